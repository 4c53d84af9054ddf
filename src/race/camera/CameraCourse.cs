using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>Films the race: chooses each frame's shot and eases its own camera to it, in real time.</summary>
public sealed class CameraCourse(CourseJeu course) : Comportement
{
    private const float AspectLarge = 16f / 9f;
    private const float ChampMaxi = 100f;
    private const float LigneDroiteParSeconde = 1.2f;
    private const float TauxDuChamp = 3f;

    /// <summary>In the order in which the player goes through them.</summary>
    private static readonly (VueCourse Vue, string Nom)[] Vues =
    [
        (VueCourse.Proche, "PROCHE"),
        (VueCourse.Poursuite, "POURSUITE"),
        (VueCourse.Large, "LARGE"),
        (VueCourse.Peloton, "PELOTON"),
        (VueCourse.Helico, "HÉLICO"),
        (VueCourse.Profil, "PROFIL"),
        (VueCourse.Face, "DE FACE"),
        (VueCourse.Sulky, "SULKY"),
        (VueCourse.Tele, "TÉLÉ"),
        (VueCourse.Tribune, "TRIBUNE"),
        (VueCourse.Realisation, "RÉALISATION"),
    ];

    private readonly Regard _regard = new();
    private readonly Ralenti _ralenti = new(course);
    private readonly Realisateur _realisateur = new(course);
    private readonly VueDuSiege _siege = new();
    private EffetsDeCourse _effets = null!;
    private Coureur? _suiviAvant;
    private VueCourse _vueAvant;
    private Plan _actuel;

    public static IReadOnlyList<VueCourse> Ordre { get; } = [.. Vues.Select(vue => vue.Vue)];

    /// <summary>The camera itself, on the same node.</summary>
    public Camera Objectif { get; } = new();

    public VueCourse Vue { get; set; }

    /// <summary>From 0 to 1: how hard the followed runner is finishing. Picture, sound and display all rise with it.</summary>
    public float LigneDroite { get; private set; }

    /// <summary>Takes the place of the measured <see cref="LigneDroite"/>.</summary>
    public float? LigneDroiteForcee { get; set; }

    public bool RalentiArrivee
    {
        get => _ralenti.Permis;
        set => _ralenti.Permis = value;
    }

    /// <summary>How hard the race shakes the picture; a collision gives 1.</summary>
    public float Secousse { get; internal set; }

    /// <summary>After the riders have taken their poses, and before whatever is drawn over the picture.</summary>
    protected override int Priorite => 10;

    public static string Nom(VueCourse vue, bool monte)
    {
        if (vue == VueCourse.Sulky && monte)
            return "JOCKEY";

        return Vues[Rang(Enum.IsDefined(vue) ? vue : VueCourse.Poursuite)].Nom;
    }

    /// <summary>Opens a vertical field of view so that a narrower screen still shows the width of a wide one.</summary>
    public static float ChampPourEcran(float champ, float aspect)
    {
        if (aspect is <= 0f or >= AspectLarge * 0.98f)
            return champ;

        float ouverture = MathF.Tan(champ / 2f * Calcul.RadiansParDegre) * AspectLarge / aspect;
        return MathF.Min(ChampMaxi, 2f * MathF.Atan(ouverture) * Calcul.DegresParRadian);
    }

    /// <param name="sens">1 for the next view, −1 for the one before.</param>
    public void Suivante(int sens) => Vue = Vues[(Rang(Vue) + sens + Vues.Length) % Vues.Length].Vue;

    /// <summary>Shows the shot of the post, or leaves it, without slowing the race.</summary>
    public void MontrerRalenti(bool oui) => _ralenti.EnCours = oui;

    protected override void SurCreation()
    {
        course.Camera = this;
        Vue = (VueCourse)Math.Clamp(Reglages.CameraDepart, 0, Vues.Length - 1);
        _effets = new EffetsDeCourse(Noeud);
        Noeud.Ajouter(Objectif);
        QualiteAdaptative.DistancesDeRendu(Objectif);
        Objectif.AvecMsaa = !QualiteAdaptative.Web;
        Objectif.Anticrenelage = QualiteAdaptative.Web ? Anticrenelage.Rapide : Anticrenelage.Fin;
    }

