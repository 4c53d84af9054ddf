using System.Globalization;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Speaks the commentary with recorded clips, and has the race sounds lowered while he does.</summary>
public sealed class CommentateurVoix : Comportement
{
    private const float VolumeMuet = 0.001f;
    private const float AttenuationEnParlant = 0.5f;
    private const float AttenuationParSeconde = 3f;

    private readonly SourceSonore _source = new() { Filtre = new GainVoix() };
    private readonly Phonotheque _phonotheque;
    private readonly Diction _diction;

    /// <param name="ouvrir">Opens the index or a clip by its name, on any thread; none when it is missing.</param>
    public CommentateurVoix(Func<string, Stream?> ouvrir)
    {
        _phonotheque = new Phonotheque(ouvrir);
        _diction = new Diction(_source, _phonotheque);
    }

    /// <summary>The factor on the race sounds, from 0.5 to 1.</summary>
    public float AttenuationSons { get; private set; } = 1f;

    private static float Volume => Reglages.VolumeVoix;

    /// <summary>Calls every race that is shown from now on.</summary>
    public void Suivre(CourseJeu jeu)
    {
        jeu.Preparee += () => Preparer(jeu.LaCourse!.Coureurs);
        jeu.Lachee += Depart;
        jeu.Commentee += Parler;
    }

    /// <summary>Loads in the background all that may be said about a field.</summary>
    public void Preparer(IEnumerable<Coureur> coureurs)
    {
        IEnumerable<CleVoix> cles = Repliques.ClesFixes.Select(cle => new CleVoix(cle)).Concat(coureurs.SelectMany(ClesDe));
        foreach (string nom in cles.SelectMany(cle => _phonotheque[cle]))
            _phonotheque.Precharger(nom);
    }

    public void Depart() => Dire(new Replique([new CleVoix(Repliques.Depart)], Urgente: true));

    public void Parler(string texte)
    {
        if (Repliques.Reconnaitre(texte) is { } replique)
            Dire(replique);
    }

    protected override void SurCreation()
    {
        Noeud.Ajouter(_source);
        _phonotheque.LireIndex();
    }

    protected override void SurImage()
    {
        float dt = Moteur.Temps.DeltaReel;
        _phonotheque.Avancer();
        float cible = _diction.Parle ? AttenuationEnParlant : 1f;
        AttenuationSons = Calcul.Approcher(AttenuationSons, cible, AttenuationParSeconde * dt);
        _diction.Avancer(Volume, dt);
    }

    protected override void SurDestruction() => AttenuationSons = 1f;

    private static IEnumerable<CleVoix> ClesDe(Coureur coureur) => Repliques.Tournures.Select(
        tournure => CleVoix.DuCoureur(tournure, coureur.Nom, coureur.Numero.ToString(CultureInfo.InvariantCulture)));

    private void Dire(Replique replique)
    {
        if (Volume <= VolumeMuet)
            return;

        List<string> phrase = [.. replique.Cles.Select(cle => Tirage.Parmi(_phonotheque[cle])).OfType<string>()];
        phrase.ForEach(_phonotheque.Charger);
        _diction.Programmer(phrase, replique.Urgente);
    }
}
