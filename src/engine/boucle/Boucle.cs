/*
 * Plays a frame in a fixed order: clock, pointers, behaviours, awaited continuations, routines,
 * animators, corrections, drawing, end-of-frame routines. The registries refresh their lists
 * before each pass, and finished routines are pruned after theirs. Nodes to destroy wait in a
 * queue until those last routines have run, then are freed.
 */
namespace Corvalet.Engine;

/// <summary>The order of a frame.</summary>
internal sealed class Boucle
{
    private readonly List<Routine> _routines = [];
    private readonly Queue<Noeud> _condamnes = [];
    private readonly Pointeurs _pointeurs = new();

    public Registre<Comportement> Comportements { get; } = new(comportement => comportement.Priorite);

    public Registre<Animateur> Animateurs { get; } = new();

    public FilPrincipal FilPrincipal { get; } = new();

    public void JouerImage(float duree)
    {
        using FilPrincipal.Installation _ = FilPrincipal.Installer();
        // Comes first, because routines compare their waits with this clock and frame number.
        Moteur.Temps.Avancer(duree);
        Moteur.Graphismes.CommencerImage();
        _pointeurs.Distribuer();

        foreach (Comportement comportement in Demarres())
            comportement.MettreAJour();

        FilPrincipal.Poursuivre();
        ReprendreRoutines(finImage: false);

        foreach (Animateur animateur in Animateurs.Actualiser())
            animateur.Animer();

        foreach (Comportement comportement in Demarres())
            comportement.Corriger();

        Moteur.Graphismes.Dessiner();
        ReprendreRoutines(finImage: true);

        while (_condamnes.TryDequeue(out Noeud? noeud))
            noeud.Liberer();

        Moteur.Scenes.ChangerSiPret();
        Moteur.Entrees.FinirImage();
    }

    public Routine LancerRoutine(Composant proprietaire, IEnumerable<Attente> etapes)
    {
        var routine = new Routine(proprietaire, etapes);
        _routines.Add(routine);
        // Already listed, it runs at once up to its first wait, so ArreterLesRoutines can find it
        // even during that run.
        routine.Poursuivre();
        return routine;
    }

    public void ArreterLesRoutines(Composant proprietaire)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Proprietaire == proprietaire)
                _routines[i].Arreter();
        }
    }

    public void DetruireEnFinImage(Noeud noeud) => _condamnes.Enqueue(noeud);

    /// <summary>The behaviours in service, all started, with those that their starts brought into being.</summary>
    private ReadOnlySpan<Comportement> Demarres()
    {
        // A start can register more behaviours, which sets ADesNouveaux again; the loop ends once
        // a pass brings none.
        while (Comportements.ADesNouveaux)
        {
            foreach (Comportement comportement in Comportements.Actualiser())
                comportement.Demarrer();
        }

        return Comportements.Actualiser();
    }

    private void ReprendreRoutines(bool finImage)
    {
        // By index, since a resumed routine may launch another and lengthen the list, which would
        // break a foreach.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].Reprendre(finImage);

        _routines.RemoveAll(static routine => routine.Terminee);
    }
}
