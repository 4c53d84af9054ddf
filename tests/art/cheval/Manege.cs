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

    /// <summary>A camera that keeps the horse in sight, and so posed.</summary>
    public static Camera Filmer()
    {
        Camera camera = new Noeud("Caméra").Ajouter(new Camera { Champ = 22f });
        camera.Viser(new Vector3(7.2f, 1.1f, 0.17f), new Vector3(0f, 1.03f, 0.17f));
        return camera;
    }

    protected override void SurImage() => Cheval.Animer(Vitesse, Galop, Attaque);
}
