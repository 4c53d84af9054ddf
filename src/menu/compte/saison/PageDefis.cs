/*
 * Shows the daily challenges, achievements and past seasons held by CompteJoueur, of which the
 * page keeps no copy. The constructor builds a fixed set of widgets, Charger requests the data,
 * Ecrire writes into the widgets whatever CompteJoueur holds at that moment, and Empiler arranges
 * the same widgets in two piles. Without a pseudo nothing is requested, and the text about past
 * seasons invites the player to create an account instead.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The challenges page: those of the day, the achievements, and the player's past seasons.</summary>
internal sealed class PageDefis : PageCompte
{
    private const int SuccesParRang = 5;
    private const int SuccesParRangEmpiles = 3;

    private readonly Texte _titreDefis;
    private readonly Texte _jour;
    private readonly LigneDefi[] _defis;
    private readonly Texte _titreSucces;
    private readonly Medaille[] _succes;
    private readonly Texte _saisons;
    private readonly BoutonJeu _actualiser;

    public PageDefis(MenuPrincipal menu)
        : base(menu, "Défis et succès", 1048f, 696f)
    {
        _titreDefis = Racine.Etiquette("DÉFIS DU JOUR", -300f);
        _jour = Racine.Texte("", 22f, Graisse.Normal, Ancre.HautDroite, Pale).Poser(712f, -300f, 400f, 30f);
        _defis = Serie(3, i => new LigneDefi(Racine).Poser(Marge, -344f - 72f * i, 1000f, Selon(64f, 136f)));
        _titreSucces = Racine.Etiquette("SUCCÈS", -566f);
        // Five medals to a row: index 7, for example, falls in column 2 of row 1, at x = Marge +
        // 408 and y = -710.
        _succes = Serie(15, i => new Medaille(Racine)
            .Poser(Marge + 204f * (i % SuccesParRang), -604f - 106f * (i / SuccesParRang), 184f, Medaille.HauteurTotale));
        _saisons = Racine.Aide().Poser(Marge, -924f, 1000f, 52f);
        _saisons.Coupe = true;
        _actualiser = CreerActualiser(Actualiser);
    }

    protected override bool LateraleAGauche => true;

    protected override void Charger()
    {
        if (!CompteJoueur.APseudo)
            return;

        Agir(CompteJoueur.ChargerDefis);
        Demander(CompteJoueur.ChargerSaisons, _ => Remplir());
    }

    protected override void Ecrire()
    {
        // Only whether the day is filled in matters here; its value is not shown.
        _jour.Contenu = CompteJoueur.JourDesDefis.Length > 0 ? "renouvelés chaque jour" : "";
        _defis.Garnir(CompteJoueur.DefisDuJour, (ligne, defi) => ligne.Montrer(defi));
        _succes.Garnir(CompteJoueur.MesSucces, (medaille, succes) => medaille.Montrer(succes));
        _saisons.Contenu = SaisonsPassees();
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        laterale.Aligner(_titreDefis, _jour);
        laterale.Empiler(_defis);
        principale.Espacer();
        principale.Empiler(_titreSucces);
        // At three to a row the fifteen medals take five rows, against three rows in the
        // constructor's placing.
        principale.RangerPar(SuccesParRangEmpiles, Medaille.HauteurTotale, _succes);
        laterale.Empiler(_saisons, Statut);
        laterale.Aligner(BoutonRetour, _actualiser);
    }

    private static string SaisonsPassees()
    {
        if (!CompteJoueur.APseudo)
            return "Créez votre compte depuis MON PROFIL : les défis du jour et les succès s'y rattachent.";

        // Tested after the account, so that a player without one is told to create it rather than
        // to wait for the next month.
        if (CompteJoueur.Saisons.Count == 0)
            return "Vos saisons passées apparaîtront ici au changement de mois.";

        return "Saisons passées : " + Joindre(PuceLarge, CompteJoueur.Saisons.Select(Resumer));
    }

    private static string Resumer(SaisonPassee saison) => $"{saison.Saison} : {Ordinal(saison.Rang)}, {saison.DivisionNom}";

    private void Actualiser()
    {
        // Charger requests nothing without a pseudo, so an update is announced only when a request
        // follows.
        if (CompteJoueur.APseudo)
            AnnoncerLaMiseAJour();

        Charger();
    }
}
