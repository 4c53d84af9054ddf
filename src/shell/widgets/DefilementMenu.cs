using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Lets a finger drag a column up and down when its content is taller than the room it has, and throw it.</summary>
public sealed class DefilementMenu : Comportement, IGlisse
{
    private const float EntreMesures = 0.25f;
    private const float PartDeLElan = 0.12f;
    private const float Freinage = 6f;

    private Image? _surface;
    private Vector2? _repos;
    private float _decalage;
    private float _lance;
    private float _prochaineMesure;

    /// <summary>The room kept for the header at the top.</summary>
    public float Entete { get; set; } = 250f;

    /// <summary>The room kept for the bar at the bottom.</summary>
    public float Barre { get; set; } = 150f;

    /// <summary>How far the column can scroll.</summary>
    public float Course { get; private set; }

    private Cadre Colonne => (Cadre)Noeud;

    /// <summary>Lays a transparent surface behind the column's content, so that a drag may begin anywhere on it.</summary>
    public void PoserSurface()
    {
        if (_surface is { Detruit: false })
            return;

        _surface = Colonne.Aplat("Surface de glissement", Couleur.Transparent);
        _surface.Rang = 0;
    }

    public void SurDebutGlisse(Pointeur pointeur) => _lance = 0f;

    public void SurGlisse(Pointeur pointeur)
    {
        if (Course > 0f)
            Defiler(_decalage + Montee(pointeur));
    }

    public void SurFinGlisse(Pointeur pointeur)
    {
        if (Course > 0f)
            _lance = PartDeLElan * Montee(pointeur) / MathF.Max(Moteur.Temps.DeltaReel, 0.0001f);
    }

    protected override void SurActivation()
    {
        // An entrance under way holds the column below its true place.
        _repos ??= Colonne.Obtenir<Apparition>()?.Repos ?? Colonne.Decalage;
        Mesurer();
    }

    protected override void SurImage()
    {
        if (Moteur.Temps.EcouleReel >= _prochaineMesure)
            Mesurer();

        if (MathF.Abs(_lance) <= 1f)
            return;

        Defiler(_decalage + _lance * Moteur.Temps.DeltaReel);
        _lance *= MathF.Exp(-Freinage * Moteur.Temps.DeltaReel);
    }

    protected override void SurDesactivation()
    {
        _lance = 0f;
        Defiler(0f);
    }

    private float Montee(Pointeur pointeur) => pointeur.Deplacement.Y / Colonne.Toile.Facteur;

    private void Mesurer()
    {
        _prochaineMesure = Moteur.Temps.EcouleReel + EntreMesures;
        float hauteur = Colonne.Hauteur;
        float place = hauteur - Entete - Barre;
        Course = hauteur > 0f && Blocs.Mesurer(Colonne) is { } contenu ? MathF.Max(0f, contenu.Hauteur - place) : 0f;
        if (_decalage > Course)
            Defiler(Course);
    }

    private void Defiler(float decalage)
    {
        _decalage = Math.Clamp(decalage, 0f, Course);
        Colonne.Decalage = _repos.GetValueOrDefault() + new Vector2(0f, _decalage);
    }
}
