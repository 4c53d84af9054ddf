/*
 * Presents the final order on a board of three podium steps and ten rows. All of it is built once;
 * a refresh settles visibility, layout and button, then compares a hash of the result with the
 * last one and rewrites the board only when they differ. Remplir sorts the field into _ordre, from
 * which the photo-finish sign, the steps and the rows are all drawn.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The result: a podium, the next ten, and offline a button to race again.</summary>
internal sealed class TableauArrivee : IPanneau
{
    private const int Suivants = 10;

    /// <summary>Seconds between the first two under which the judge asks for the photograph.</summary>
    private const double EcartDePhoto = 0.25;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly Texte _photoFinish;
    private readonly MarchePodium[] _marches;
    private readonly LigneClassement[] _lignes;
    private readonly BoutonJeu _autreCourse;
    private readonly List<Coureur> _ordre = [];
    /// <summary>
    /// Hash of the result now on the board. It is kept while the board is hidden, so showing the
    /// same result again rewrites nothing.
    /// </summary>
    private int _empreinte;

    public TableauArrivee(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Arrivée", 960f, 940f, Dispositions.Arrivee);
        _cadre.Couleur = Palette.FondPlein;
        _cadre.Legende("ARRIVÉE", 56f, Palette.Or).EnTravers(-20f, 70f);
        _photoFinish = _cadre.Legende("PHOTO-FINISH", 26f, Palette.Rouge).EnTravers(-90f, 34f);
        // Second stands to the left of the winner and third to the right; 296 is a step's width of
        // 288 plus a gap of 8.
        _marches = [new(_cadre, 1, 0f, 120f), new(_cadre, 2, -296f, 90f), new(_cadre, 3, 296f, 66f)];
        _lignes = [.. Enumerable.Range(0, Suivants).Select(i => LigneClassement.Grande(_cadre, -386f - 44f * i, i % 2 == 0))];
        (float bas, float hauteur) = habillage.Tactile ? (12f, 96f) : (26f, 70f);
        _autreCourse = _cadre.Bouton(TextesCourse.AutreCourse, 32f, habillage.Jeu.Preparer, principal: true)
            .Placer(Ancre.Bas, 0f, bas, 520f, hauteur);
        Pied = _cadre.Cadre("Pied").Placer(Ancre.Bas, 0f, bas, 520f, hauteur);
    }

    /// <summary>Where the race-again button stands, which a meeting's race has not.</summary>
    public Cadre Pied { get; }

    public void Rafraichir(in EtatAffichage etat)
    {
        _cadre.Actif = etat.Arrivee && !etat.Ceremonie;
        if (!_cadre.Actif)
            return;

        // The layout is chosen at each refresh, since one board serves both online and offline
        // races.
        _habillage.Disposer(_cadre, etat.EnLigne ? Dispositions.ArriveeEnLigne : Dispositions.Arrivee);
        _autreCourse.Actif = !etat.EnLigne;

        int empreinte = Empreinte(etat.Course);
        if (empreinte != _empreinte)
            Remplir(etat.Course);

        _empreinte = empreinte;
    }

    /// <summary>Changes with the result, which a late disqualification or a late snapshot may still do.</summary>
    private static int Empreinte(Course course)
    {
        HashCode empreinte = default;
        // The runner itself is part of the hash, so that the field of another race counts as a
        // change too.
        foreach (Coureur coureur in course.Coureurs)
            empreinte.Add((coureur, coureur.Place, coureur.Fini, coureur.Disqualifie));

        return empreinte.ToHashCode();
    }

    private void Remplir(Course course)
    {
        _ordre.Classer(course);
        // Both must have finished before their times are compared: a gap of 0.2 s lights the sign,
        // one of exactly 0.25 s does not.
        _photoFinish.Actif = _ordre is [{ EstArrive: true } premier, { EstArrive: true } second, ..]
            && second.Fini - premier.Fini < EcartDePhoto;
        for (int i = 0; i < _marches.Length; i++)
            _marches[i].Montrer(_ordre.ElementAtOrDefault(i), course);

        for (int i = 0; i < _lignes.Length; i++)
        {
            // Rows carry on where the steps end, so row 0 holds index 3, the fourth in order. Past
            // the end of a small field the lookup gives null and the row is hidden.
            if (_ordre.ElementAtOrDefault(_marches.Length + i) is { } coureur)
                _lignes[i].MontrerALArrivee(coureur, course);
            else
                _lignes[i].Cacher();
        }
    }
}
