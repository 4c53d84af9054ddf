using System.Numerics;
using System.Text.Json;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Tools;

namespace Corvalet.Menu.Tests;

/// <summary>The account's pages on every screen, empty or with full lists and the longest names allowed.</summary>
public sealed class EcransDuCompteTests : IDisposable
{
    /// <summary>
    /// The page at index i of Pages has the number 11 + i, so that table must keep the menu's
    /// order.
    /// </summary>
    private const int PremierEcran = 11;

    private static readonly string[] Pages = ["profile", "friends", "ranking", "clubs", "challenges", "pass", "events"];

    /// <summary>
    /// The position gives the role: 0 to 4 found the clubs, 2 and 5 send a request, 4 receives one,
    /// and 7 and 8 ask to join a club.
    /// </summary>
    private static readonly string[] Pseudos =
    [
        "Marie-Madeleine 76", "WWWWWWWWWWWWWWWWWW", "Gaston de Normandy", "Odette", "MaximilienDuMANOIR",
        "<b>Firmin</b>", "Léa", "Anne-Charlotte Roy", "Bartholomé le Gris", "Théo",
    ];

    /// <summary>
    /// Each name goes to the player at the same index in Pseudos; the first club is the one the
    /// account takes over.
    /// </summary>
    private static readonly string[] NomsDEcuries =
    [
        "Les Casaques du Grand-Bois 2", "WWWWWWWWWWWWWWWWWWWWWWWWWWWW", "Haras des Quatre Vents", "Le Cercle", "Sulky Club",
    ];

    private static readonly string[] Succes =
    [
        "Premiers pas", "Habitué du poteau", "Roi de la volte", "Sans une faute", "Du fond du peloton à la victoire",
        "Marathonien", "En selle", "Oiseau de nuit", "Cent courses", "Esprit d'écurie",
        "Photo-finish", "Déferré des quatre", "Dix amis", "Groupe I", "Légende du Grand-Bois",
    ];

    /// <summary>Well-formed, and harmful in every field: line breaks, controls, direction marks, numbers out of bounds.</summary>
    private const string ProfilHostile = """
        {"profil":{"id":9223372036854775807,"pseudo":"Zo\u00e9\n\u202e<b>La</b>\tPirate\u0007\u001b[2J\r\n","pays":"F\nR",
        "niveau":-1,"xp":1e999,"acquis":-40,"marche":-220,"courses":-5,"victoires":1e999,"podiums":3.5,"tauxVictoire":1e999,
        "meilleureReduction":-1,"note":-900,"division":3,"divisionNom":"R\u00e9gional\n\n\u2067","rang":-1,"coursesClassees":6,
        "placement":0,"saison":"2026\u000b-12","pieces":-1,"jetons":-1,"ecurie":12,"ecurieNom":"Les\n\u00c9clairs\u0000",
        "ecurieTag":"E\u2028CL\u0007"}}
        """;

    private readonly ServiceFactice _service = new();

    public void Dispose() => _service.Dispose();

    [Fact]
    public void LesPagesDuCompteTiennentSurChaqueEcran() => EssaiMenu.Photographier(Visiter, _service.Brancher, "account");

    [Fact]
    public void UnProfilHostileSeMontreSansRienChevaucher() => EssaiMenu.Photographier(
        (studio, menu, photo) =>
        {
            // Signing in ends some frames after the start, and the page needs the profile.
            studio.Attendre(() => CompteJoueur.Connecte);
            menu.Page<PageProfil>().Ouvrir();
            photo("hostile-profile");
            // Line breaks, controls and direction marks are gone from the name, the tags stay as
            // plain text, and the level of -1 shows as 1.
            Assert.True(studio.Affiche("Zoé<b>La</b>Pirate") && studio.Affiche("NIVEAU 1"));
            // The rate of 1e999 is beyond what a double can hold, so its line must be left out.
            Assert.False(studio.Affiche("Taux de victoire"));
        },
        studio =>
        {
            _service.Connecter(studio);
            // Replaces the account's own profile before the visit starts, so that the page
            // receives the hostile one.
            _service.Imposer("/v1/profil/moi", new ReponseHttp(ProfilHostile));
        },
        "account");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LesPagesVidesSuiventUnEcranQuiTourne(bool telephone)
    {
        using var hote = new HoteSansEcran();
        Forme couchee = telephone ? Forme.Couche : Forme.Bureau;
        // The same shape with its sides swapped, as when a device is turned.
        Forme debout = couchee with { Largeur = couchee.Hauteur, Hauteur = couchee.Largeur };
        MenuPrincipal menu = hote.OuvrirLeMenu(couchee);
        for (int i = 0; i < Pages.Length; i++)
        {
            menu.MontrerEcran(PremierEcran + i);
            Rectangle[] places = Tourner(couchee);
            Tourner(debout);
            // Back in landscape, the buttons must stand exactly where they were before the turn; a
            // layout that built on the previous one would drift.
            Assert.Equal(places, Tourner(couchee));
        }

        Rectangle[] Tourner(Forme forme)
        {
            forme.Appliquer(hote);
            hote.AvancerSecondes(0.5f);
            Assert.Empty(Examen.DeLEcran().Defauts);
            // Positions on the screen, of the buttons in service alone, in tree order.
            return [.. menu.PageAffichee!.Racine.Branche().OfType<BoutonJeu>().Where(b => b.EnService).Select(b => b.AEcran)];
        }
    }

