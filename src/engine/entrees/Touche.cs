namespace Corvalet.Engine;

/// <summary>A key by its place on the keyboard, named after the US layout: <see cref="Q"/> is labelled A in France.</summary>
public enum Touche
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Chiffre1, Chiffre2, Chiffre3, Chiffre4, Chiffre5, Chiffre6, Chiffre7, Chiffre8, Chiffre9, Chiffre0,
    Haut, Bas, Gauche, Droite,
    Espace, Entree, EntreePave, Echap, Tab, RetourArriere, MajGauche, MajDroite,

    /// <summary>Any key that the game has no name for.</summary>
    Autre,
}
