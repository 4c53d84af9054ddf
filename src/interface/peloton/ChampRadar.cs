using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>What the radar sees, and where: the lanes run across it and the metres around the followed runner up it.</summary>
internal readonly record struct ChampRadar(bool CordeAGauche)
{
    public const int Lignes = 5;
    private const float Devant = 25f;
    private const float Derriere = 35f;

    /// <summary>Runners up to so many times the field's reach still show, on its edge.</summary>
    private const float Lisiere = 1.8f;

    /// <summary>The track, from the panel's bottom-left corner.</summary>
    public static readonly Rectangle Aire = new(14f, 24f, 302f, 234f);

    public static readonly Vector2 TailleDUneMarque = new(28f, 24f);

    /// <param name="avance">Metres ahead of the followed runner.</param>
    public static bool Percoit(double avance) => avance is > -Derriere * Lisiere and < Devant * Lisiere;

    public static bool HorsChamp(double avance) => avance is < -Derriere or > Devant;

    /// <summary>A rival is coming round the outside of the followed runner, or is already there.</summary>
    public static bool Menace(Coureur rival, Coureur suivi)
    {
        double avance = rival.X - suivi.X;
        bool aLExterieur = rival.EnCourse && avance is > -Derriere and < 4 && rival.Lat - suivi.Lat > 0.55;
        return aLExterieur && (rival.V > suivi.V + 0.15 || avance > -4);
    }

    public static float Ordonnee(double avance) =>
        Aire.Y + TailleDUneMarque.Y / 2f + (Aire.Hauteur - TailleDUneMarque.Y) * Calcul.Rampe(-Derriere, Devant, (float)avance);

    public float Abscisse(double lat)
    {
        float part = Calcul.Borner01(((float)lat + 0.5f) / Lignes);
        return Aire.X + Aire.Largeur * (CordeAGauche ? part : 1f - part);
    }

    public Vector2 Position(double avance, double lat) => new(Abscisse(lat), Ordonnee(avance));
}
