using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>
/// Bends a figure into its seat, over whatever pose its bones hold: the torso's lean, the feet, the hands. A side is −1 for the
/// left and 1 for the right; directions are those of the frame that the figure sits in.
/// </summary>
public sealed class Posture(Humanoide figure, Assise assise, Noeud repere)
{
    private const float DegresEnAttaque = 15f;

    // How the right hand moves for a full pull, a full give and a full attack, in metres.
    private static readonly Vector3 MainQuiTire = new(0.05f, 0.05f, -0.17f);
    private static readonly Vector3 MainQuiRend = new(0f, -0.03f, 0.12f);
    private static readonly Vector3 MainEnAttaque = new(0f, -0.04f, 0.1f);

    // Which way the right elbow points.
    private static readonly Vector3 Coude = new(0.7f, -0.5f, -0.1f);

    private readonly MembreHumain? _jambeGauche = MembreHumain.De(figure, OsHumain.CuisseG);
    private readonly MembreHumain? _jambeDroite = MembreHumain.De(figure, OsHumain.CuisseD);
    private readonly MembreHumain? _brasGauche = MembreHumain.De(figure, OsHumain.BrasG);
    private readonly MembreHumain? _brasDroit = MembreHumain.De(figure, OsHumain.BrasD);

    /// <param name="penche">From 0 at rest to 1 in full attack.</param>
    public void Incliner(float penche)
    {
        Noeud? colonne = figure[OsHumain.Colonne];
        if (colonne is null || figure[OsHumain.Hanches] is not { } hanches || figure[OsHumain.Tete] is not { } tete)
            return;

        Vector3 droite = repere.Droite;
        float actuelle = Vecteurs.AngleSigne(repere.Haut, (tete.Position - hanches.Position).SansComposante(droite), droite);
        float correction = assise.InclinaisonBuste + DegresEnAttaque * penche - actuelle;
        Noeud? poitrine = figure[OsHumain.Poitrine];
        Quaternion part = Rotations.Autour(droite, poitrine is null ? correction : correction / 2f);
        colonne.Rotation = part * colonne.Rotation;
        poitrine?.Rotation = part * poitrine.Rotation;
    }

    /// <param name="etrier">In the world.</param>
    public void PoserPied(int cote, Vector3 etrier)
    {
        Vector3 cible = etrier + repere.Rotation * assise.DecalagePied;
        (cote < 0 ? _jambeGauche : _jambeDroite)?.DeuxSegments(cible, Vers(cote, assise.Genou));
    }

    /// <summary>The hand's pull and give on its rein, and the attack, each from 0 to 1.</summary>
    public void PoserMain(int cote, float traction, float cession, float penche)
    {
        Vector3 main = assise.TenueDesMains + traction * MainQuiTire + cession * MainQuiRend + penche * MainEnAttaque;
        Vector3 cible = figure.Noeud.VersMonde(assise.Bassin) + Vers(cote, main);
        (cote < 0 ? _brasGauche : _brasDroit)?.DeuxSegments(cible, Vers(cote, Coude));
    }

    private Vector3 Vers(int cote, Vector3 aDroite) => repere.Rotation * (aDroite with { X = cote * aDroite.X });
}
