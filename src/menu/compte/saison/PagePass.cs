/*
 * Slides a window of six lines over CompteJoueur.PassListe, with _premier as the index of the tier
 * on the first line. Ouvrir resets the window, Charger places it through PremierAMontrer once the
 * answer arrives, Glisser moves it, and Ecrire fills the lines from there on. A claim made on a
 * line goes through PrendrePalier, which reloads the purse on success, and SurBourse refills the
 * page for the new token count. Without a pseudo no tier is requested or listed.
 */
using System.Globalization;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The season pass page: a window of six tiers on the ladder, whose rewards the player claims.</summary>
internal sealed class PagePass : PageCompte
{
    /// <summary>
    /// Half the window, so that a full step keeps three of the six tiers in view.
    /// </summary>
    private const int PasDuDefilement = 3;

    private readonly Texte _etiquette;
    private readonly Texte _titre;
    private readonly Texte _joursRestants;
    private readonly Jauge _jauge;
    private readonly Texte _prochain;
    private readonly Cadre _progression;
    private readonly Texte _avancement;
    private readonly Cadre _voies;
    private readonly LignePass[] _lignes;
    private readonly BoutonJeu _plusHaut;
    private readonly BoutonJeu _plusBas;
    private int _premier;

    public PagePass(MenuPrincipal menu)
        : base(menu, "Corvalet Pass", 1048f, 654f)
    {
        _etiquette = Racine.Etiquette("CORVALET PASS", -300f);
        _titre = Racine.GrandTitre(36f).Poser(Marge, -342f, 560f, 44f);
        _joursRestants = Racine.Texte("", 19f, Graisse.Gras, Ancre.Droite, Pale).Poser(812f, -342f, 300f, 44f);

        // The same width sizes the next tier's box and, with 12 more, the room the gauge leaves
        // for it, so the two cannot overlap.
        float largeurDuProchain = Selon(90f, 190f);
        _progression = Racine.Cadre("Progression").Poser(Marge, -388f, 1000f, Selon(42f, 64f));
        _jauge = new Jauge(_progression, "Jauge du pass").Etirer(0f, Selon(10f, 18f), largeurDuProchain + 12f, Selon(10f, 18f));
        _prochain = _progression.Boite("Palier suivant", Or)
            .Placer(Ancre.BasDroite, Ancre.HautDroite, 0f, 0f, largeurDuProchain, 0f)
            .Legende("", 16f, Sombre).EnTitre();
        _avancement = Racine.Texte("", 20f, Graisse.Gras, Ancre.Gauche, Pale).Paragraphe().Poser(Marge, -428f, 1000f, 28f);

        _voies = LignePass.CreerEntete(Racine).Poser(Marge, -462f, 1000f, Selon(30f, 56f));
        _lignes = Serie(6, i => new LignePass(Racine, PrendrePalier)
            .Poser(Marge, -498f - 66f * i, 1000f, Selon(58f, HauteurAuDoigt)));
        Statut.Poser(Marge, -892f, 1000f, 40f);
        _plusHaut = Racine.Bouton("PLUS HAUT", 22f, () => Glisser(-PasDuDefilement)).Poser(392f, HautDuPied, 200f, 70f);
        _plusBas = Racine.Bouton("PLUS BAS", 22f, () => Glisser(PasDuDefilement)).Poser(602f, HautDuPied, 200f, 70f);
    }

    protected override bool LateraleAGauche => true;

    /// <summary>The days, begun or whole, before a season such as "2026-12" ends; 0 for any other text.</summary>
    public static int JoursDeSaison(string saison, DateTime maintenant)
    {
        // Reads the year from the first four characters and the month from the sixth and seventh:
        // "2026-12" becomes "202612". The separator and anything after the month are ignored. The
        // length is tested first because the slices would throw on a shorter text.
        if (saison.Length < 7 || !DateTime.TryParseExact(
            saison[..4] + saison[5..7], "yyyyMM", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime debut))
        {
            return 0;
        }

        // Adding the length of the month to the time since its first day gives the time left until
        // the next month begins. For "2026-12" on 30 December at 18:00 that is -29.75 + 31 = 1.25,
        // rounded up to 2. A season already over gives a negative number, brought back to 0.
        return Math.Max(0, (int)Math.Ceiling((debut - maintenant).TotalDays + DateTime.DaysInMonth(debut.Year, debut.Month)));
    }

    public override void Ouvrir(Page? retour = null)
    {
        // Starts from the foot of the list again, so that the position left by an earlier visit is
        // not kept while the answer is awaited.
        _premier = 0;
        base.Ouvrir(retour);
    }

    /// <summary>The tokens show here, and a claim changes them only once the purse has been loaded again.</summary>
    public override void SurBourse() => Remplir();

