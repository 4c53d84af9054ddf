/*
 * Moves the start car after a mark that is worked out afresh on each call of Conduire. Cible
 * derives the mark from the leader, Rouler chases it along the track, and Poser applies the result
 * at the current lateral offset. Lachee switches the behaviour from leading the field with open
 * wings to pulling away and stopping past the finish.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The start car: it leads the field behind its gate, then folds its wings and pulls away on the inner road.</summary>
public sealed class VoitureAutostart : Vehicule
{
    private const double Avance = 7.5;
    private const double AvanceApresLacher = 90;
    private const double ArretApresLePoteau = 220;
    private const double RangeeApresLePoteau = 200;
    private const float LignesParSeconde = 0.45f;
    private const float AngleRepliee = 82f;

    private static readonly Conduite Vive = new(VitesseMaxi: 27, Acceleration: 4.2, Freinage: 5, Rattrapage: 0.7);
    private static readonly Vector3 Panneau = new(4.2f, 0.9f, 0.05f);
    /// <summary>
    /// Static fields are initialised in the order they are written, and ModelerLaGrille reads
    /// Panneau, so this must stay below it.
    /// </summary>
    private static readonly Maillage Grille = ModelerLaGrille();

    private (Noeud Pivot, int Cote)[] _ailes = [];
    private float _lat;
    private float _repli;

    private VoitureAutostart(ICourseAffichee jeu)
        : base(jeu, Vive)
    {
    }

    /// <returns>None without a model, or unless the race starts behind the car.</returns>
    public static VoitureAutostart? Fabriquer(Noeud parent, ICourseAffichee jeu, Noeud? modele, Materiau? matiereAile)
    {
        if (modele is null || jeu.LeDepart is not { Volte: false })
            return null;

        VoitureAutostart voiture = Garer(new VoitureAutostart(jeu), modele, parent, "Voiture autostart");
        voiture._ailes =
            [voiture.FabriquerAile("Aile gauche", -1, matiereAile), voiture.FabriquerAile("Aile droite", 1, matiereAile)];
        // With no time elapsed the car is set straight on its mark. The wings are fitted first so
        // that this call poses them as well.
        voiture.Placer(0f);
        return voiture;
    }

    private protected override void Conduire(Course course, (double X, double V)? meneur, float dt)
    {
        Piste piste = course.Piste;
        (double x, double vitesse) = Cible(course, meneur);
        // In lanes: half of LatMax until the release, then the inner road, whose offset is
        // negative. Without a leader the car keeps to the track, as Cible then holds its mark near
        // the start.
        float lat = (float)(Lachee && meneur is not null ? RouteInterieure(piste) : piste.LatMax / 2);
        float repli = Lachee ? 1f : 0f;
        // With no time elapsed both values jump to their goals; otherwise the car shifts 0.45
        // lanes a second and the wings take one second to fold.
        _lat = dt > 0f ? Calcul.Approcher(_lat, lat, LignesParSeconde * dt) : lat;
        _repli = dt > 0f ? Calcul.Approcher(_repli, repli, dt) : repli;

        Rouler(piste.S0 + x, vitesse, dt);
        Poser(piste, _lat);
        // The side's sign turns the two wings in opposite directions; half folded, they stand at
        // 41 degrees.
        foreach ((Noeud pivot, int cote) in _ailes)
            pivot.RotationLocale = Rotations.Lacet(-cote * AngleRepliee * _repli);

        // The mark ends 220 m past the finish, so 200 leaves a margin of 20 m and a halt near the
        // start cannot hide the car.
        if (Lachee && V <= 0.05 && S > piste.S0 + course.Distance + RangeeApresLePoteau)
            Noeud.Actif = false;
    }

    /// <summary>A frame of bars, through which the field can be seen.</summary>
    private static Maillage ModelerLaGrille()
    {
        const int Travees = 12;
        const float Barre = 0.035f;
        var modeleur = new Modeleur();
        foreach (float hauteur in (float[])[-0.47f, 0f, 0.47f])
            modeleur.Boite(Vector3.UnitY * hauteur * Panneau.Y, Panneau with { Y = hauteur == 0f ? 0.16f : 0.06f });

        // Both ends are included, which gives 13 bars for 12 bays. Taking one bar's width off the
        // span keeps the outer bars within the panel.
        for (int i = 0; i <= Travees; i++)
            modeleur.Boite(Vector3.UnitX * ((float)i / Travees - 0.5f) * (Panneau.X - Barre), new Vector3(Barre, 0.85f, Barre));

        return modeleur.Terminer("Grille de l'autostart");
    }

    private (double X, double V) Cible(Course course, (double X, double V)? meneur)
    {
        (double x, double vitesse) = meneur ?? (0, 0);
        if (!Lachee || meneur is null)
            return (x + Avance, vitesse);

        // Over 2100 m the mark stops at 2320, as soon as the leader reaches 2230. Until then it
        // asks for 6 m/s more than the leader and at least 20: a leader at 13 gives 20, one at 15
        // gives 21.
        double arret = course.Distance + ArretApresLePoteau;
        return x + AvanceApresLacher >= arret ? (arret, 0) : (x + AvanceApresLacher, Math.Max(vitesse + 6, 20));
    }

    private (Noeud Pivot, int Cote) FabriquerAile(string nom, int cote, Materiau? matiere)
    {
        Noeud pivot = Noeud.Enfant(nom, new Vector3(cote * 0.9f, 0.85f, -1.5f));
        // Shifted by half its width, the panel has its inner edge on the pivot and swings like a
        // door.
        pivot.Objet("Panneau", matiere, Grille, Ombre.Aucune).PositionLocale = Vector3.UnitX * (cote * Panneau.X / 2f);
        Noeud montant = pivot.Objet("Montant", matiere, Primitives.Cube, Ombre.Aucune);
        montant.PositionLocale = new Vector3(cote * 0.15f, -0.42f, 0f);
        montant.EchelleLocale = new Vector3(0.08f, 0.85f, 0.08f);
        return (pivot, cote);
    }
}
