/*
 * Carries one runner of a race snapshot across the link as a fixed-size record of six floats
 * followed by nineteen single bytes. InstantCourse fills it from a simulated runner and later
 * unpacks it into a game's own runner; here the values are only moved to and from the wire, with
 * no scaling or checking. Nothing marks the fields in the stream, so reading and writing must go
 * through them in exactly the same order.
 */
namespace Corvalet.Online.Protocol;

/// <summary>
/// One runner in a snapshot, its fields in wire order. Motion keeps single precision; a gauge is one byte, 255 when full.
/// </summary>
public readonly record struct EtatCoureur
{
    /// <summary>Bytes on the wire.</summary>
    internal const int Taille = 43;

    /// <summary>
    /// The floats take 6 × 4 = 24 bytes and the byte fields 19, which gives the 43 of Taille;
    /// adding or removing a field changes that sum.
    /// </summary>
    public float X { get; init; }
    public float Lat { get; init; }
    public float LatCible { get; init; }
    public float V { get; init; }
    public float Phase { get; init; }
    public float Fini { get; init; }
    public byte Souffle { get; init; }
    public byte Risque { get; init; }
    public byte Allure { get; init; }
    public byte Mode { get; init; }
    public byte Fautes { get; init; }
    public byte FautesDepart { get; init; }
    public DrapeauxCoureur Drapeaux { get; init; }
    /// <summary>
    /// Signed, unlike its neighbours, because -1 is a legal value; the sender clamps it to -1..127.
    /// </summary>
    public sbyte Place { get; init; }
    public byte Reserve { get; init; }
    public byte Fatigue { get; init; }
    /// <summary>
    /// Counted in twentieths of a stride, so 30 means 1.5 strides.
    /// </summary>
    public byte Foulees { get; init; }
    public byte Motif { get; init; }
    public byte Moral { get; init; }
    public byte Contact { get; init; }
    public byte Accrochages { get; init; }
    public byte Frottement { get; init; }
    public DrapeauxCoureur2 Drapeaux2 { get; init; }
    public byte Elan { get; init; }
    public byte Chaleur { get; init; }

    /// <summary>
    /// An object initializer runs its assignments from top to bottom, so the order of these lines
    /// is the read order. Moving one shifts every later field without raising an error.
    /// </summary>
    internal static EtatCoureur Lire(LecteurMessage lecteur) => new()
    {
        X = lecteur.Reel(),
        Lat = lecteur.Reel(),
        LatCible = lecteur.Reel(),
        V = lecteur.Reel(),
        Phase = lecteur.Reel(),
        Fini = lecteur.Reel(),
        Souffle = lecteur.Octet(),
        Risque = lecteur.Octet(),
        Allure = lecteur.Octet(),
        Mode = lecteur.Octet(),
        Fautes = lecteur.Octet(),
        FautesDepart = lecteur.Octet(),
        Drapeaux = (DrapeauxCoureur)lecteur.Octet(),
        Place = lecteur.OctetSigne(),
        Reserve = lecteur.Octet(),
        Fatigue = lecteur.Octet(),
        Foulees = lecteur.Octet(),
        Motif = lecteur.Octet(),
        Moral = lecteur.Octet(),
        Contact = lecteur.Octet(),
        Accrochages = lecteur.Octet(),
        Frottement = lecteur.Octet(),
        Drapeaux2 = (DrapeauxCoureur2)lecteur.Octet(),
        Elan = lecteur.Octet(),
        Chaleur = lecteur.Octet(),
    };

    /// <summary>
    /// Mirrors Lire call for call; a field added here needs its read at the same position there,
    /// and Taille raised by its size.
    /// </summary>
    internal static void Ecrire(EcrivainMessage ecrivain, EtatCoureur etat)
    {
        ecrivain.Reel(etat.X);
        ecrivain.Reel(etat.Lat);
        ecrivain.Reel(etat.LatCible);
        ecrivain.Reel(etat.V);
        ecrivain.Reel(etat.Phase);
        ecrivain.Reel(etat.Fini);
        ecrivain.Octet(etat.Souffle);
        ecrivain.Octet(etat.Risque);
        ecrivain.Octet(etat.Allure);
        ecrivain.Octet(etat.Mode);
        ecrivain.Octet(etat.Fautes);
        ecrivain.Octet(etat.FautesDepart);
        ecrivain.Octet((byte)etat.Drapeaux);
        ecrivain.OctetSigne(etat.Place);
        ecrivain.Octet(etat.Reserve);
        ecrivain.Octet(etat.Fatigue);
        ecrivain.Octet(etat.Foulees);
        ecrivain.Octet(etat.Motif);
        ecrivain.Octet(etat.Moral);
        ecrivain.Octet(etat.Contact);
        ecrivain.Octet(etat.Accrochages);
        ecrivain.Octet(etat.Frottement);
        ecrivain.Octet((byte)etat.Drapeaux2);
        ecrivain.Octet(etat.Elan);
        ecrivain.Octet(etat.Chaleur);
    }
}
