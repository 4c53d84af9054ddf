using System.Numerics;
using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>
/// From the light of the scene to the window: occlusion, lens and grading, smoothed edges, then the enlargement.
/// </summary>
internal sealed class PasseFinition(Carte carte) : IDisposable
{
    // The blur shows the motion of this many seconds, whatever the frame rate.
    private const float Obturation = 1f / 60f;

    // A camera that goes faster, in metres a second, has cut to another shot.
    private const float VitesseDeCoupe = 80f;

    private readonly Cible _occlusion = new(carte.Gl);
    private readonly Cible _developpee = new(carte.Gl);
    private readonly Cible _lissee = new(carte.Gl);
    private readonly HashSet<(Variantes, bool Sommaire)> _rodees = [];
    private readonly List<(string Nuanceur, Variantes Variantes)> _etapes = [];
    private Vector4 _cadreArrierePlan;
    private Vector4 _couleurArrierePlan;
    private Prise _prise;
    private Prise _prisePrecedente;

    private Vector3 Deplacement => _prise.Position - _prisePrecedente.Position;

    /// <param name="sortie">The framebuffer that takes the picture, at the size of the view.</param>
    public void Dessiner(Vue vue, Cible scene, in ConstantesImage constantes, uint sortie)
    {
        if (_prise.Image != Moteur.Temps.NumeroImage)
            (_prisePrecedente, _prise) = (_prise, new Prise(Moteur.Temps.NumeroImage, vue.Position, constantes.VersEcran));

        var format = new FormatCible(scene.Format.Largeur, scene.Format.Hauteur);
        bool agrandie = (format.Largeur, format.Hauteur) != (vue.Largeur, vue.Hauteur);
        carte.Lier(Unite.Profondeur, scene.Profondeur);
        if (vue.Reglages.Occlusion)
            Occulter(format);

        // Each step but the last writes a target of the scene's size for the next to read; the last writes the output, and
        // lays the overlay's backdrop as it goes.
        Variantes fond = PoserLArrierePlan(vue.Surimpression.ArrierePlan);
        Enchainer(vue, agrandie);
        Cible? source = scene;
        for (int i = 0; i < _etapes.Count; i++)
        {
            (string nuanceur, Variantes variantes) = _etapes[i];
            bool derniere = i == _etapes.Count - 1;
            Cible? cible = derniere ? null : i == 0 ? _developpee : _lissee;
            Viser(cible, format, vue, sortie);
            if (i == 0)
                Developper(vue, scene, variantes | fond.Si(derniere));
            else
                Filtrer(nuanceur, variantes | fond.Si(derniere), source!);

            source = cible;
        }
    }

    public void Dispose()
    {
        _occlusion.Dispose();
        _developpee.Dispose();
        _lissee.Dispose();
    }

    /// <summary>
    /// The steps from the light of the scene to the output, development first. Rough drawing smooths and sharpens the light as
    /// it develops it, which spares a software renderer a pass; a software renderer enlarges it there too, unsmoothed: a pass
    /// that waits for the one before it costs more there than smoothing is worth in so small a picture.
    /// </summary>
    private void Enchainer(Vue vue, bool agrandie)
    {
        Variantes filtres = Contours(vue, agrandie);
        _etapes.Clear();
        if (carte.Sommaire && carte.Logiciel && agrandie)
        {
            _etapes.Add(("developpement", Variantes.Agrandie));
            return;
        }

        if (carte.Sommaire)
        {
            _etapes.Add(("developpement", filtres & (Variantes.Lissage | Variantes.Nettete)));
        }
        else
        {
            _etapes.Add(("developpement", Variantes.Aucune));
            if (filtres != Variantes.Aucune)
                _etapes.Add(("contours", filtres));
        }

        if (agrandie)
            _etapes.Add(("copie", Variantes.Aucune));
    }

    private static Variantes Contours(Vue vue, bool agrandie) =>
        Variantes.Lissage.Si(vue.Camera!.Anticrenelage != Anticrenelage.Aucun)
        | Variantes.LissageFin.Si(vue.Camera.Anticrenelage == Anticrenelage.Fin)
        | Variantes.Nettete.Si(agrandie && vue.Reglages.AgrandissementNet);

    private static Variantes Lentilles(in Effets effets) =>
        Variantes.Etalonnage.Si(effets is not { Exposition: null, Contraste: null, Saturation: null, Virage: null })
        | Variantes.Vignette.Si(effets.Vignette is { Intensite: > 0f })
        | Variantes.Aberration.Si(effets.Aberration > 0f)
        | Variantes.Distorsion.Si(effets.Distorsion is not (null or (0f, 1f)));

