using System.Buffers.Binary;
using Corvalet.Simulation;

namespace Corvalet.Online.Protocol;

/// <summary>
/// What a game and a meeting server agree on. A frame is its length (int32, little-endian, the type byte included),
/// its <see cref="TypeMessage"/> and its payload.
/// </summary>
public static class Protocole
{
    /// <summary>
    /// Sent in the hello; a server hears no other. Since 15, each entrant is given a secret on his own link
    /// (<see cref="TypeMessage.Siege"/>), which alone, beside a verified account, takes his seat back
    /// (<see cref="DemandeRejoindre"/>), and a link is kept by a numbered keep-alive that the game answers
    /// (<see cref="TypeMessage.Veille"/>, <see cref="TypeMessage.Accuse"/>).
    /// </summary>
    public const int Version = 15;
    public const int PortParDefaut = 7777;

    /// <summary>The longest frame a game accepts from its server.</summary>
    public const int TailleMax = 262144;

    /// <summary>The longest frame a server accepts from a player.</summary>
    public const int TailleMaxDuJoueur = 4096;

    /// <summary>Connected players in one meeting.</summary>
    public const int JoueursMax = 16;

    /// <summary>
    /// Seconds a game goes on trying to get back to its meeting once its link is lost, and so the time for which the
    /// server keeps his place in the races that start.
    /// </summary>
    public const int DureeReprise = 120;

    /// <summary>Seconds between two <see cref="TypeMessage.Veille"/> that the server sends each player.</summary>
    public const double IntervalleVeille = 0.5;

    /// <summary>
    /// Seconds without a word from the far end after which either side takes a link for lost: the server when a Veille
    /// has waited that long for its answer, the game when nothing at all has come. A live path that drops many packets
    /// still carries each within it: TCP sends a lost packet again after about a second on a loaded slow path, then after
    /// twice as long each time, so three losses in a row of the same packet still get through.
    /// </summary>
    public const int SilenceMax = 10;

    /// <summary>The characters of a meeting's code.</summary>
    public const int LongueurCode = 5;

    public const int LongueurPseudo = 16;

    /// <summary>
    /// The messages that each state a whole meeting, draw or race as it stands: a link that is behind sends only the latest
    /// of each kind still waiting, at the place of the latest, and a game must not count on seeing every one of them.
    /// </summary>
    public static bool Remplace(TypeMessage type) => type is TypeMessage.Salon or TypeMessage.ChevauxTires or TypeMessage.Etat;

    /// <summary>Builds a complete frame, which any number of links may then send.</summary>
    public static byte[] Emballer(TypeMessage type, Action<EcrivainMessage>? ecrire = null)
    {
        var ecrivain = new EcrivainMessage();
        ecrivain.Entier(0);
        ecrivain.Octet((byte)type);
        ecrire?.Invoke(ecrivain);

        byte[] paquet = ecrivain.Copier();
        BinaryPrimitives.WriteInt32LittleEndian(paquet, paquet.Length - sizeof(int));
        return paquet;
    }

    public static void EcrireCommande(EcrivainMessage ecrivain, CommandeDriver commande)
    {
        ecrivain.OctetSigne((sbyte)Math.Sign(commande.Allure));
        ecrivain.OctetSigne((sbyte)Math.Sign(commande.Direction));
        ecrivain.Booleen(commande.Attaque);
        ecrivain.Booleen(commande.Retenir);
        ecrivain.Booleen(commande.Oreilles);
        ecrivain.OctetBorne((int)MathF.Round(commande.Sprint * byte.MaxValue));
    }

    public static CommandeDriver LireCommande(LecteurMessage lecteur) => new()
    {
        Allure = lecteur.OctetSigne(),
        Direction = Math.Sign(lecteur.OctetSigne()), // A peer must not steer faster than the others.
        Attaque = lecteur.Booleen(),
        Retenir = lecteur.Booleen(),
        Oreilles = lecteur.Booleen(),
        Sprint = lecteur.Octet() / (float)byte.MaxValue,
    };

    /// <summary>The name of a player or a horse as it is shown: short, printable and never empty.</summary>
    public static string Pseudo(string? brut, int id)
    {
        string nom = string.Concat((brut ?? "").Trim().Where(caractere => !char.IsControl(caractere)).Take(LongueurPseudo));
        return nom.Length > 0 ? nom : FormattableString.Invariant($"Joueur {id}");
    }
}
