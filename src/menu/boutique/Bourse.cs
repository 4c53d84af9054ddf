using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;
using Fini = System.Action<string?>;

namespace Corvalet.Menu;

/// <summary>
/// The player's coins and what they buy. Without an account the career is the only balance. With one the service holds it:
/// the device hands over what it had, once, and from then on the career mirrors the service, so that the rest of the game
/// still reads the career alone. The purse outlives the menu: an answer that comes during a race is mirrored all the same.
/// </summary>
internal sealed class Bourse
{
    private const string CleMiroir = "compte.miroir";

    // Each is logged once a run, however many answers list it.
    private readonly HashSet<string> _inconnus = [];

    private bool _repriseEnCours;

    /// <summary>The balance, the gift of the day or the ad reward may have changed.</summary>
    public event Action? Change;

    public static Bourse Courante => Moteur.Unique<Bourse>();

    public static bool CadeauEnAttente => CompteJoueur.CadeauAPrendre && CompteJoueur.CadeauAttendu > 0;

    /// <summary>The gift of the day is being taken.</summary>
    public bool CadeauEnCours { get; private set; }

    /// <summary>The career's coins came from the service, which must never be handed its own coins back.</summary>
    private static bool EnMiroir
    {
        get => Moteur.Preferences.Entier(CleMiroir) != 0;
        set
        {
            if (value == EnMiroir)
                return;

            Moteur.Preferences.Ecrire(CleMiroir, value ? 1 : 0);
            Moteur.Preferences.Enregistrer();
        }
    }

    private static bool RepriseDue => !CompteJoueur.BoutiqueReprise && !EnMiroir
        && Carriere.Donnees is { Pieces: > 0 } or { Entrainement: > 0 } or { Achats.Length: > 0 };

    /// <summary>Asks the service for the balance, after anything that may have changed it there.</summary>
    public void Charger()
    {
        if (!CompteJoueur.APseudo)
        {
            EnMiroir = false;
            return;
        }

        CompteJoueur.Lancer(CompteJoueur.ChargerPub(_ => Change?.Invoke()));
        CompteJoueur.Lancer(CompteJoueur.ChargerBoutique(erreur =>
        {
            if (erreur is null)
                Accorder();
        }));
    }

    /// <param name="fini">Gets null, or why the purchase failed. The device refuses what is already owned without a word.</param>
    public void Acheter(Article article, Fini fini)
    {
        int manque = article.Prix - Carriere.Donnees.Pieces;
        if (manque > 0)
            fini($"Il vous manque {Compter(manque, "pièce")}. Elles se gagnent en course.");
        else if (CompteJoueur.APseudo)
            CompteJoueur.Lancer(CompteJoueur.AcheterArticle(article.Code, Solder + fini));
        else
            AcheterSurPlace(article, fini);
    }

    public void ChangerUnJeton(Fini fini) => CompteJoueur.Lancer(CompteJoueur.ChangerDesJetons(1, Solder + fini));

    /// <summary>The game shows no advertisement: it only claims what the service offers.</summary>
    public void ReclamerLaRecompense() => CompteJoueur.Lancer(CompteJoueur.RecompensePub(Solder));

    public void RegarderLeCadeau() => CompteJoueur.Lancer(CompteJoueur.RegarderLeCadeau(_ => Change?.Invoke()));

    public void PrendreLeCadeau()
    {
        if (CadeauEnCours)
            return;

        CadeauEnCours = true;
        Change?.Invoke();
        CompteJoueur.Lancer(CompteJoueur.PrendreLeCadeau(erreur =>
        {
            CadeauEnCours = false;
            Solder(erreur);
        }));
    }

    private void AcheterSurPlace(Article article, Fini fini)
    {
        bool seance = article.Code == Article.Entrainement;
        if (seance ? Carriere.Entrainer(article.Prix) : Carriere.Acheter(article.Code, article.Prix))
            Change?.Invoke();

        fini(null);
    }

    /// <summary>Ends a transaction. If its answer does not list the articles, the whole purse is asked for.</summary>
    private void Solder(string? erreur)
    {
        if (erreur is null && CompteJoueur.Articles.Count == 0)
            Charger();
        else if (erreur is null)
            Accorder();

        Change?.Invoke();
    }

    /// <summary>Brings the device and the service to the same balance, after an answer from the shop.</summary>
    private void Accorder()
    {
        if (!RepriseDue)
            MiroirBoutique();
        else if (!_repriseEnCours)
            RemettreLeSolde();
    }

    /// <summary>If it fails, the career is left as it is and the next answer from the shop has it tried again.</summary>
    private void RemettreLeSolde()
    {
        _repriseEnCours = true;
        DonneesCarriere solde = Carriere.Donnees;
        CompteJoueur.Lancer(CompteJoueur.RepriseBoutique(solde.Pieces, solde.Entrainement, solde.Achats, erreur =>
        {
            _repriseEnCours = false;
            if (erreur is null)
                MiroirBoutique();
        }));
    }

    private bool Connu(string code)
    {
        if (Famille.Connu(code))
            return true;

        if (_inconnus.Add(code))
            Moteur.Journal.Avertir($"Article inconnu du jeu, laissé hors de la carrière : « {code} »");

        return false;
    }

    private void MiroirBoutique()
    {
        if (!CompteJoueur.APseudo || CompteJoueur.Articles.Count == 0)
            return;

        ILookup<bool, ArticleBoutique> seances = CompteJoueur.Articles.ToLookup(article => article.Code == Article.Entrainement);
        Carriere.PoserDepuisServeur(
            CompteJoueur.PiecesConnues ? CompteJoueur.Pieces : Carriere.Donnees.Pieces,
            seances[false].Where(article => article.Quantite > 0).Select(article => article.Code).Where(Connu).Distinct(),
            seances[true].FirstOrDefault()?.Quantite ?? CompteJoueur.Entrainement);
        EnMiroir = true;
        Change?.Invoke();
    }
}