    /// <summary>What a tint of the split toning multiplies the light by.</summary>
    private static Vector3 Teinte(Couleur? teinte) => teinte is { } t ? 2f * t.Vecteur.AsVector3() : Vector3.One;

    /// <summary>Aims at a target of the scene's size, or with none at the output.</summary>
    private void Viser(Cible? cible, FormatCible format, Vue vue, uint sortie)
    {
        if (cible is null)
            carte.Viser(sortie, vue);
        else
            cible.Viser(format);
    }

    private void Occulter(FormatCible scene)
    {
        _occlusion.Viser(new FormatCible((scene.Largeur + 1) / 2, (scene.Hauteur + 1) / 2, InternalFormat.R8));
        carte.Utiliser("ecran", "occlusion");
        carte.Couvrir();
        carte.Lier(Unite.Occlusion, _occlusion.Couleur);
    }

    private Variantes PoserLArrierePlan(ArrierePlan? arrierePlan)
    {
        if (arrierePlan is not { } fond)
            return Variantes.Aucune;

        carte.Lier(Unite.ArrierePlan, fond.Texture);
        (_cadreArrierePlan, _couleurArrierePlan) = (fond.Cadre, ((Couleur)fond.Couleur).Vecteur);
        return Variantes.ArrierePlan;
    }

    /// <param name="autres">The backdrop, the filters and the enlargement, where this pass lays them.</param>
    private void Developper(Vue vue, Cible scene, Variantes autres)
    {
        Effets effets = vue.Effets;
        float flou = Flou(effets.FlouMouvement ?? 0f);
        Variantes variantes = Lentilles(effets) | Variantes.Flou.Si(flou > 0f) | Variantes.Occlusion.Si(vue.Reglages.Occlusion)
            | autres;
        carte.Lier(Unite.Texture, scene.Couleur);
        Roder(variantes | Variantes.Aberration | Variantes.Distorsion);
        Programme programme = Utiliser("developpement", variantes);

        (float distorsion, float zoom) = effets.Distorsion ?? (0f, 1f);
        (float vignette, float douceur) = effets.Vignette ?? default;
        programme.Regler("uObjectif", new Vector4(distorsion, zoom, effets.Aberration ?? 0f, flou));
        programme.Regler("uVignette", new Vector4(vignette, douceur, 0f, 0f));
        programme.Regler("uEtalonnage", new Vector4(
            MathF.Pow(2f, effets.Exposition ?? 0f),
            1f + (effets.Contraste ?? 0f) / 100f,
            1f + (effets.Saturation ?? 0f) / 100f,
            (effets.Virage?.Equilibre ?? 0f) / 100f));
        programme.Regler("uTeinteOmbres", Teinte(effets.Virage?.Ombres));
        programme.Regler("uTeinteLumieres", Teinte(effets.Virage?.Lumieres));
        programme.Regler("uVersEcranPrecedent", Matrix4x4.CreateTranslation(Deplacement) * _prisePrecedente.VersEcran);
        carte.Couvrir();
    }

    /// <summary>A driver compiles a shader when it first draws with it: better now than as the lens comes into play.</summary>
    private void Roder(Variantes variantes)
    {
        if (!_rodees.Add((variantes, carte.Sommaire)))
            return;

        carte.Utiliser("ecran", "developpement", variantes);
        carte.Couvrir();
    }

    /// <summary>The share of the last frame's motion to smear; none just after a cut.</summary>
    private float Flou(float intensite)
    {
        float dt = Moteur.Temps.DeltaReel;
        bool continu = _prisePrecedente.Image == _prise.Image - 1 && Deplacement.Length() < VitesseDeCoupe * dt;
        return continu ? intensite * Obturation / dt : 0f;
    }

    private void Filtrer(string nuanceur, Variantes variantes, Cible source)
    {
        Utiliser(nuanceur, variantes);
        carte.Lier(Unite.Texture, source.Couleur);
        carte.Couvrir();
    }

    private Programme Utiliser(string nuanceur, Variantes variantes)
    {
        Programme programme = carte.Utiliser("ecran", nuanceur, variantes);
        if ((variantes & Variantes.ArrierePlan) != 0)
        {
            programme.Regler("uCadreArrierePlan", _cadreArrierePlan);
            programme.Regler("uCouleurArrierePlan", _couleurArrierePlan);
        }

        return programme;
    }

    /// <summary>Where the camera stood in one frame.</summary>
    private readonly record struct Prise(long Image, Vector3 Position, Matrix4x4 VersEcran);
}
