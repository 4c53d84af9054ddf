/*
 * Reads the keyboard, and the gamepad when one is connected, into one Demande per frame. The two
 * readings are added, so either device can steer or hold back while strokes and gait steps sum up.
 * Lire is meant for one call a frame, because the trigger's last state is kept between calls to
 * tell a new pull from a held one.
 */
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The driving controls of the keyboard and of the gamepad.</summary>
internal sealed class ClavierEtManette
{
    private const float SeuilStick = 0.45f;
    private const float SeuilGachette = 0.5f;

    private bool _gachetteAvant;

    public Demande Lire() => Moteur.Entrees.Manette is { } manette ? LireClavier() + LireManette(manette) : LireClavier();

    private static Demande LireClavier() => new()
    {
        Impulsion = Raccourcis.Axe(Raccourcis.Appuye(Touche.Bas), Raccourcis.Appuye(Touche.Haut)),
        Gauche = Raccourcis.Tenu(Touche.Gauche),
        Droite = Raccourcis.Tenu(Touche.Droite),
        Tenue = Raccourcis.Tenu(Touche.Espace),
        Coups = Raccourcis.Appuye(Touche.Espace) ? 1 : 0,
        Retenir = Raccourcis.Maj,
        Oreilles = Raccourcis.Appuye(Touche.O),
    };

    private Demande LireManette(Manette manette)
    {
        bool gachette = manette.GachetteDroite > SeuilGachette;
        // The trigger gives a level, not a press, so a stroke is counted only on the frame where
        // it passes the threshold. Trigger and south button in the same frame make two strokes.
        int coups = (gachette && !_gachetteAvant ? 1 : 0) + (manette.Appuye(BoutonManette.Sud) ? 1 : 0);
        _gachetteAvant = gachette;
        return new Demande
        {
            Impulsion = Raccourcis.Axe(
                manette.Appuye(BoutonManette.CroixBas) || manette.Appuye(BoutonManette.Est),
                manette.Appuye(BoutonManette.CroixHaut) || manette.Appuye(BoutonManette.Nord)),
            Gauche = manette.StickGauche.X < -SeuilStick || manette.Tenu(BoutonManette.CroixGauche),
            Droite = manette.StickGauche.X > SeuilStick || manette.Tenu(BoutonManette.CroixDroite),
            Tenue = gachette || manette.Tenu(BoutonManette.Sud),
            Coups = coups,
            Retenir = manette.GachetteGauche > SeuilGachette,
            Oreilles = manette.Appuye(BoutonManette.Ouest),
        };
    }
}