    [Fact]
    public void UnDoigtFaitDefilerUneLonguePageJusquASonDernierBouton()
    {
        using var hote = new HoteSansEcran();
        JoueurFactice moi = _service.Connecter(hote);
        Array.ForEach(Pseudos[..7], pseudo => moi.SeLierA(_service.Inscrire(pseudo)));
        hote.OuvrirLeMenu(Forme.Couche).Page<PageAmis>().Ouvrir();
        // Waits for the seventh friend, the last one added, so that the list is full before the
        // drag.
        hote.Attendre(() => hote.Affiche(Pseudos[6]));
        hote.AvancerSecondes(0.5f);

        hote.Glisser(hote.Viser("RETIRER"), new Vector2(0f, 250f));
        // Touches the last RETIRER at its place after the scroll; were it still out of reach, the
        // seventh friend would stay.
        hote.Toucher(Moteur.Scenes.Active.Racine.Branche().OfType<BoutonJeu>().Last(b => b.Nom == "RETIRER").AEcran.Centre);

        hote.Attendre(() => !hote.Affiche(Pseudos[6]));
        // The first six remain, in order, so the touch removed the right friend and no other.
        Assert.Equal(Pseudos[..6], moi.Contacts.Select(ami => ami.Pseudo));
    }

    /// <summary>
    /// Starts the operations together and waits through the studio. A task that fails also counts
    /// as completed, so the wait ends in that case too.
    /// </summary>
    private static void Charger(Studio studio, params Func<Task>[] operations)
    {
        Task fin = Task.WhenAll(operations.Select(CompteJoueur.Lancer));
        studio.Attendre(() => fin.IsCompleted);
    }

    private void Visiter(Studio studio, MenuPrincipal menu, Action<string> photo)
    {
        // Empties what an earlier visit left, so that the account created next is Joueurs[0] and
        // the names can be registered afresh.
        _service.Joueurs.Clear();
        _service.Ecuries.Clear();
        Charger(studio, CompteJoueur.Creer("Guillaume-Amaury W", "FR"));
        JoueurFactice moi = _service.Joueurs[0];
        Peupler(moi);
        // Loaded while the account belongs to no club, which is when the page offers the search.
        Charger(studio, CompteJoueur.ChargerEcuries(""));
        menu.Page<PageEcuries>().Montrer();
        photo("club-search");

        // The account goes in first as patron; the founder, Joueurs[1], becomes second on the next
        // line, so the club keeps a single patron.
        _service.Ecuries[0].Membres.Insert(0, moi, "patron");
        _service.Ecuries[0].Membres[_service.Joueurs[1]] = "second";
        // The service was changed directly, so the game has to load it again before the pages can
        // show it.
        Charger(
            studio,
            CompteJoueur.Rafraichir(),
            CompteJoueur.ChargerAmis(),
            CompteJoueur.ChargerClassement(""),
            CompteJoueur.ChargerMonEcurie(),
            CompteJoueur.ChargerDefis(),
            CompteJoueur.ChargerSaisons(),
            CompteJoueur.ChargerPass(),
            CompteJoueur.ChargerEvenements());
        menu.Page<PageEcuries>().Quitter();
        // Waits for the account's own club to be on the page, past the search shown before.
        studio.Attendre(() => studio.Affiche("Vous êtes le patron"));
        foreach ((int i, string page) in Pages.Index())
        {
            menu.MontrerEcran(PremierEcran + i);
            photo(page);
        }
    }

