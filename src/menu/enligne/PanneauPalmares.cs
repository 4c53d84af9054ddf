/*
 * Displays either the ranking of players or the track's best records as one block of rich text.
 * Montrer keeps the latest lists and Basculer flips between the two views; both end in Remplir,
 * which rewrites the title, the button and the board and then calls AuChangement. The lobby
 * answers by laying itself out again, and reads HauteurVoulue to make room for a long board.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The lobby's panel of the server's best players, or of its track records.</summary>
internal sealed class PanneauPalmares
{
    private const int JoueursAuPlus = 12;
    private const int RecordsAuPlus = 8;
    private const float Bord = 40f;

    private readonly Texte _titre;
    private readonly BoutonJeu _bascule;
    private readonly Texte _tableau;
    /// <summary>
    /// Null until Montrer is first called; both boards treat that as empty lists.
    /// </summary>
    private EtatEnLigne? _listes;
    private bool _voirRecords;

    public PanneauPalmares(Cadre parent, Action fermer)
    {
        Fond = parent.Panneau("Classement général").Cacher();
        _titre = Fond.Texte("", 40f, Graisse.Gras, Ancre.Gauche, Or).Poser(Bord, -26f, 560f, 52f).AuDoigt(Bord, -16f, 420f, 96f);
        _bascule = Fond.Bouton("LES RECORDS", 20f, Basculer);
        _bascule.Placer(Ancre.HautDroite, -270f, -26f, 210f, 52f).AuDoigt(-236f, -16f, 280f, HauteurAuDoigt);
        Fond.Bouton("FERMER", 20f, fermer, principal: true)
            .Placer(Ancre.HautDroite, -Bord, -26f, 210f, 52f).AuDoigt(-20f, -16f, 200f, HauteurAuDoigt);
        _tableau = Fond.Texte("", 24f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe(Selon(1.15f, 1f));
        _tableau.Etirer(Bord, 0f, Bord, Selon(104f, 132f));
        // AuChangement is still null here, since an init property is set after the constructor;
        // the lobby is thus not laid out while it is being built.
        Remplir();
    }

    public Image Fond { get; }

    /// <summary>The height that the board takes at the panel's present width.</summary>
    public float HauteurVoulue => Fond.Hauteur - _tableau.Hauteur + _tableau.HauteurPreferee + 24f;

    /// <summary>The board has changed, and may need another height.</summary>
    public Action? AuChangement { get; init; }

    public void Montrer(EtatEnLigne listes)
    {
        _listes = listes;
        Remplir();
    }

    /// <summary>
    /// Player ratings come first, then the server's general ranking if there are none. Null lists
    /// match neither pattern and end at the message.
    /// </summary>
    private static TexteRiche Classement(EtatEnLigne? listes) => listes switch
    {
        { ClassementJoueurs.Count: > 0 } => Numeroter(listes.ClassementJoueurs.Select(Ligne)),
        { ClassementDuServeur.Count: > 0 } => Numeroter(listes.ClassementDuServeur.Select(Ligne)),
        _ => Rien("Personne encore : la première réunion terminée ouvre le classement."),
    };

    private static TexteRiche Records(EtatEnLigne? listes)
    {
        // Only first places are kept, and before the limit of eight applies, so that lower ranks
        // do not use up lines.
        IEnumerable<LigneRecord> records = listes?.RecordsDeLaPiste.Where(record => record.Rang == 1) ?? [];
        return TexteRiche.Joindre("\n", records.Take(RecordsAuPlus).Select(Ligne)) is { Vide: false } tableau
            ? tableau
            : Rien("Aucun record encore : finissez une course de réunion en ligne pour inscrire le premier.");
    }

    private static TexteRiche Ligne(LigneClassementJoueur joueur)
    {
        TexteRiche bilan = Bilan((joueur.Courses, "course"), (joueur.Victoires, "victoire"), (joueur.Podiums, "podium"));
        // MathF.Round takes a half to the even number: 72.5 shows as 72 and 73.5 as 74.
        return $"<b>{joueur.Pseudo}</b>   <color={Or}><b>{(int)MathF.Round(joueur.Note)}</b> / 100</color>{bilan}";
    }

    private static TexteRiche Ligne(LigneClassementGeneral joueur)
    {
        TexteRiche bilan =
            Bilan((joueur.Championnats, "titre"), (joueur.Victoires, "victoire"), (joueur.Reunions, "réunion"));
        return $"<b>{joueur.Pseudo}</b>   {joueur.Points} pts{bilan}";
    }

    private static TexteRiche Ligne(LigneRecord record)
    {
        TexteRiche temps = $"<color={Or}><b>{Carriere.Reduction(record.Reduction)}</b></color>";
        return $"{record.Parcours}   {temps}   <b>{record.Pseudo}</b><color={Pale}>{Puce}{record.Cheval}</color>";
    }

    /// <summary>Tighter on a touch screen, where a player would otherwise take two lines.</summary>
    private static TexteRiche Bilan(params (int Nombre, string Nom)[] comptes)
    {
        // A separator goes before each count, the first included, because the result is appended
        // straight to the note or the points.
        string bilan = string.Concat(comptes.Select(compte => Selon(PuceLarge, " · ") + Compter(compte.Nombre, compte.Nom)));
        return $"<size={Selon(24, 32)}>{bilan}</size>";
    }

    /// <summary>
    /// Numbers come from the order received, starting at 1, and the list stops at twelve.
    /// </summary>
    private static TexteRiche Numeroter(IEnumerable<TexteRiche> lignes) =>
        TexteRiche.Joindre("\n", lignes.Take(JoueursAuPlus).Select((ligne, rang) => TexteRiche.De($"{rang + 1}.  {ligne}")));

    private static TexteRiche Rien(string texte) => $"<color={Pale}>{texte}</color>";

    private void Basculer()
    {
        _voirRecords = !_voirRecords;
        Remplir();
    }

    private void Remplir()
    {
        _titre.Contenu = _voirRecords ? "RECORDS DE LA PISTE" : "CLASSEMENT DES JOUEURS";
        _bascule.Libelle.Contenu = _voirRecords ? "LE CLASSEMENT" : "LES RECORDS";
        _tableau.Tailler(_voirRecords ? 21f : 24f);
        _tableau.Riche = _voirRecords ? Records(_listes) : Classement(_listes);
        // Comes last so that the listener measures the new text. The listener must not call
        // Remplir in return, or the two would go round without end.
        AuChangement?.Invoke();
    }
}