    protected override void Charger()
    {
        if (!CompteJoueur.APseudo)
            return;

        Demander(CompteJoueur.ChargerPass, erreur =>
        {
            // Runs whether or not there is an error, so after a failure the window is placed on
            // the list that CompteJoueur then holds.
            _premier = PremierAMontrer();
            Conclure(erreur);
        });
    }

    protected override void Ecrire()
    {
        bool compte = CompteJoueur.APseudo;
        (int palier, int paliers) = (CompteJoueur.PassPalier, CompteJoueur.PassPaliers);
        _titre.Contenu = compte ? $"PALIER {palier} / {paliers}" : "TRENTE PALIERS PAR SAISON";
        int jours = JoursDeSaison(CompteJoueur.PassSaison, DateTime.UtcNow);
        // Zero covers both a season that cannot be read and one that is over; the text is hidden
        // in either case.
        _joursRestants.Actif = jours > 0;
        _joursRestants.Contenu = $"il reste {Compter(jours, "jour")}";

        _progression.Actif = compte;
        // False on the last tier, where the gauge shows full, and when the points per tier are not
        // positive, which also keeps the division below from dividing by zero.
        bool enCours = palier < paliers && CompteJoueur.PassXpParPalier > 0;
        // The cast applies before the division: 150 points out of 400 give 0.375, where whole
        // numbers would give 0.
        _jauge.Regler(enCours ? (float)CompteJoueur.PassDansLePalier / CompteJoueur.PassXpParPalier : 1f);
        // The cap matters on the last tier: at 30 of 30 the box still says 30, not 31.
        _prochain.Contenu = $"PALIER {Math.Min(paliers, palier + 1)}";
        _avancement.Contenu = compte ? Avancement() : "Créez votre compte depuis MON PROFIL : le pass suit vos courses.";
        PalierPass[] fenetre = compte ? [.. CompteJoueur.PassListe.Skip(_premier)] : [];
        _lignes.Garnir(fenetre, (ligne, echelon) => ligne.Montrer(echelon));
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        laterale.Empiler(_etiquette);
        laterale.Aligner(_titre, _joursRestants);
        laterale.Empiler(_progression, _avancement);
        principale.Espacer();
        principale.Empiler([_voies, .. _lignes]);
        laterale.Empiler(Statut);
        laterale.Aligner(BoutonRetour, _plusHaut, _plusBas);
    }

    private static string Avancement() => CompteJoueur.PassPalier < CompteJoueur.PassPaliers
        ? $"{CompteJoueur.PassDansLePalier} / {CompteJoueur.PassXpParPalier} points avant le palier suivant"
            + $"{PuceLarge}{Compter(CompteJoueur.Jetons, "jeton")}"
        : $"Pass terminé pour la saison.{PuceLarge}{Compter(CompteJoueur.Jetons, "jeton")} en poche";

    /// <summary>Opens the window just above the first free reward that waits, or else around the tier to come.</summary>
    private static int PremierAMontrer()
    {
        foreach ((int i, PalierPass palier) in CompteJoueur.PassListe.Index())
        {
            // Stops at the first tier that is not reached or whose free reward is not taken; the
            // prestige reward plays no part. A reached tier at index 4 opens the window at 3, with
            // one tier before it. An unreached one at index 10 opens it at 7, so the six lines run
            // from 7 to 12.
            if (!palier.Atteint || !palier.Libre.Pris)
                return Math.Max(0, palier.Atteint ? i - 1 : i - 3);
        }

        return 0;
    }

    /// <summary>
    /// Rewords two known errors for the player and lets any other through as it is. Null passes
    /// through too, so a success still reaches Conclure as one.
    /// </summary>
    private static string? Phrase(string? erreur) => erreur switch
    {
        CompteJoueur.PalierPasAtteint => "Ce palier n'est pas encore gagné : courez encore un peu.",
        CompteJoueur.DejaPris => "Celui-là est déjà encaissé.",
        _ => erreur,
    };

    private void Glisser(int pas)
    {
        // With 30 tiers the window starts at 24 at the latest, which keeps all six lines filled.
        // The inner Max covers a list shorter than the window: Math.Clamp throws when its upper
        // bound is below its lower one.
        _premier = Math.Clamp(_premier + pas, 0, Math.Max(0, CompteJoueur.PassListe.Count - _lignes.Length));
        Remplir();
    }

    private void PrendrePalier(int palier, bool prestige) =>
        Demander(fini => CompteJoueur.RecupererPalier(palier, prestige, fini), erreur =>
        {
            // The answer to a claim carries no balance.
            if (erreur is null)
                Bourse.Courante.Charger();

            Conclure(Phrase(erreur), "Récompense encaissée.");
        });
}
