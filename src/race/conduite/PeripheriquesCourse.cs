/*
 * Keeps the list of on-screen devices and lets the driving post treat them as one: Lire adds up
 * what they ask for, Montrer hands each the same answer. Lire consumes the gait steps, strokes and
 * ear plug requests, so a second call in the frame would miss them.
 */
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The on-screen devices in service. Each plugs itself in as it enters service, and out as it leaves.</summary>
public static class PeripheriquesCourse
{
    /// <summary>
    /// Lire and Montrer enumerate this list directly, so a device must not plug itself in or out
    /// from inside their calls.
    /// </summary>
    private static List<IPeripheriqueCourse> Branches => Moteur.Unique<List<IPeripheriqueCourse>>();

    public static void Brancher(IPeripheriqueCourse peripherique) => Branches.Add(peripherique);

    public static void Debrancher(IPeripheriqueCourse peripherique) => Branches.Remove(peripherique);

    internal static Demande Lire()
    {
        Demande demande = default;
        foreach (IPeripheriqueCourse peripherique in Branches)
        {
            demande += new Demande
            {
                Impulsion = peripherique.PrendreImpulsion(),
                Gauche = peripherique.TireGauche,
                Droite = peripherique.TireDroite,
                Tenue = peripherique.Attaque,
                Coups = peripherique.PrendreCoupsAttaque(),
                Retenir = peripherique.Retient,
                Oreilles = peripherique.PrendreOreilles(),
            };
        }

        return demande;
    }

    internal static void Montrer(in RetourConduite retour)
    {
        foreach (IPeripheriqueCourse peripherique in Branches)
            peripherique.Montrer(retour);
    }
}
