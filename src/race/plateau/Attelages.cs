/*
 * Builds one rig for each runner and, on each call of Poser, carries the simulation's state over
 * to them. Rigs and runners are matched by index alone: the array follows Course.Coureurs as it
 * stood in the constructor, and De finds a rig by its runner's place in that list. Poser first
 * places a rig from the displayed position, then passes on steering and rein levels worked out
 * from the runner's mode, gait and lane.
 */
using System.Globalization;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The rigs of a field, in the order of its runners, and how each follows its own.</summary>
internal sealed class Attelages
{
    /// <summary>In lanes. A driver nearer than this to the lane he wants does not steer.</summary>
    private const double EcartSansRene = 0.25;

    private readonly Deroulement _deroulement;
    /// <summary>
    /// Filled once; a list of runners reordered or lengthened afterwards would pair them with the
    /// wrong rigs or take De past the end.
    /// </summary>
    private readonly ChevalProvisoire[] _chevaux;

    public Attelages(Deroulement deroulement, Noeud parent, ModelesAttelage modeles)
    {
        // Set first, because Course and Fabriquer both read it.
        _deroulement = deroulement;
        _chevaux = [.. Course.Coureurs.Select(coureur => Fabriquer(coureur, parent, modeles))];
    }

    private Course Course => _deroulement.Course;

    public ChevalProvisoire? De(Coureur? coureur) =>
        coureur is not null && Course.Coureurs.IndexOf(coureur) is >= 0 and var rang ? _chevaux[rang] : null;

    public void Poser(int directionDuJoueur, float dt)
    {
        for (int i = 0; i < _chevaux.Length; i++)
        {
            (Coureur coureur, ChevalProvisoire cheval) = (Course.Coureurs[i], _chevaux[i]);
            // A non-starter is hidden but keeps its slot, so later indexes still match.
            cheval.Noeud.Actif = !coureur.NonPartant;
            if (coureur.NonPartant)
                continue;

            if (!coureur.Bouchons)
                cheval.Deboucher();

            Placer(coureur, cheval, dt);
            cheval.Mener(coureur.PiloteParLeJoueur ? directionDuJoueur : Direction(coureur), Retenue(coureur), Rendue(coureur));
        }
    }

    /// <summary>
    /// The first match wins: RetenirTenu gives 1 whatever the mode, which by itself gives 0.5 at
    /// most.
    /// </summary>
    private static float Retenue(Coureur coureur) => coureur switch
    {
        { RetenirTenu: true } => 1f,
        { ModeCourse: Mode.Retenir } => 0.5f,
        _ => 0f,
    };

    private static float Rendue(Coureur coureur) => coureur switch
    {
        { ModeCourse: Mode.Attaque } => 1f,
        { AllureEffective: > Allures.Soutenu } => 0.5f,
        { AllureEffective: Allures.Soutenu } => 0.25f,
        _ => 0f,
    };

    private float Direction(Coureur coureur)
    {
        // With CordeAGauche, a target 0.3 lanes higher gives 0.6; otherwise the sign flips, to
        // -0.6. Below 0.25 lanes the result is 0, at 0.25 it starts at 0.5, and from 0.5 lanes it
        // stays at 1.
        double ecart = (coureur.LatCible - coureur.Lat) * (Course.Piste.CordeAGauche ? 1 : -1);
        return Math.Abs(ecart) < EcartSansRene ? 0f : (float)Math.Clamp(2 * ecart, -1, 1);
    }

    private ChevalProvisoire Fabriquer(Coureur coureur, Noeud parent, ModelesAttelage modeles)
    {
        string nom = string.Create(CultureInfo.InvariantCulture, $"{coureur.Numero} {coureur.Nom}");
        AspectCoureur aspect = Livrees.Tirer(coureur, _deroulement.Rnd);
        ChevalProvisoire cheval = ChevalProvisoire.Fabriquer(parent, nom, modeles, aspect, Course.Attele);
        cheval.Numeroter(coureur.Numero);
        return cheval;
    }

    private void Placer(Coureur coureur, ChevalProvisoire cheval, float dt)
    {
        Piste piste = Course.Piste;
        (double x, double lat, double phase) = _deroulement.Affiche(coureur);
        var mouvement = new MouvementCoureur(phase, coureur.V, coureur.AuGalop)
        {
            Attaque = coureur.ModeCourse == Mode.Attaque,
            Libre = _deroulement.Phase is PhaseCourse.MiseEnPlace or PhaseCourse.Echauffement,
        };
        double s = piste.S0 + x;
        cheval.Poser(PisteMaillage.Monde(piste, s, lat, 0), PisteMaillage.Orientation(piste, s, lat), mouvement, dt);
    }
}
