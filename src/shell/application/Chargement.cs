/*
 * Shows a progress bar while the menu scene loads in the background and the glyphs are made ready,
 * then lets that scene take over. SurDemarrage builds the screen, then starts Charger, which
 * launches the glyph routine beside the load and waits for both. The scene's progress drives the
 * bar in Charger and, through Tranche, the time the glyph work is given.
 */
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The boot screen, which shows while the menu is made ready.</summary>
public sealed class Chargement : Comportement
{
    internal static readonly Couleur Fond = new(0.035f, 0.075f, 0.06f);

    /// <summary>
    /// In bar lengths a second: at 60 frames a second, a step is 0.025.
    /// </summary>
    private const float AvanceeParSeconde = 1.5f;
    private static readonly Couleur Pale = StyleJeu.Encre with { A = 0.6f };

    // While the menu loads, a frame keeps time to move the bar; once it is ready, only the glyphs are left to wait for.
    private static readonly TimeSpan TrancheEnChargement = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan TrancheMenuPret = TimeSpan.FromMilliseconds(15);

    private Toile _toile = null!;
    private Image _barre = null!;
    private Texte _etat = null!;
    /// <summary>
    /// The share of the bar now filled, from 0 to 0.8 during the wait.
    /// </summary>
    private float _visible;

    protected override void SurDemarrage()
    {
        Construire();
        // Comes after Construire, since the routine uses the canvas, the bar and the text made
        // there.
        LancerRoutine(Charger());
    }

    private void Construire()
    {
        Toile toile = _toile = Ecran.Toile("Écran de chargement", Noeud);
        toile.Aplat("Fond", Fond).Inerte();
        Ligne("CORVALET", 118f, Graisse.Gras, StyleJeu.Or, 40f, 140f);
        Ligne("HIPPODROME DU GRAND-BOIS", 30f, Graisse.Gras, Pale, -50f, 40f);
        Image rail = toile.Aplat("Barre", StyleJeu.Blanc(0.12f)).Placer(Ancre.Centre, 0f, -150f, 620f, 8f).Inerte();
        _barre = rail.Aplat("Avancée", StyleJeu.Or).Jauger(0f).Inerte();
        _etat = Ligne("Chargement de l'hippodrome…", 24f, Graisse.Normal, Pale, -190f, 34f);

        Texte Ligne(string contenu, float corps, Graisse graisse, Couleur couleur, float y, float hauteur) =>
            toile.Texte(contenu, corps, graisse, Ancre.Centre, couleur).Placer(Ancre.Gauche, Ancre.Droite, 0f, y, 0f, hauteur);
    }

    /// <summary>The pairs of frames let each text reach the screen before the main thread gets busy.</summary>
    private IEnumerable<Attente> Charger()
    {
        yield return Attente.Image;
        yield return Attente.Image;
        ChargementScene menu = Moteur.Scenes.ChargerEnFond("Menu");
        // Holds the menu back once loaded, or it could replace this screen before the glyphs are
        // done.
        menu.ActivationPermise = false;
        Routine glyphes = LancerRoutine(Polices.Ranger(_toile.Facteur, () => Tranche(menu)));
        while (menu.Progression < ChargementScene.Pret || !glyphes.Terminee)
        {
            // Loading fills only the first 0.8: halfway to Pret, the target is 0.4. The maximum
            // keeps the bar from going back.
            float cible = MathF.Max(_visible, menu.Progression / ChargementScene.Pret * 0.8f);
            _visible = Calcul.Approcher(_visible, cible, AvanceeParSeconde * Moteur.Temps.DeltaReel);
            _barre.Jauger(_visible);
            yield return Attente.Image;
        }

        _etat.Contenu = "Construction de la piste…";
        // Set directly, so the bar jumps here even if _visible lagged behind its target.
        _barre.Jauger(ChargementScene.Pret);
        yield return Attente.Image;
        yield return Attente.Image;
        menu.ActivationPermise = true;
    }

    private static TimeSpan Tranche(ChargementScene menu) =>
        menu.Progression < ChargementScene.Pret ? TrancheEnChargement : TrancheMenuPret;
}
