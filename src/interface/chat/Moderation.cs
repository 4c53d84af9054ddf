/*
 * Lists up to four recent authors with a button to mute and one to report each. The rows are built
 * once, then filled or hidden by Remplir when Rafraichir sees a new version of the chat. The
 * buttons look their name up in _pseudos when clicked, and the notice that follows takes the place
 * of the title for a few seconds.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The latest authors of the chat, each of whom the player may mute or report.</summary>
internal sealed class Moderation
{
    public const float Largeur = 372f;

    private const int Lignes = 4;
    private const float Marge = 8f;
    private const float DureeAvis = 5f;
    private const string Titre = "MASQUER OU SIGNALER UN JOUEUR";

    private readonly Texte _titre;
    private readonly (Cadre Cadre, Texte Nom)[] _lignes;
    private string[] _pseudos = [];
    private int _versionVue = -1;
    private string _avis = "";
    /// <summary>
    /// Minus infinity makes the notice infinitely old, so none shows before the first action.
    /// </summary>
    private float _avisA = float.NegativeInfinity;

    /// <param name="hauteur">Of a button.</param>
    public Moderation(Cadre parent, float hauteur)
    {
        float pas = hauteur + ChatCourse.Ecart;
        Cadre = parent.Panneau("Masquer ou signaler", Palette.FondPlein).Cacher();
        Cadre.Placer(Ancre.BasGauche, 0f, 0f, Largeur, (Lignes + 1) * pas - ChatCourse.Ecart);
        _titre = Cadre.Texte(Titre, 14f, Graisse.Gras, Ancre.Gauche, Palette.Pale).Paragraphe();
        _titre.Placer(Ancre.HautGauche, 14f, 0f, 346f, pas - Marge);
        // With buttons of 38 the step is 44: the rows start at −36, −80, −124 and −168, below a
        // title 36 high, and the last ends 8 above the foot of the panel.
        _lignes = [.. Enumerable.Range(0, Lignes).Select(k => Ligne(k, Marge - pas * (k + 1), hauteur))];
    }

    public Cadre Cadre { get; }

    /// <summary>The other players who have spoken, the most recent first.</summary>
    public static string[] Auteurs(IEnumerable<LigneChat> chat, string moi) =>
    [
        .. chat.Reverse().Select(ligne => ligne.Pseudo)
            .Where(pseudo => pseudo.Length > 0 && !pseudo.Equals(moi, StringComparison.OrdinalIgnoreCase))
            .Where(pseudo => !Reglages.EstMasque(pseudo))
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Take(Lignes),
    ];

    public void Rafraichir(SessionEnLigne session)
    {
        // The meeting renames a player whose name is taken.
        if (session.VersionChat != _versionVue)
            Remplir(Auteurs(session.Chat, session.Moi?.Pseudo ?? session.Pseudo));

        _versionVue = session.VersionChat;
        bool avis = Moteur.Temps.EcouleReel - _avisA < DureeAvis;
        // A notice keeps the panel up even when the list is empty, as when the only author has
        // just been muted.
        Cadre.Actif = avis || _pseudos.Length > 0;
        (_titre.Contenu, _titre.Couleur) = avis ? (_avis, Palette.Or) : (Titre, Palette.Pale);
    }

    private (Cadre, Texte) Ligne(int k, float y, float hauteur)
    {
        Cadre ligne = Cadre.Cadre("Joueur du chat").Placer(Ancre.HautGauche, 10f, y, 352f, hauteur).Cacher();
        Texte nom = ligne.Texte("", 16f, Graisse.Gras, Ancre.Gauche, Palette.Or).Placer(Ancre.Gauche, 4f, 0f, 140f, hauteur);
        Bouton("MASQUER", 148f, Masquer);
        Bouton("SIGNALER", 252f, Signaler);
        return (ligne, nom);

        // Reads the name at the click, so that a row built once follows each new list. The index
        // holds because Remplir shows row k only when the list has a name for it.
        void Bouton(string texte, float x, Action<string> action) => ligne.Panneau(texte)
            .Placer(Ancre.Gauche, x, 0f, 98f, hauteur)
            .AuClic(() => action(_pseudos[k]))
            .Legende(texte, 14f, Palette.Encre);
    }

    private void Remplir(string[] pseudos)
    {
        _pseudos = pseudos;
        foreach ((int k, (Cadre cadre, Texte nom)) in _lignes.Index())
        {
            cadre.Actif = k < pseudos.Length;
            nom.Tronquer(pseudos.ElementAtOrDefault(k) ?? "");
        }
    }

    private void Masquer(string pseudo)
    {
        // The settings come first because the session is given no name to mute. Without a session
        // the name is still recorded.
        Reglages.Masquer(pseudo);
        SessionEnLigne.Instance?.AppliquerMasques();
        Aviser(pseudo, " MASQUÉ · RÉAFFICHER : PARAMÈTRES");
    }

    private void Signaler(string pseudo)
    {
        // No session and a refused report both leave the title as it is: the thanks show only for
        // true.
        if (SessionEnLigne.Instance?.EnvoyerSignalement(pseudo) == true)
            Aviser(pseudo, " SIGNALÉ, MERCI · VOUS POUVEZ AUSSI LE MASQUER");
    }

    private void Aviser(string pseudo, string suite) =>
        (_avis, _avisA) = (pseudo.ToUpperInvariant() + suite, Moteur.Temps.EcouleReel);
}
