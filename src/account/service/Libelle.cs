using Corvalet.Engine;

namespace Corvalet.Account;

/// <summary>
/// What a text of the service may be once read: as long as its place can show, on one line unless it may wrap there. Nothing
/// that would act on the screen is kept; every printable character is, markup included, which widgets show as typed.
/// </summary>
/// <param name="LongueurMax">In UTF-16 units, as the game's own text fields count them.</param>
internal readonly record struct Libelle(int LongueurMax, bool SurPlusieursLignes = false)
{
    /// <summary>As long as the profile lets a player type one.</summary>
    public static readonly Libelle Pseudo = new(18);

    public static readonly Libelle Pays = new(2);

    /// <summary>A word that the game compares, or shows inside a line: an article, a role, a meeting's code, a date.</summary>
    public static readonly Libelle Code = new(32);

    /// <summary>Of a division, a season, an event, an article.</summary>
    public static readonly Libelle Nom = new(40);

    /// <summary>As long as the clubs page lets a founder type them.</summary>
    public static readonly Libelle NomEcurie = new(28);

    public static readonly Libelle Tag = new(5);

    public static readonly Libelle Devise = new(60);

    /// <summary>Of a challenge or an achievement, which may take two lines.</summary>
    public static readonly Libelle Titre = new(80, SurPlusieursLignes: true);

    /// <summary>What a paragraph holds: the rule of an event, the description of an article.</summary>
    public static readonly Libelle Explication = new(200, SurPlusieursLignes: true);

    public string Nettoyer(string texte) => TexteImprimable.Nettoyer(texte, LongueurMax, SurPlusieursLignes);
}
