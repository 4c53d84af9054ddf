using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The podium itself, in the infield before the post: three steps and a banner, facing away from the track.</summary>
internal sealed class Estrade
{
    private const double AvantPoteau = 25;
    private const double Lateral = -12.2;
    private const float EpaisseurPlateau = 0.04f;
    private const float CorpsDesChiffres = 0.66f;

    // A digit's foot lies 0.4 of its size below the middle of its line: at 0.55 of the lowest step, it would touch the lawn.
    private const float MilieuMinimalDUnChiffre = 0.42f * CorpsDesChiffres;

    // Just high enough for the whole name to clear the winner's step as the ceremony camera sees it, from 2.1 m up.
    private const float HauteurBandeau = 1.3f;

    private static readonly Couleur Platre = new(0.95f, 0.95f, 0.93f);
    private static readonly Couleur VertSombre = new(0.05f, 0.16f, 0.11f);

    /// <summary>By place. The offset is to the right as the camera sees it.</summary>
    private static readonly (float Decalage, float Hauteur, Couleur Metal)[] Marches =
    [
        (0f, 1.05f, new(0.85f, 0.64f, 0.25f)),
        (-1.32f, 0.72f, new(0.75f, 0.77f, 0.80f)),
        (1.32f, 0.48f, new(0.69f, 0.46f, 0.23f)),
    ];

    private readonly Noeud _racine;
    private readonly Materiau? _matiere;
    private readonly Vector3 _centre;
    private readonly Vector3 _versCamera;

    public Estrade(Noeud racine, Piste piste, Materiau? matiere)
    {
        (_racine, _matiere) = (racine, matiere);
        double s = piste.SFin - AvantPoteau;
        _centre = piste.En(s, Lateral, 0);
        _versCamera = (piste.En(s, Lateral - 1, 0) - _centre).Horizontal().Unitaire();
        Face = Rotations.Regard(_versCamera);

        for (int rang = 0; rang < Places; rang++)
            PoserLaMarche(rang);

        PoserLeBandeau();
    }

    public static int Places => Marches.Length;

    /// <summary>Towards the camera.</summary>
    public Quaternion Face { get; }

    /// <summary>A point in metres from the foot of the podium: to the camera's right, up, and towards the camera.</summary>
    public Vector3 Point(float droite, float haut, float devant) =>
        _centre + Vector3.Cross(_versCamera, Vector3.UnitY) * droite + Vector3.UnitY * haut + _versCamera * devant;

    /// <summary>Where a place stands.</summary>
    public Vector3 Marche(int rang) => Point(Marches[rang].Decalage, Marches[rang].Hauteur + EpaisseurPlateau, 0f);

    private void PoserLaMarche(int rang)
    {
        (float x, float hauteur, Couleur metal) = Marches[rang];
        string place = FormatFrancais.Milliers(rang + 1);
        Bloc("Marche " + place, Point(x, hauteur / 2f, 0f), new Vector3(1.3f, hauteur, 1.25f), Platre);
        Bloc(
            "Plateau " + place,
            Point(x, hauteur + EpaisseurPlateau / 2f, 0f),
            new Vector3(1.32f, EpaisseurPlateau, 1.27f),
            metal);
        float milieu = MathF.Max(0.55f * hauteur, MilieuMinimalDUnChiffre);
        Inscrire("Rang " + place, place, Point(x, milieu, 0.64f), CorpsDesChiffres, metal);
    }

    /// <summary>Behind the steps, between them and the track.</summary>
    private void PoserLeBandeau()
    {
        const float Recul = -1.1f;
        Bloc("Bandeau du podium", Point(0f, HauteurBandeau, Recul), new Vector3(4.6f, 1.1f, 0.1f), VertSombre);
        Inscrire("Nom sur le bandeau", "CORVALET", Point(0f, HauteurBandeau + 0.03f, Recul + 0.07f), 0.6f, Marches[0].Metal);
    }

    private void Bloc(string nom, Vector3 centre, Vector3 taille, Couleur couleur) =>
        _racine.Cube(nom, _matiere, centre, taille, Face, couleur);

    private void Inscrire(string nom, string texte, Vector3 centre, float corps, Couleur couleur) =>
        Inscription.Creer(nom, _racine, texte, Polices.Titre, corps, couleur).Placer(centre, Face * Rotations.Lacet(180f));
}