    private void Peupler(JoueurFactice moi)
    {
        (moi.Xp, moi.Note, moi.Courses, moi.Victoires, moi.Podiums) = (2150, 1180, 148, 37, 81);
        (moi.MeilleureReduction, moi.Jetons, moi.BilanALire) = (71.4, 3, true);
        moi.PaliersPris.UnionWith([(1, false), (1, true), (2, false)]);
        // Notes fall by 90 from 1420: 1420, 1330, 1240, 1150 and on, which puts the account's 1180
        // in fourth place.
        JoueurFactice[] autres = [.. Pseudos.Select((pseudo, i) => _service.Inscrire(pseudo, 1420 - 90 * i))];
        // Falling figures keep the rows different: the last player, at index 9, has 1800 points of
        // experience and 3 races. Three players are online, two of them in a meeting.
        foreach ((int i, JoueurFactice autre) in autres.Index())
            (autre.Xp, autre.Courses, autre.EnLigne, autre.Reunion) = (9000 - 800 * i, 21 - 2 * i, i < 3, i < 2 ? "KWMQH" : "");

        autres[4].Machine = true;
        // With the next line, this yields each kind of link: 2 and 5 have added the account
        // without return, 4 has been added without return, and the other seven are friends.
        moi.Contacts.UnionWith(autres.Except([autres[2], autres[5]]));
        Array.ForEach([.. autres.Except([autres[4]])], autre => autre.Contacts.Add(moi));
        moi.Invitations.AddRange(autres[..3].Select(autre => (autre, "KWMQH")));
        FonderLesEcuries(autres);
        ImposerLesObjectifs(moi, autres);
    }

    private void FonderLesEcuries(JoueurFactice[] joueurs)
    {
        EcurieFactice[] ecuries = [.. NomsDEcuries.Select((nom, i) => _service.Fonder(joueurs[i], nom, "HARAS", i > 1))];
        ecuries[0].Devise = "Nous partons derniers, mais nous arrivons toujours en tête !";
        // Players 1 to 4 also join the first club, though each founded another, to lengthen its
        // list of members.
        Array.ForEach(joueurs[1..5], membre => ecuries[0].Membres[membre] = "membre");
        ecuries[0].Demandes.AddRange(joueurs[7..9]);
        // The first two figures go from 12 and 2 down to 3 and 5, so the last duel is the one
        // where the second leads.
        ecuries[0].Duels.AddRange(ecuries[1..].Select((rivale, i) => (rivale, 12 - 3 * i, 2 + i, i)));
    }

    private void ImposerLesObjectifs(JoueurFactice moi, JoueurFactice[] autres)
    {
        // One challenge is finished, one is under way and one has not begun. Of the fifteen
        // achievements seven are obtained: indices 0, 1, 3, 4, 6, 7 and 9.
        Imposer("/v1/defis", new
        {
            jour = "2026-12-18",
            defis = new[]
            {
                new { titre = "Terminer trois courses", mode = "solo", cible = 3, avance = 3, xp = 60, fait = true },
                new { titre = "Dépasser trente concurrents", mode = "solo", cible = 30, avance = 19, xp = 120, fait = false },
                new { titre = "Monter deux fois sur le podium", mode = "public", cible = 2, avance = 0, xp = 150, fait = false },
            },
            succes = Succes.Select((titre, i) => new { titre, xp = 100 * (i + 1), obtenu = i % 3 != 2 && i < 10 }),
        });
        // The rank comes from the sorted position; it gives the account 4, which the fixed monRang
        // below has to match.
        var lignes = autres.Prepend(moi).OrderByDescending(j => j.Note)
            .Select((j, i) => new { rang = i + 1, joueur = j.Id, j.Pseudo, points = j.Note, j.Courses });
        const string Regle = "Chaque réunion publique compte : 25 points au gagnant, puis 18, 15, 12 et ainsi jusqu'au dixième.";
        // The second event has no explanation and no table, so the page is also tried with those
        // parts empty.
        Imposer("/v1/evenements", new
        {
            encours = new[]
            {
                new { id = 1, nom = "Championnat de décembre", explication = Regle },
                new { id = 2, nom = "Défi de la semaine : la remontée", explication = "" },
            },
            tableaux = new[] { new { evenement = 1, mesPoints = moi.Note, monRang = 4, lignes } },
        });
    }

    /// <summary>
    /// The Web options write names in camel case, so j.Pseudo and j.Courses reach the game as
    /// pseudo and courses.
    /// </summary>
    private void Imposer(string chemin, object reponse) =>
        _service.Imposer(chemin, new ReponseHttp(JsonSerializer.Serialize(reponse, JsonSerializerOptions.Web)));
}
