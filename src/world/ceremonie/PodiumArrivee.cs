using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>
/// The finish ceremony: shortly after the arrival the first three stand on the podium, and the camera comes to see.
/// </summary>
public sealed class PodiumArrivee : Comportement
{
    // In real seconds: the slow motion of the finish does not stretch the ceremony.
    private const float Attente = 1.5f;
    private const float Duree = 8f;
    private const float Champ = 42f;

    private static readonly string[] Rangs = ["1er", "2e", "3e"];

    private readonly ICourseAffichee _jeu;
    private readonly Estrade _estrade;
    private readonly List<Noeud> _debout = [];
    private Course? _courseVue;
    private float _depuisArrivee;

    /// <summary>None until the podium is filled.</summary>
    private string? _legende;

    private PodiumArrivee(ICourseAffichee jeu, Estrade estrade) => (_jeu, _estrade) = (jeu, estrade);

    public static bool EnCeremonie => Instance is { _legende: not null, _depuisArrivee: < Attente + Duree };

    /// <summary>The first three, on one line; empty until they stand there.</summary>
    public static string Legende => Instance?._legende ?? "";

    private static PodiumArrivee? Instance => Moteur.Unique<Pose>().Podium is { Detruit: false } podium ? podium : null;

    public static void Poser(Noeud parent, Piste pisteDuDecor, ICourseAffichee jeu, Materiau? blanc)
    {
        Noeud racine = parent.Enfant("Podium");
        Moteur.Unique<Pose>().Podium = racine.Ajouter(new PodiumArrivee(jeu, new Estrade(racine, pisteDuDecor, blanc)));
    }

    /// <summary>The ceremony's shot, a slow travelling past the podium.</summary>
    /// <returns>False outside the ceremony.</returns>
    public static bool Plan(out Vector3 pos, out Vector3 vise, out float champ)
    {
        (pos, vise, champ) = (Vector3.Zero, Vector3.Zero, Champ);
        if (!EnCeremonie || Instance is not { } podium)
            return false;

        float avancee = (podium._depuisArrivee - Attente) / Duree;
        pos = podium._estrade.Point(Calcul.Melanger(-2.2f, 2.2f, avancee), 2.1f, Calcul.Melanger(10.5f, 9f, avancee));
        vise = podium._estrade.Point(0f, 2.2f, 0f);
        return true;
    }

    protected override void SurImage()
    {
        if (_jeu.LaCourse != _courseVue || _jeu.Phase != PhaseCourse.Arrivee)
            Vider();

        _courseVue = _jeu.LaCourse;
        if (_jeu.Phase != PhaseCourse.Arrivee)
            return;

        _depuisArrivee += Moteur.Temps.DeltaReel;
        if (_legende is null && _depuisArrivee >= Attente)
            Peupler(_courseVue?.Coureurs ?? []);
    }

    private void Vider()
    {
        _debout.ForEach(static figure => figure.Detruire());
        _debout.Clear();
        (_legende, _depuisArrivee) = (null, 0f);
    }

    private void Peupler(IEnumerable<Coureur> coureurs)
    {
        Coureur[] premiers =
            [.. coureurs.Where(coureur => coureur.EstArrive).OrderBy(coureur => coureur.Fini).Take(Estrade.Places)];
        _legende = string.Join("     ·     ", premiers.Zip(Rangs, (coureur, rang) => $"{rang}  {coureur.Numero} {coureur.Nom}"));
        foreach ((int rang, Coureur coureur) in premiers.Index())
        {
            if (_jeu.SosieDuPilote(coureur) is { } figure)
                Debout(figure, rang);
        }
    }

    private void Debout(Noeud figure, int rang)
    {
        figure.Nom = $"Sur le podium {rang + 1}";
        figure.Attacher(Noeud);
        figure.Placer(_estrade.Marche(rang), _estrade.Face);
        _debout.Add(figure);

        // Seen from his own seat, a driver has his head hidden.
        foreach (Rendu rendu in figure.Tous<Rendu>())
            rendu.Ombre = Ombre.Portee;

        figure.Obtenir<Animateur>()?.Actif = false;
        if (figure.Obtenir<Humanoide>() is { } humanoide)
            figure.Ajouter(new SalutPodium(humanoide, _estrade.Marche(rang), rang));
    }

    private sealed class Pose
    {
        public PodiumArrivee? Podium { get; set; }
    }
}