    protected override void SurApresAnimation()
    {
        Objectif.AvecEffets = QualiteAdaptative.EffetsAutorises;
        if (Raccourcis.Appuye(Touche.C))
            Suivante(Raccourcis.Maj ? -1 : 1);

        if (Raccourcis.Appuye(BoutonManette.Select))
            Suivante(1);

        if (course is not { LaCourse: { } laCourse, Suivi: { } suivi })
            return;

        float dt = Moteur.Temps.DeltaReel;
        _ralenti.Gerer(laCourse, dt);
        _regard.Lire(dt);
        Placer(laCourse, suivi, dt);
    }

    protected override void SurDesactivation() => _ralenti.Arreter();

    private static int Rang(VueCourse vue)
    {
        int rang = Vues.Length - 1;
        while (rang > 0 && Vues[rang].Vue != vue)
            rang--;

        return rang;
    }

    private void Placer(Course laCourse, Coureur suivi, float dt)
    {
        bool immediat = suivi != _suiviAvant;
        if (immediat)
            _siege.Recommencer();

        var sujet = new Sujet(course, laCourse, suivi);
        MesurerLigneDroite(sujet, immediat ? 1f : LigneDroiteParSeconde * dt);
        Plan plan = Cadrages.Podium() ?? (_ralenti.EnCours ? Cadrages.Poteau(laCourse.Piste) : PlanDeLaVue(laCourse, sujet, dt));
        _actuel = immediat || Vue != _vueAvant || plan.Numero != _actuel.Numero ? plan : Rejoindre(plan, dt);
        (_suiviAvant, _vueAvant) = (suivi, Vue);

        Filmer(suivi);
        _effets.Regler(Vue, sujet, LigneDroite, immediat, dt);
    }

    private void MesurerLigneDroite(in Sujet sujet, float pas) =>
        LigneDroite = PodiumArrivee.EnCeremonie ? 0f : LigneDroiteForcee ?? Calcul.Approcher(LigneDroite, sujet.Effort, pas);

    private Plan PlanDeLaVue(Course laCourse, in Sujet sujet, float dt)
    {
        Plan plan = Vue switch
        {
            VueCourse.Sulky => _siege.Cadrer(sujet, course.AttelageDe(course.Suivi), _regard, LigneDroite, dt),
            VueCourse.Realisation => _realisateur.Realiser(laCourse, sujet, dt),
            _ => Cadrages.De(Vue, sujet, _regard, LigneDroite),
        };
        bool deCote = Vue is VueCourse.Tele or VueCourse.Realisation or VueCourse.Peloton or VueCourse.Profil or VueCourse.Face;
        return deCote ? plan with { Champ = plan.Champ + 8f * LigneDroite } : plan;
    }

    /// <summary>The aim eases twice as fast as the position, so that the runner stays in the picture.</summary>
    private Plan Rejoindre(in Plan plan, float dt) => plan with
    {
        Position = plan.Taux > 0f ? Vector3.Lerp(_actuel.Position, plan.Position, Calcul.Lissage(plan.Taux, dt)) : plan.Position,
        Vise = plan.Taux > 0f ? Vector3.Lerp(_actuel.Vise, plan.Vise, Calcul.Lissage(2f * plan.Taux, dt)) : plan.Vise,
        Champ = Calcul.Lisser(_actuel.Champ, plan.Champ, TauxDuChamp, dt),
    };

    private void Filmer(Coureur suivi)
    {
        bool auSiege = Vue == VueCourse.Sulky && !_ralenti.EnCours;
        _siege.MasquerTete(auSiege ? course.AttelageDe(suivi) : null);
        Objectif.Proche = auSiege ? 0.03f : 0.15f;
        Objectif.Champ = ChampPourEcran(_actuel.Champ, Objectif.Aspect);

        Vector3 tremblement = Tremblement.De(Secousse, LigneDroite, Vue == VueCourse.Sulky);
        Objectif.Viser(_actuel.Position + tremblement, _actuel.Vise + tremblement);
    }
}
