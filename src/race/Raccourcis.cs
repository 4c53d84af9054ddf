using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Race;

/// <summary>The keys and buttons as the race reads them: a key is dead while a text field has the keyboard.</summary>
public static class Raccourcis
{
    public static bool UneToucheAppuyee => !ChampTexte.Saisie && Moteur.Entrees.Clavier.UnAppui;

    public static bool UnBoutonAppuye => Moteur.Entrees.Manette?.UnAppui ?? false;

    public static bool Maj => !ChampTexte.Saisie && Moteur.Entrees.Clavier.Maj;

    public static bool Appuye(Touche touche) => Moteur.Entrees.Clavier.Appuye(touche) && !ChampTexte.Saisie;

    public static bool Tenu(Touche touche) => Moteur.Entrees.Clavier.Tenu(touche) && !ChampTexte.Saisie;

    public static bool Appuye(BoutonManette bouton) => Moteur.Entrees.Manette?.Appuye(bouton) ?? false;

    /// <summary>−1, 0 or 1 from two opposite controls, which cancel out.</summary>
    internal static int Axe(bool moins, bool plus) => (plus ? 1 : 0) - (moins ? 1 : 0);
}
