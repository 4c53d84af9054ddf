namespace Corvalet.Race;

/// <summary>What the player asks for in one frame, on one device or on several added up.</summary>
/// <param name="Impulsion">Gait steps: up when positive.</param>
/// <param name="Tenue">The attack control is held.</param>
/// <param name="Coups">New strokes on the attack control.</param>
internal readonly record struct Demande(
    int Impulsion, bool Gauche, bool Droite, bool Tenue, int Coups, bool Retenir, bool Oreilles)
{
    public static Demande operator +(Demande a, Demande b) => new(
        a.Impulsion + b.Impulsion,
        a.Gauche || b.Gauche,
        a.Droite || b.Droite,
        a.Tenue || b.Tenue,
        a.Coups + b.Coups,
        a.Retenir || b.Retenir,
        a.Oreilles || b.Oreilles);
}
