using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Zooms a page, about its pivot, so that its content fits under the header.</summary>
public sealed class AjusterEcran : Comportement
{
    /// <summary>The largest zoom of a page that may grow.</summary>
    public const float Agrandissement = 2f;

    private const float Infime = 0.001f;
    private const float PartDeLaCroissance = 0.88f;
    private const float MargeUneFoisReduite = 0.91f;
    private const float EcartSensible = 0.02f;
    private const float EntreMesures = 0.25f;
    private const float DureeDesRattrapages = 2f;

    private Vector2 _taille;
    private int _enfants = -1;
    private float _echelleVue;
    private float _prochaineMesure;
    private float _finDesRattrapages;

    /// <summary>The height kept free at the top of the page.</summary>
    public float Entete { get; set; } = 250f;

    /// <summary>On a touch screen, the page may be zoomed beyond 1.</summary>
    public bool PeutGrossir { get; set; }

    /// <summary>Runs at the start of every measurement.</summary>
    public Action? AvantMesure { get; set; }

    /// <summary>The zoom that the height allowed at the last measurement.</summary>
    public float ParLaHauteur { get; private set; } = 1f;

    /// <summary>The zoom that the width allowed at the last measurement.</summary>
    public float ParLaLargeur { get; private set; } = 1f;

    public Cadre Page => (Cadre)Noeud;

    public void Recalculer()
    {
        AvantMesure?.Invoke();
        Rectangle page = Page.Rectangle;
        (_taille, _enfants) = (page.Taille, Page.Enfants.Count);
        Page.Zoom = page is { Largeur: > 0f, Hauteur: > 0f } && Blocs.Mesurer(Page) is { } contenu ? Ajuster(page, contenu) : 1f;
    }

    protected override void SurActivation()
    {
        _echelleVue = 0f;
        _finDesRattrapages = Moteur.Temps.EcouleReel + DureeDesRattrapages;
        Recalculer();
    }

    protected override void SurImage()
    {
        float maintenant = Moteur.Temps.EcouleReel;
        bool inchangee = Page.Rectangle.Taille == _taille && Page.Enfants.Count == _enfants;
        if (inchangee && (maintenant > _finDesRattrapages || maintenant < _prochaineMesure))
            return;

        _prochaineMesure = maintenant + EntreMesures;
        Recalculer();
    }

    private float Ajuster(Rectangle page, Rectangle contenu)
    {
        float plafond = Ecran.Tactile && PeutGrossir ? Agrandissement : 1f;
        ParLaHauteur = SelonLaHauteur(page, contenu, plafond);
        ParLaLargeur = MathF.Min(plafond, SelonLaLargeur(page, contenu));

        float echelle = MathF.Min(ParLaHauteur, ParLaLargeur);
        if (echelle < 1f)
            echelle *= MargeUneFoisReduite;

        // Small changes are ignored, or the page would tremble as its buttons breathe.
        if (MathF.Abs(echelle - _echelleVue) >= EcartSensible)
            _echelleVue = echelle;

        return _echelleVue;
    }

    private float SelonLaHauteur(Rectangle page, Rectangle contenu, float plafond)
    {
        float rapport = MathF.Max(page.Hauteur - Entete, Infime) / MathF.Max(contenu.Hauteur, Infime);
        if (Ecran.Tactile && !Ecran.Portrait && Page.Obtenir<DefilementMenu>() is { Actif: true })
            return MathF.Min(plafond, 2f * rapport); // Scrolling reaches a second screenful.

        float echelle = MathF.Min(plafond, rapport);
        if (echelle > 1f && contenu.Y < -Infime)
            echelle = MathF.Min(echelle, page.Y / contenu.Y);

        return echelle > 1f ? MathF.Max(1f, PartDeLaCroissance * echelle) : echelle;
    }

    private static float SelonLaLargeur(Rectangle page, Rectangle contenu)
    {
        float aDroite = page.Max.X > Infime ? contenu.Max.X / page.Max.X : 0f;
        float aGauche = page.X < -Infime ? contenu.X / page.X : 0f;
        return 1f / MathF.Max(MathF.Max(aDroite, aGauche), 0.0001f);
    }
}
