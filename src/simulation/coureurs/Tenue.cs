namespace Corvalet.Simulation;

/// <summary>
/// The outfit of a driver and horse beyond the two main colours. Colour 0 is none and pattern 0 is plain. The packed
/// integer is stored in saves and sent in meetings, so its layout is fixed.
/// </summary>
public readonly record struct Tenue(
    int Casaque2 = 0,
    int MotifCasaque = 0,
    int Toque2 = 0,
    int MotifToque = 0,
    int Bonnet = 0,
    int Guetres = 0,
    int Sulky = 0,
    bool Oeilleres = false)
{
    public const int MotifsCasaque = 11;
    public const int MotifsToque = 6;

    /// <summary>Only the first colours of the palette can be packed, not those of the shop.</summary>
    public const int Couleurs = 12;

    // The top bit of each pattern lies apart from its other bits, above the sulky.
    private static readonly Champ BitsCasaque2 = new(0, 4);
    private static readonly Champ BitsMotifCasaque = new(4, 3);
    private static readonly Champ BitsToque2 = new(7, 4);
    private static readonly Champ BitsMotifToque = new(11, 2);
    private static readonly Champ BitsBonnet = new(13, 4);
    private static readonly Champ BitsGuetres = new(17, 4);
    private static readonly Champ BitOeilleres = new(21, 1);
    private static readonly Champ BitsSulky = new(22, 4);
    private static readonly Champ BitHautMotifCasaque = new(26, 1);
    private static readonly Champ BitHautMotifToque = new(27, 1);

    /// <summary>Packs the outfit; a field out of range is packed as 0.</summary>
    public int Emballer()
    {
        int motifCasaque = Motif(MotifCasaque, MotifsCasaque);
        int motifToque = Motif(MotifToque, MotifsToque);
        return BitsCasaque2.Ecrire(Couleur(Casaque2))
            | BitsMotifCasaque.Ecrire(motifCasaque)
            | BitsToque2.Ecrire(Couleur(Toque2))
            | BitsMotifToque.Ecrire(motifToque)
            | BitsBonnet.Ecrire(Couleur(Bonnet))
            | BitsGuetres.Ecrire(Couleur(Guetres))
            | BitOeilleres.Ecrire(Oeilleres ? 1 : 0)
            | BitsSulky.Ecrire(Couleur(Sulky))
            | BitHautMotifCasaque.Ecrire(motifCasaque >> BitsMotifCasaque.Largeur)
            | BitHautMotifToque.Ecrire(motifToque >> BitsMotifToque.Largeur);
    }

    /// <summary>Unpacks any integer into a valid outfit; a field out of range reads as 0.</summary>
    public static Tenue Deballer(int code) => new(
        Casaque2: Couleur(BitsCasaque2.Lire(code)),
        MotifCasaque: Motif(BitsMotifCasaque.LireAvec(BitHautMotifCasaque, code), MotifsCasaque),
        Toque2: Couleur(BitsToque2.Lire(code)),
        MotifToque: Motif(BitsMotifToque.LireAvec(BitHautMotifToque, code), MotifsToque),
        Bonnet: Couleur(BitsBonnet.Lire(code)),
        Guetres: Couleur(BitsGuetres.Lire(code)),
        Sulky: Couleur(BitsSulky.Lire(code)),
        Oeilleres: BitOeilleres.Lire(code) == 1);

    public static int Couleur(int numero) => numero is >= 1 and <= Couleurs ? numero : 0;

    public static int Motif(int numero, int nombre) => numero >= 0 && numero < nombre ? numero : 0;

    /// <summary>A run of bits of the packed integer.</summary>
    private readonly record struct Champ(int Debut, int Largeur)
    {
        private int Masque => (1 << Largeur) - 1;

        public int Ecrire(int valeur) => (valeur & Masque) << Debut;

        public int Lire(int code) => (code >> Debut) & Masque;

        public int LireAvec(Champ bitsHauts, int code) => Lire(code) | (bitsHauts.Lire(code) << Largeur);
    }
}
