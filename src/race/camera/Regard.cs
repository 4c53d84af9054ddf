/*
 * Turns keyboard, mouse, gamepad and touch input into one pair of view angles that persists
 * between frames. Lire polls the four readers, each of which changes the angles itself and reports
 * whether its device is in use, then eases the view back to centre after a short rest and applies
 * the limits. Lacet and Tangage give the result of the latest Lire.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The player looking round, in degrees. Left alone, he looks ahead again.</summary>
internal sealed class Regard
{
    private const float DelaiDeRetour = 0.4f;
    private const float ZoneMorte = 0.2f;

    /// <summary>The share of the screen's height below which a finger drives rather than looks.</summary>
    private const float HautDesCommandes = 0.55f;

    private static readonly Vector2 Mini = new(-120f, -25f);
    private static readonly Vector2 Maxi = new(120f, 30f);
    /// <summary>
    /// 40 pixels to the right turn the view by 10 degrees.
    /// </summary>
    private static readonly Vector2 ParPixelDeSouris = new(0.25f, -0.15f);
    private static readonly Vector2 StickAFond = new(110f, 25f);

    private Vector2 _angles;
    private float _repos;

    /// <summary>Positive to the right.</summary>
    public float Lacet => _angles.X;

    public float Tangage => _angles.Y;

    public void Lire(float dt)
    {
        // The single | runs all four readers even once one has answered; with || a held key would
        // stop the mouse from being read.
        bool actif = LireClavier(dt) | LireSouris() | LireManette(dt) | LireDoigts();
        _repos = actif ? 0f : _repos + dt;
        if (_repos > DelaiDeRetour)
            _angles *= 1f - Calcul.Lissage(3f, dt);

        // Comes last because the mouse and the fingers add to the angles without regard to the
        // limits.
        _angles = Vector2.Clamp(_angles, Mini, Maxi);
    }

    private bool LireClavier(float dt)
    {
        int sens = Raccourcis.Axe(Raccourcis.Tenu(Touche.Q), Raccourcis.Tenu(Touche.E));
        if (sens == 0)
            return false;

        _angles.X = Calcul.Lisser(_angles.X, 100f * sens, 7f, dt);
        return true;
    }

    private bool LireSouris()
    {
        Souris souris = Moteur.Entrees.Souris;
        // Holding the button counts as looking even with the mouse still, which keeps the view
        // from drifting back.
        if (!souris.Tenu(BoutonSouris.Droit))
            return false;

        _angles += souris.Deplacement * ParPixelDeSouris;
        return true;
    }

    private bool LireManette(float dt)
    {
        if (Moteur.Entrees.Manette?.StickDroit is not { } stick || stick.Length() <= ZoneMorte)
            return false;

        _angles = Vector2.Lerp(_angles, stick * StickAFond, Calcul.Lissage(8f, dt));
        return true;
    }

    private bool LireDoigts()
    {
        bool actif = false;
        foreach (Doigt doigt in Moteur.Entrees.Tactile.Doigts)
        {
            // Judged by where the finger landed, so a drag keeps its role when it crosses the
            // line.
            if (doigt.Relache || doigt.Depart.Y <= HautDesCommandes * Moteur.Fenetre.Hauteur)
                continue;

            _angles.X += 0.2f * doigt.Deplacement.X;
            actif = true;
        }

        return actif;
    }
}
