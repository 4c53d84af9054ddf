/*
 * Runs a race on this machine. The constructor turns the player's choices into a SeanceCourse;
 * Avancer first counts down the presentation, then cuts frame time into fixed steps, each made by
 * Etape. _precedentes holds the poses before the last step and _reserve the time not yet used,
 * from which Affiche draws smooth movement between steps. LireAnnonces empties the session's texts
 * into the game.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>An offline race: the field is presented, then the session takes fixed steps out of the frames' time.</summary>
internal sealed class CourseLocale : Deroulement
{
    private const float DureePresentation = 15f;
    private const int IdDuJoueur = 1;
    private const int TerrainDeLegende = -1;
    private const string Terminee = "Course terminée.";

    /// <summary>In seconds. After a longer frame the race falls behind the clock rather than catch up.</summary>
    private const float ImageMaxi = 0.1f;

    /// <summary>In metres. A longer move in one step is a runner set down elsewhere.</summary>
    private const double Saut = 3;

    /// <summary>
    /// Indexed as Course.Coureurs, which Affiche reaches through the runner's number minus one.
    /// </summary>
    private readonly PoseCoureur[] _precedentes;
    private double _reserve;

    public CourseLocale(ParametresCourse choix, int graine)
    {
        // A legend race fixes its own level, ground and shoeing. This must come before Parametrer
        // and Engager, which read them from choix.
        if (choix.Legende != "")
            choix = choix with { Niveau = 1, Terrain = Ferrures.Bon, Ferrure = Ferrures.Ferre };

        // Zero asks for a race drawn from the clock. Any other seed serves both the looks and the
        // session, so the same seed gives both the same start.
        Rnd = graine != 0 ? new Generateur(graine) : Generateur.SurHorloge();
        ParametresSeance parametres = Parametrer(choix, graine != 0 ? graine : Rnd.Entier(1, int.MaxValue));
        // A spectator enters no human.
        Seance = new SeanceCourse(parametres, choix.Spectateur ? [] : [Engager(choix)]);
        Pilote = Seance.CoureurDe(IdDuJoueur);
        Terrain = Seance.Legende is null ? choix.Terrain : TerrainDeLegende;
        Nocturne = choix.Nocturne;
        _precedentes = [.. Course.Coureurs.Select(PoseCoureur.De)];
    }

    public SeanceCourse Seance { get; }

    public float PresentationReste { get; private set; } = DureePresentation;

    public override Hippodrome Lieu => Seance.Lieu;

    public override Course Course => Seance.Course;

    public override Depart? Depart => Seance.Depart;

    public override PhaseCourse Phase => Seance.Phase;

    public override double EchauffementReste => Seance.EchauffementReste;

    public override int Terrain { get; }

    public override bool Nocturne { get; }

    public override Generateur Rnd { get; }

    /// <summary>Any press but those with a use of their own: the field card's key, and those on a button of the screen.</summary>
    private static bool UnAppui =>
        (Raccourcis.UneToucheAppuyee && !Raccourcis.Appuye(Touche.P))
        || Raccourcis.UnBoutonAppuye
        || (Moteur.Entrees.Souris.Appuye(BoutonSouris.Gauche) && !SurUnBouton(Moteur.Entrees.Souris.Position))
        || (Moteur.Entrees.Tactile.Doigts is [{ Appuye: true } doigt, ..] && !SurUnBouton(doigt.Position));

    private static string PourRecommencer => Ecran.Tactile ? " Touchez COURIR UNE AUTRE COURSE." : " R pour en courir une autre.";

    public void PasserPresentation() => PresentationReste = 0f;

    public override void Commander(in CommandeDriver commande, float dt) => Seance.Commander(Pilote, commande);

    public override void Avancer(float dt)
    {
        // The press that ends the presentation also uses up its frame: the first step waits for
        // the next one. Once the phase has moved on, time left in the presentation no longer holds
        // the race.
        if (PresentationReste > 0f && Phase == PhaseCourse.MiseEnPlace)
        {
            PresentationReste = UnAppui ? 0f : MathF.Max(0f, PresentationReste - dt);
            return;
        }

        // With a step of 0.02 s, say, a frame of 0.05 s runs two steps and leaves 0.01 s for the
        // next frame. A frame of 0.25 s counts as 0.1 s.
        for (_reserve += MathF.Min(dt, ImageMaxi); _reserve >= SeanceCourse.Pas; _reserve -= SeanceCourse.Pas)
            Etape();
    }

    public void Etape()
    {
        // Must be done before the session moves, or both poses would be the same and the drawing
        // would jump from step to step.
        for (int i = 0; i < _precedentes.Length; i++)
            _precedentes[i] = PoseCoureur.De(Course.Coureurs[i]);

        Seance.Etape();
    }

    public override void LireAnnonces(CourseJeu jeu)
    {
        foreach (AnnonceCourse annonce in Seance.Annonces)
        {
            // Commentary goes to the commentator whatever its number. Other texts are shown if
            // numbered 0 or meant for Joueur, which for a spectator is the first runner.
            if (annonce.Commentaire)
                jeu.Commenter(annonce.Texte);
            else if (annonce.Numero == 0 || annonce.Numero == Joueur?.Numero)
                jeu.Dire(annonce.Texte == Terminee ? Terminee + PourRecommencer : annonce.Texte);
        }

        // Without this the same texts would be said again at the next call.
        Seance.Annonces.Clear();
    }

    /// <summary>Between the last two steps, as far as the frames' time has gone.</summary>
    public override PoseCoureur Affiche(Coureur coureur)
    {
        PoseCoureur actuelle = PoseCoureur.De(coureur);
        int rang = coureur.Numero - 1;
        // With 0.01 s left of a 0.02 s step, the runner is drawn halfway. After a move of more
        // than 3 metres it is drawn at its new place, not slid across the track.
        return rang < 0 || rang >= _precedentes.Length || Math.Abs(actuelle.X - _precedentes[rang].X) > Saut
            ? actuelle
            : _precedentes[rang].Vers(actuelle, _reserve / SeanceCourse.Pas);
    }

    /// <summary>
    /// Climbs from the element under the pixel, so a press on a label inside a button counts as on
    /// the button.
    /// </summary>
    private static bool SurUnBouton(Vector2 pixel) => Moteur.Affichage.Sous(pixel)?.ObtenirEnRemontant<Bouton>() is not null;

    private static ParametresSeance Parametrer(ParametresCourse choix, int graine) => new()
    {
        Hippodrome = choix.Hippodrome,
        Volte = choix.DepartVolte,
        Distance = choix.Distance,
        Partants = CourseJeu.PartantsImposes ?? choix.Partants,
        Graine = graine,
        Legende = choix.Legende,
        PartantDuJoueur = choix.PartantDuJoueur,
        Monte = choix.Monte,
        Echauffement = choix.Echauffement,
        Niveau = choix.Niveau,
        Terrain = choix.Terrain,
    };

    /// <summary>
    /// An empty horse name falls back to the default one, and training counts only for horse 0.
    /// </summary>
    private static EngageHumain Engager(ParametresCourse choix)
    {
        DonneesCarriere carriere = Carriere.Donnees;
        return new EngageHumain(
            IdDuJoueur,
            Carriere.NomDuCheval(carriere.Cheval) is { Length: > 0 } nom ? nom : DonneesCarriere.NomChevalParDefaut,
            SessionEnLigne.PseudoMemorise,
            carriere.Casaque,
            carriere.Toque,
            carriere.Tenue,
            carriere.Cheval,
            carriere.GraineTirage,
            Bonus: carriere.Cheval == 0 ? carriere.Entrainement : 0,
            Ferrure: choix.Ferrure,
            Usure: choix.Usure);
    }
}
