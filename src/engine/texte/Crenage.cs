using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The kerning of a font, read from the pair adjustments of its OpenType positioning table.</summary>
internal sealed class Crenage
{
    /// <summary>The tag "GPOS".</summary>
    public const uint Table = 0x47504F53;

    private const int TypePaires = 2;
    private const int TypeExtension = 9;
    private const int AvanceEnX = 4;

    private readonly byte[] _octets;
    private readonly int[][] _recherches;
    private readonly ConcurrentDictionary<int, int> _connus = [];

    public Crenage(byte[] octets)
    {
        _octets = octets;
        _recherches = octets.Length == 0 ? [] : [.. RecherchesDeCrenage().Distinct().Select(SousTablesDePaires)];
    }

    /// <summary>What to add between two glyphs, in the font's units.</summary>
    public int Entre(ushort gauche, ushort droite) =>
        _connus.GetOrAdd(gauche << 16 | droite, static (paire, crenage) => crenage.Calculer(paire >>> 16, paire & 0xFFFF), this);

    /// <summary>Lookups add up; within one, the first subtable that knows the pair decides.</summary>
    /// <remarks>Plain loops: a text laid out in a frame may meet many new pairs, and none of them may leave garbage.</remarks>
    private int Calculer(int gauche, int droite)
    {
        int somme = 0;
        foreach (int[] tables in _recherches)
        {
            foreach (int table in tables)
            {
                if (Ajustement(table, gauche, droite) is { } ajustement)
                {
                    somme += ajustement;
                    break;
                }
            }
        }

        return somme;
    }

    private IEnumerable<int> RecherchesDeCrenage()
    {
        (int fonctions, int recherches) = (Mot(6), Mot(8));
        return from fiche in Fiches(fonctions, 6)
               where _octets.AsSpan(fiche, 4).SequenceEqual("kern"u8)
               from indice in Fiches(fonctions + Mot(fiche + 4) + 2, 2)
               select recherches + Mot(recherches + 2 + 2 * Mot(indice));
    }

    private int[] SousTablesDePaires(int recherche)
    {
        IEnumerable<int> tables = Fiches(recherche + 4, 2).Select(fiche => recherche + Mot(fiche));
        return Mot(recherche) switch
        {
            TypePaires => [.. tables],
            TypeExtension => [.. tables.Where(t => Mot(t + 2) == TypePaires).Select(t => t + (Mot(t + 4) << 16 | Mot(t + 6)))],
            _ => [],
        };
    }

    private int? Ajustement(int table, int gauche, int droite)
    {
        if (Couverture(table + Mot(table + 2), gauche) is not { } indice)
            return null;

        int format = Mot(table + 4);
        int valeurs = Poids(format) + Poids(Mot(table + 6));
        if (Mot(table) == 1)
        {
            int? paire = Trouver(table + Mot(table + 10 + 2 * indice), 2 + valeurs, droite);
            return paire is null ? null : Avance(paire.Value + 2, format);
        }

        int cellule = Classe(table + Mot(table + 8), gauche) * Mot(table + 14) + Classe(table + Mot(table + 10), droite);
        return Avance(table + 16 + cellule * valeurs, format);
    }

    /// <summary>The glyph's index among those that a subtable covers, which are listed one by one or as ranges.</summary>
    private int? Couverture(int table, int glyphe)
    {
        if (Mot(table) == 1)
            return (Trouver(table + 2, 2, glyphe) - table - 4) / 2;

        return Plage(table, glyphe) is { } plage ? Mot(plage + 4) + glyphe - Mot(plage) : null;
    }

    private int Classe(int table, int glyphe)
    {
        if (Mot(table) != 1)
            return Plage(table, glyphe) is { } plage ? Mot(plage + 4) : 0;

        int indice = glyphe - Mot(table + 2);
        return indice >= 0 && indice < Mot(table + 4) ? Mot(table + 6 + 2 * indice) : 0;
    }

    /// <summary>The first range record of a table that holds the glyph.</summary>
    private int? Plage(int table, int glyphe)
    {
        for (int fiche = table + 4, fin = fiche + 6 * Mot(table + 2); fiche < fin; fiche += 6)
        {
            if (Mot(fiche) <= glyphe && glyphe <= Mot(fiche + 2))
                return fiche;
        }

        return null;
    }

    private int Avance(int valeur, int format) =>
        (format & AvanceEnX) == 0 ? 0 : (short)Mot(valeur + Poids(format & (AvanceEnX - 1)));

    /// <summary>The bytes of a value record: one word for each bit of its format.</summary>
    private static int Poids(int format) => 2 * BitOperations.PopCount((uint)format);

    /// <summary>The first record of a list that starts with the glyph.</summary>
    private int? Trouver(int liste, int taille, int glyphe)
    {
        for (int fiche = liste + 2, fin = fiche + taille * Mot(liste); fiche < fin; fiche += taille)
        {
            if (Mot(fiche) == glyphe)
                return fiche;
        }

        return null;
    }

    /// <summary>The offsets of the records that follow a count.</summary>
    private IEnumerable<int> Fiches(int liste, int taille) => Enumerable.Range(0, Mot(liste)).Select(i => liste + 2 + i * taille);

    private int Mot(int position) => BinaryPrimitives.ReadUInt16BigEndian(_octets.AsSpan(position));
}
