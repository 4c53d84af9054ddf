/*
 * Holds two fixed word lists, openings and endings, whose entries join by plain concatenation into
 * a full name such as "Aurore des Brumes". With 110 openings and 55 endings, they allow 6,050
 * different pairs. Both lists are immutable and only read, so they can be shared freely.
 */
namespace Corvalet.Simulation;

/// <summary>The two halves of the catalogue's names. Their order decides which name each number gets.</summary>
internal static class NomsCatalogue
{
    /// <summary>
    /// Append new openings at the end: inserting, sorting or removing one shifts the index of those
    /// after it, and so changes existing names. "Arlequin" sits last, out of alphabetical order,
    /// and moving it to the front would shift the 109 others.
    /// </summary>
    public static readonly ImmutableArray<string> Debuts =
    [
        "Aurore", "Bagatelle", "Balthazar", "Bourrasque", "Calypso", "Capitaine", "Cerise", "Charmeur", "Chimère", "Cobalt",
        "Colibri", "Corsaire", "Cristal", "Dandy", "Diablotin", "Domino", "Duchesse", "Écume", "Élixir", "Émeraude", "Épopée",
        "Escale", "Espiègle", "Étincelle", "Fanfare", "Farandole", "Félicité", "Filou", "Flambeur", "Floraison", "Fougère",
        "Frimas", "Frisson", "Gavotte", "Géant", "Girandole", "Givre", "Grenade", "Grisou", "Hirondelle", "Houle", "Iris",
        "Ivresse", "Jasmin", "Joyau", "Jubilé", "Kermesse", "Lagon", "Lavande", "Liberté", "Loustic", "Lumière", "Macadam",
        "Magicien", "Malice", "Mandarine", "Mascaret", "Mélodie", "Mistral", "Muscade", "Mystère", "Nectar", "Noisette",
        "Nomade", "Oasis", "Obsidienne", "Opale", "Orpailleur", "Ouragan", "Paladin", "Panache", "Papillon", "Pastel", "Phénix",
        "Pirate", "Plume", "Polka", "Prélude", "Quartz", "Quiétude", "Radieux", "Rébus", "Rodéo", "Romance", "Rubis", "Sabre",
        "Safran", "Saphir", "Sarabande", "Sortilège", "Sultan", "Tabasco", "Talisman", "Tango", "Tempo", "Titan", "Topaze",
        "Tornade", "Trésor", "Tulipe", "Ulysse", "Vaillant", "Vanille", "Velours", "Vertige", "Voltige", "Vulcain", "Zénith",
        "Zigzag", "Arlequin",
    ];

    /// <summary>
    /// Each ending carries its own leading space and its article, so the two halves join with no
    /// separator; an entry without the space would run into the opening. The order matters here
    /// too.
    /// </summary>
    public static readonly ImmutableArray<string> Fins =
    [
        " des Brumes", " du Vallon", " de la Lande", " des Genêts", " du Coteau", " de l'Étang", " des Saules", " du Bocage",
        " de la Garenne", " des Tilleuls", " du Grand Pré", " de la Source", " des Hêtres", " du Clos", " de la Mare",
        " des Aulnes", " du Rocher", " de la Forge", " des Vignes", " du Plateau", " de la Croix", " des Moissons",
        " du Marais", " de la Butte", " des Charmes", " du Verger", " de la Fontaine", " des Ajoncs", " du Castel",
        " de la Prairie", " des Brandes", " du Hameau", " de la Rivière", " des Fougères", " du Menhir", " de la Chaume",
        " des Collines", " du Pressoir", " de la Grève", " des Écluses", " du Gué", " de la Futaie", " des Tourelles",
        " du Moulinet", " de la Bruyère", " des Cerisiers", " du Bourg", " de la Vallée", " des Roseaux", " du Belvédère",
        " de la Côte", " des Mésanges", " du Lavoir", " de la Ferme", " des Peupliers",
    ];
}
