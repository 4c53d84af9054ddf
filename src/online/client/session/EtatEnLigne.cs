using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>
/// What the server has told this game of its meeting. Screens never see a message: they read this, and redraw when a version
/// differs from the one they drew. Nothing is forgotten while the link is down.
/// </summary>
public abstract class EtatEnLigne : Comportement
{
    private const int InstantsGardes = 60;
    private const int LignesGardees = 30;
    private const int EmojisGardes = 20;

    private readonly List<LigneChat> _chat = [];
    private readonly List<LigneEmoji> _emojis = [];
    private readonly Dictionary<int, int> _chevauxTires = [];
    private readonly Dictionary<int, int> _ferrures = [];

    private protected EtatEnLigne()
    {
    }

    /// <summary>0 until the server has welcomed the player.</summary>
    public int MonId { get; private protected set; }

    public InfoSalon? Salon { get; private set; }

    /// <summary>The race last started.</summary>
    public InfoCourse? Course { get; private set; }

    /// <summary>Its latest snapshots, oldest first. The race scene drops those it has shown.</summary>
    public List<InstantCourse> Instants { get; } = [];

    /// <summary>The banners that the race scene has yet to take.</summary>
    public Queue<string> Annonces { get; } = [];

    public Queue<string> Commentaires { get; } = [];

    public IReadOnlyList<ReunionOuverte> ReunionsOuvertes { get; private set; } = [];

    public IReadOnlyList<LigneClassementGeneral> ClassementDuServeur { get; private set; } = [];

    public IReadOnlyList<LigneRecord> RecordsDeLaPiste { get; private set; } = [];

    public IReadOnlyList<LigneClassementJoueur> ClassementJoueurs { get; private set; } = [];

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyList<LigneChat> Chat => _chat;

    public IReadOnlyList<LigneEmoji> Emojis => _emojis;

    /// <summary>By player id, the catalogue horse drawn for the next race.</summary>
    public IReadOnlyDictionary<int, int> ChevauxTires => _chevauxTires;

    public IReadOnlyDictionary<int, int> FerruresEngages => _ferrures;

    public int TerrainProchain { get; private set; }

    /// <summary>Covers the draw and the shoeing too.</summary>
    public int VersionSalon { get; private set; }

    public int VersionChat { get; private set; }

    public int VersionEmojis { get; private set; }

    public int VersionListes { get; private set; }

    /// <summary>The player is in a meeting that is not over, if only to watch it.</summary>
    public bool EnReunion => Salon is { Etat: not EtatReunion.Terminee };

    /// <summary>None for a spectator.</summary>
    public Engage? Moi => Salon?.Trouver(MonId);

    public bool SuisHote => Salon?.HoteId == MonId;

    public int MaFerrure => _ferrures.GetValueOrDefault(MonId);

    public ChevalEcurie? MonChevalTire => _chevauxTires.TryGetValue(MonId, out int numero) ? Catalogue.Cheval(numero) : null;

    /// <summary>Forgets what the muted players have said.</summary>
    public void AppliquerMasques()
    {
        _chat.RemoveAll(ligne => Reglages.EstMasque(ligne.Pseudo));
        _emojis.RemoveAll(ligne => Reglages.EstMasque(ligne.Pseudo));
        VersionChat++;
    }

    private protected void Retenir(InfoSalon salon)
    {
        if (Salon is not null && Salon.Code != salon.Code)
        {
            _chat.Clear();
            VersionChat++;
        }

        Salon = salon;
        VersionSalon++;
    }

    private protected void Retenir(InfoCourse course)
    {
        Course = course;
        Instants.Clear();
        Annonces.Clear();
        Commentaires.Clear();
    }

    /// <summary>Takes in a message that only changes what is shown.</summary>
    private protected void Retenir(TypeMessage type, LecteurMessage lecteur)
    {
        switch (type)
        {
            case TypeMessage.Etat:
                Garder(Instants, InstantCourse.Lire(lecteur), InstantsGardes);
                break;
            case TypeMessage.ChatRecu:
                Retenir(InfoChat.Lire(lecteur));
                break;
            case TypeMessage.EmojiRecu:
                Retenir(InfoEmoji.Lire(lecteur));
                break;
            case TypeMessage.ChevauxTires:
                Retenir(InfoTirage.Lire(lecteur));
                break;
            case TypeMessage.Reunions:
                ReunionsOuvertes = Renouveler(ReunionOuverte.LireListe(lecteur));
                break;
            case TypeMessage.ClassementGeneral:
                ClassementDuServeur = Renouveler(LigneClassementGeneral.LireListe(lecteur));
                break;
            case TypeMessage.Records:
                RecordsDeLaPiste = Renouveler(LigneRecord.LireListe(lecteur));
                break;
            case TypeMessage.ClassementJoueurs:
                ClassementJoueurs = Renouveler(LigneClassementJoueur.LireListe(lecteur));
                break;
        }
    }

    private static void Garder<T>(List<T> derniers, T nouveau, int auPlus)
    {
        derniers.Add(nouveau);
        if (derniers.Count > auPlus)
            derniers.RemoveAt(0);
    }

    private IReadOnlyList<T> Renouveler<T>(IReadOnlyList<T> liste)
    {
        VersionListes++;
        return liste;
    }

    private void Retenir(InfoChat ligne)
    {
        if (!Reglages.ChatActif || Reglages.EstMasque(ligne.Pseudo))
            return;

        Garder(_chat, new LigneChat(ligne.Pseudo, ligne.Texte, ligne.Spectateur, Moteur.Temps.EcouleReel), LignesGardees);
        VersionChat++;
    }

    private void Retenir(InfoEmoji emoji)
    {
        if (Reglages.EstMasque(emoji.Pseudo))
            return;

        var ligne = new LigneEmoji(emoji.JoueurId, emoji.Emoji, emoji.Pseudo, emoji.Spectateur, Moteur.Temps.EcouleReel);
        Garder(_emojis, ligne, EmojisGardes);
        VersionEmojis++;
    }

    private void Retenir(InfoTirage tirage)
    {
        _chevauxTires.Clear();
        _ferrures.Clear();
        TerrainProchain = tirage.Terrain;
        foreach (ChevalTire cheval in tirage.Chevaux)
        {
            _ferrures[cheval.JoueurId] = cheval.Ferrure;
            if (cheval.Numero >= 0)
                _chevauxTires[cheval.JoueurId] = cheval.Numero;
        }

        VersionSalon++;
    }
}
