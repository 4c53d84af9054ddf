namespace Corvalet.Online.Protocol;

/// <summary>The type byte of a frame: a game's requests from 1 to 19, a server's messages from 20.</summary>
public enum TypeMessage : byte
{
    /// <summary>A <see cref="Presentation"/>; nothing else is heard before it.</summary>
    Bonjour = 1,

    /// <summary>An <see cref="OptionsReunion"/>.</summary>
    Creer = 2,

    /// <summary>A <see cref="DemandeRejoindre"/>: a meeting code, or "*" for any open public lobby, and a seat's secret.</summary>
    Rejoindre = 3,

    /// <summary>A boolean.</summary>
    Pret = 4,

    Lancer = 5,

    /// <summary>A driver command: see <see cref="Protocole.EcrireCommande"/>.</summary>
    Commande = 6,

    Quitter = 7,

    /// <summary>Answered by the open meetings, the general standings, the records and the player ratings.</summary>
    Listes = 8,

    /// <summary>A <see cref="ChoixCheval"/>.</summary>
    Cheval = 9,

    /// <summary>The code of the meeting to watch.</summary>
    Regarder = 10,

    /// <summary>A text.</summary>
    Chat = 11,

    /// <summary>A byte, the number of the emoji.</summary>
    Emoji = 12,

    /// <summary>A byte, the shoeing for the next race.</summary>
    Ferrure = 13,

    /// <summary>The pseudo of the player reported.</summary>
    Signaler = 14,

    /// <summary>Asks for a ranked quick game.</summary>
    Classee = 15,

    /// <summary>
    /// An int32, the number of the <see cref="Veille"/> it answers. A game sends it as soon as it reads the Veille, whatever
    /// it is doing: the server knows by it what has really reached the game, and takes a link whose answers stop for a lost
    /// one (<see cref="Protocole.SilenceMax"/>).
    /// </summary>
    Accuse = 16,

    /// <summary>An int32, the player id of this connection.</summary>
    Bienvenue = 20,

    /// <summary>A text to show; the link stays open.</summary>
    Erreur = 21,

    /// <summary>An <see cref="InfoSalon"/>; a newer one may stand for those before it (<see cref="Protocole.Remplace"/>).</summary>
    Salon = 22,

    /// <summary>An <see cref="InfoCourse"/>.</summary>
    DebutCourse = 23,

    /// <summary>An <see cref="InstantCourse"/>; a newer one may stand for those before it (<see cref="Protocole.Remplace"/>).</summary>
    Etat = 24,

    /// <summary>An <see cref="InfoAnnonce"/>.</summary>
    Annonce = 25,

    /// <summary>A list of <see cref="ReunionOuverte"/>.</summary>
    Reunions = 26,

    /// <summary>A list of <see cref="LigneClassementGeneral"/>.</summary>
    ClassementGeneral = 27,

    /// <summary>A list of <see cref="LigneRecord"/>.</summary>
    Records = 28,

    /// <summary>An <see cref="InfoChat"/>.</summary>
    ChatRecu = 29,

    /// <summary>A list of <see cref="LigneClassementJoueur"/>.</summary>
    ClassementJoueurs = 30,

    /// <summary>An <see cref="InfoTirage"/>; a newer one may stand for those before it (<see cref="Protocole.Remplace"/>).</summary>
    ChevauxTires = 31,

    /// <summary>An <see cref="InfoEmoji"/>.</summary>
    EmojiRecu = 32,

    /// <summary>
    /// An <see cref="InfoSiege"/>, to an entrant alone, each time he takes his seat: what his game presents to take it back.
    /// </summary>
    Siege = 33,

    /// <summary>
    /// An int32 that counts up from 1 on each link. The server sends one every <see cref="Protocole.IntervalleVeille"/>
    /// seconds to a player who has introduced himself, in every state of his meeting and outside any meeting, and the game
    /// answers each with an <see cref="Accuse"/> carrying the same number. A game that hears nothing at all for
    /// <see cref="Protocole.SilenceMax"/> seconds may take its link for lost.
    /// </summary>
    Veille = 34,
}
