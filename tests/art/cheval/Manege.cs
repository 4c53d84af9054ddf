using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art.Tests;

/// <summary>A horse that runs on the spot in the active scene, driven every frame as the race drives it.</summary>
internal sealed class Manege : Comportement
{
    private Manege(ChevalAnime cheval) => Cheval = cheval;

    public ChevalAnime Cheval { get; }

    public Animateur Animateur => Cheval.Animateur!;

    public float Vitesse { get; set; } = 12f;

    public bool Galop { get; set; }

    public bool Attaque { get; set; }

    public Noeud this[string os] => Noeud.Chercher(os)!;

    public static Manege Lancer(int robe = 0)
    {
        Noeud cheval = ModeleCheval.Modele.Cloner(new Noeud("Manège"));
        Manege manege = cheval.Ajouter(new Manege(cheval.Obtenir<ChevalAnime>()!));
        manege.Cheval.Initialiser(robe, 0f);
        return manege;
    }

    /// <summary>Lays a ground for the shadows to fall on.</summary>
    public static void Sabler() => new Noeud("Sol") { PositionLocale = new(0f, -0.5f, 0f), EchelleLocale = new(900f, 1f, 900f) }
        .Ajouter(new Rendu(Primitives.Cube, new Materiau("Sable") { Couleur = Couleur.Hex(0x8C8672) }) { Ombre = Ombre.Aucune });

    /// <summary>A camera that keeps the horse in sight, and so posed.</summary>
    public static Camera Filmer()
    {
        Camera camera = new Noeud("Caméra").Ajouter(new Camera { Champ = 22f });
        camera.Viser(new Vector3(7.2f, 1.1f, 0.17f), new Vector3(0f, 1.03f, 0.17f));
        return camera;
    }

    protected override void SurImage() => Cheval.Animer(Vitesse, Galop, Attaque);
}
