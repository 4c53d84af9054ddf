namespace Corvalet.Engine;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Couleur c) => new(Octet(c.R), Octet(c.G), Octet(c.B), Octet(c.A));

    public static implicit operator Couleur(Pixel p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    private static byte Octet(float canal) => (byte)MathF.Round(Calcul.Borner01(canal) * 255f);
}
