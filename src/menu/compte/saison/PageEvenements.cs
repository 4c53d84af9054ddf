/*
 * Shows one event at a time from CompteJoueur.Evenements, with its explanation, the player's
 * standing and a leaderboard of eight lines. The page's own state is the index _choisi: Choisir
 * changes it and refills the page from the data already held, while Charger requests the events
 * again. Ecrire combines the two, and has to cope with a list that is empty or has become shorter
 * since the tab was chosen.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The events page: a tab for each running event, with the player's standing in it and its leaderboard.</summary>
internal sealed class PageEvenements : PageCompte
{
    private const string AideSansLigne = "Personne n'a encore marqué. Les points se gagnent en réunion publique : le championnat "
        + "compte les places, le défi de la semaine sa propre règle.";

    /// <summary>
    /// The columns follow the order of the texts that EcrireUneLigne passes to Montrer: rank,
    /// pseudo, points, races. A change to one needs the same change in the other.
    /// </summary>
    private static readonly Colonne[] Colonnes =
    [
        new(0f, 0.072f, Ancre.Droite, 20f, Graisse.Gras, Encre),
        new(0.092f, 0.59f, Ancre.Gauche, 20f, Graisse.Gras, Encre),
        new(0.6f, 0.78f, Ancre.Droite, 21f, Graisse.Gras, Or),
        new(0.79f, 0.98f, Ancre.Droite, 19f, Graisse.Normal, Pale),
    ];

    private readonly Texte _etiquette;
    private readonly BoutonJeu[] _onglets;
    private readonly Texte _titre;
    private readonly Texte _explication;
    private readonly Texte _moi;
    private readonly LigneDeTableau[] _lignes;
    private readonly Texte _personne;
    private readonly BoutonJeu _actualiser;
    /// <summary>
    /// Indexes both CompteJoueur.Evenements and _onglets; Ecrire brings it back to 0 when it is
    /// past the end of the events.
    /// </summary>
    private int _choisi;

    public PageEvenements(MenuPrincipal menu)
        : base(menu, "Les événements", 1048f, 650f)
    {
        _etiquette = Racine.Etiquette("ÉVÉNEMENTS", -300f);
        // Tabs 493 wide placed every 507 leave a gap of 14 and end at 1000, the width of the lines
        // below.
        _onglets = Serie(2, i => Racine.Bouton("Événement", 20f, () => Choisir(i)).Poser(Marge + 507f * i, -344f, 493f, 58f));
        _titre = Racine.GrandTitre(34f).Poser(Marge, -414f, 1000f, 44f);
        _explication = Racine.Aide().Poser(Marge, -460f, 1000f, 50f);
        _explication.Coupe = true;
        _moi = Racine.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Encre).Paragraphe().Poser(Marge, -512f, 1000f, 32f);
        _lignes = Serie(8, i => new LigneDeTableau(Racine, "Ligne d'événement", Colonnes)
            .Poser(Marge, -552f - 46f * i, 1000f, Selon(42f, 72f)));
        // Shares the position of the first leaderboard line, so Ecrire shows it only while that
        // line is inactive.
        _personne = Racine.Aide(AideSansLigne).Poser(Marge, -552f, 1000f, 70f);
        _actualiser = CreerActualiser(Charger);
    }

    protected override void Charger() => Agir(CompteJoueur.ChargerEvenements);

    protected override void Ecrire()
    {
        // If tab 1 was chosen and a reload brings a single event, the choice falls back to 0. An
        // empty list gives 0 too; the lookup below then returns null and each text takes its
        // fallback.
        if (_choisi >= CompteJoueur.Evenements.Count)
            _choisi = 0;

        Evenement? choisi = CompteJoueur.Evenements.ElementAtOrDefault(_choisi);
        _onglets.Garnir(CompteJoueur.Evenements, (onglet, evenement) =>
        {
            onglet.Libelle.Abreger(evenement.Nom);
            onglet.MarquerOnglet(onglet == _onglets[_choisi]);
        });
        _titre.Abreger(choisi?.Nom ?? "Aucun événement en cours");
        _explication.Contenu = choisi?.Explication ?? "";
        _moi.Contenu = choisi is null ? "" : MaPlace(choisi);
        // Has to come before _personne is switched, because that test reads whether this call left
        // the first line active.
        _lignes.Garnir(choisi?.Lignes ?? [], EcrireUneLigne);

        // After a failed load an empty board proves nothing.
        _personne.Actif = !_lignes[0].Actif && Statut.Contenu.Length == 0;
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        principale.Empiler(_etiquette);
        principale.Aligner(_onglets);
        laterale.Empiler(_titre, _explication, _moi);
        principale.Empiler([_personne, .. _lignes]);
        laterale.Empiler(Statut);
        laterale.Aligner(BoutonRetour, _actualiser);
    }

    private static string MaPlace(Evenement evenement)
    {
        if (!CompteJoueur.APseudo)
            return "Créez votre compte pour y figurer.";

        // A rank of 0 or less stands for a player who is not yet on the board.
        return evenement.MonRang > 0
            ? $"Vous êtes {Ordinal(evenement.MonRang)} avec {evenement.MesPoints} points"
            : "Vous n'avez pas encore marqué : courez une réunion publique.";
    }

    private static void EcrireUneLigne(LigneDeTableau ligne, LigneEvenement entree)
    {
        // Requiring a positive Id keeps an account without one from matching an entry whose Joueur
        // is also 0.
        bool mienne = CompteJoueur.Id > 0 && entree.Joueur == CompteJoueur.Id;
        ligne.Montrer(mienne, $"{entree.Rang}", entree.Pseudo, $"{entree.Points} pts", Compter(entree.Courses, "course"));
    }

    private void Choisir(int evenement)
    {
        _choisi = evenement;
        Remplir();
    }
}
