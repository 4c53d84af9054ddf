/*
 * Watches the displayed race frame by frame and, once the player has finished well enough, throws
 * confetti or fires bursts of sparks on a canvas of its own, if he owns those articles. SurImage
 * resets for a new race, starts the celebration, fires a burst that is due and then moves the
 * particles, so new ones already move in the frame of their birth. Confetti and sparks share
 * _paillettes until Animer reports them gone.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>
/// Confetti for a place on the podium and fireworks for a win, over the race display, for a player who has bought them.
/// </summary>
public sealed class Celebration(ICourseAffichee course) : Comportement
{
    public const string ArticleFeu = "feu-artifice";
    public const string ArticleConfettis = "confettis";

    private const int OrdreDeLaToile = 12;
    private const int NombreDeConfettis = 150;
    private const int EtincellesParBouquet = 34;
    private const float DureeDuFeu = 6f;

    private static readonly Couleur[] Couleurs =
    [
        new(1f, 0.82f, 0.2f),
        new(0.95f, 0.3f, 0.3f),
        new(0.35f, 0.75f, 1f),
        new(0.45f, 0.9f, 0.5f),
        new(0.95f, 0.5f, 0.95f),
        Couleur.Blanc,
    ];

    private readonly List<Paillette> _paillettes = [];
    private Toile _racine = null!;
    private Course? _courseVue;
    private bool _fete;
    private float _feuPendant;
    private float _prochainBouquet;

    protected override void SurCreation() => _racine = Ecran.Toile("Célébration", Noeud, OrdreDeLaToile);

    protected override void SurImage()
    {
        // Each race is a new object, so a change of reference rearms the celebration and stops the
        // fireworks. Particles already in flight live out their time.
        if (course.LaCourse != _courseVue)
            (_courseVue, _fete, _feuPendant) = (course.LaCourse, false, 0f);

        if (!_fete && course is { Spectateur: false, Joueur: { EstArrive: true, Place: > 0 } joueur })
            Feter(joueur.Place);

        float dt = Moteur.Temps.DeltaReel;
        TirerLeFeu(dt);
        // Backwards, because RemoveAt shifts only the later items, which have had their turn.
        for (int i = _paillettes.Count - 1; i >= 0; i--)
        {
            if (!_paillettes[i].Animer(dt, i))
                _paillettes.RemoveAt(i);
        }
    }

    private static float Tirer(float min, float max) => float.Lerp(min, max, Random.Shared.NextSingle());

    private static Couleur TirerUneCouleur() => Couleurs[Random.Shared.Next(Couleurs.Length)];

    private void Feter(int place)
    {
        // Set even when nothing has been bought, so a race is celebrated, or passed over, once.
        _fete = true;
        if (place == 1 && Carriere.Possede(ArticleFeu))
            (_feuPendant, _prochainBouquet) = (DureeDuFeu, 0f);

        if (place <= Estrade.Places && Carriere.Possede(ArticleConfettis))
            Confettis();
    }

    private void TirerLeFeu(float dt)
    {
        if (_feuPendant <= 0f)
            return;

        _feuPendant -= dt;
        _prochainBouquet -= dt;
        if (_prochainBouquet > 0f)
            return;

        Bouquet();
        // The first burst is due at once; the next follow 0.35 to 0.7 s apart, roughly nine to
        // eighteen in the 6 s.
        _prochainBouquet = Tirer(0.35f, 0.7f);
    }

    private void Confettis()
    {
        for (int i = 0; i < NombreDeConfettis; i++)
        {
            Image papier = _racine.Dessin("Particule", null, TirerUneCouleur())
                .Placer(Ancre.Centre, Tirer(-960f, 960f), Tirer(560f, 900f), Tirer(9f, 13f), Tirer(16f, 24f));
            var vitesse = new Vector2(Tirer(-90f, 90f), Tirer(-260f, -120f));
            // Pull and drag balance at 40 / 0.2 = 200 units a second: slower pieces gather speed
            // towards that fall and faster ones lose it.
            _paillettes.Add(new Paillette(papier, vitesse, Tirer(5f, 7f), Tirer(-360f, 360f), gravite: -40f, frein: 0.2f));
        }
    }

    private void Bouquet()
    {
        (float x, float y, Couleur couleur) = (Tirer(-720f, 720f), Tirer(140f, 420f), TirerUneCouleur());
        // The 34 sparks lie about 10.6 degrees apart and stray by at most 4.6, so the ring is
        // uneven but neighbours keep their order.
        for (int i = 0; i < EtincellesParBouquet; i++)
        {
            Image etincelle = _racine.Dessin("Particule", FormesInterface.Arrondi, couleur).Placer(Ancre.Centre, x, y, 11f, 11f);
            (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * i / EtincellesParBouquet + Tirer(-0.08f, 0.08f));
            Vector2 vitesse = new Vector2(cosinus, sinus) * Tirer(240f, 420f);
            _paillettes.Add(new Paillette(etincelle, vitesse, Tirer(1.2f, 1.8f), tourne: 0f, gravite: -230f, frein: 1.6f));
        }
    }
}
