using System.Runtime.CompilerServices;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Tools;

namespace Corvalet.Menu.Tests;

public sealed class MenuPrincipalTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void ChaqueNumeroMontreUneSeulePageEtLesAutresLAccueil()
    {
        MenuPrincipal menu = _hote.OuvrirLeMenu();
        // Runs past both ends of the range 1 to 19, so that -1, 0 and 20 must fall back to the
        // home page.
        for (int numero = -1; numero <= 20; numero++)
        {
            menu.MontrerEcran(numero);
            _hote.Avancer();
            // Assert.Single fails on none or several and returns the one page in service, which
            // must also be the one that the menu names.
            Assert.Same(menu.PageAffichee!.Ajustement, Assert.Single(menu.Zone.Tous<AjusterEcran>(), page => page.EnService));
            Assert.Equal(numero is < 1 or > 19, menu.PageAffichee is PageAccueil);
        }
    }

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(900, 1400, false)]
    [InlineData(2048, 1536, true)]
    [InlineData(1080, 1920, true)]
    public void ChaqueEcranTientSurLesFormesMoinsCourantes(int largeur, int hauteur, bool tactile)
    {
        // Set before the menu opens, so that the menu is built for a finger from the start.
        _hote.Appareil.EcranTactile = tactile;
        MenuPrincipal menu = _hote.OuvrirLeMenu(new Forme("", largeur, hauteur, Telephone: false));
        // Gathered over the whole loop, so that one failure lists the faults of each page with its
        // number.
        List<string> defauts = [];
        for (int numero = 0; numero <= 19; numero++)
        {
            menu.MontrerEcran(numero);
            // Lets the entrance animation finish; the examination would otherwise measure a page
            // still on the move.
            _hote.AvancerSecondes(Apparition.Duree);

            // The examination measures fingers against a phone, which a tablet is not.
            defauts.AddRange(Examen.DeLEcran().Defauts.Where(d => !d.Contains("trop petit")).Select(d => $"{numero}: {d}"));
        }

        Assert.True(defauts.Count == 0, string.Join('\n', defauts));
    }

    [Fact]
    public void AuDoigtLaBarreTientLieuDeRetourEtRienNeQuitte()
    {
        _hote.OuvrirLeMenu(Forme.Couche);
        Assert.False(_hote.Affiche("RETOUR") || _hote.Affiche("QUITTER"));

        _hote.Toucher("BOUTIQUE");
        _hote.AvancerSecondes(Apparition.Duree);
        // Counts exact texts: the bar must carry the label once, with no second button on the
        // page.
        Assert.Single(_hote.Textes(), "RETOUR");
        _hote.Toucher("Barre du bas");
        _hote.Viser("PARTIE RAPIDE");
        Assert.False(_hote.Affiche("RETOUR"));
    }

    [Fact]
    public void UnTelephoneTournePuisRemisRetrouveChaqueChoseASaPlace()
    {
        MenuPrincipal menu = _hote.OuvrirLeMenu(Forme.Couche);
        List<(string, Rectangle)> avant = Places();

        foreach (Forme forme in (Forme[])[Forme.Debout, Forme.Couche])
        {
            forme.Appliquer(_hote);
            _hote.Avancer(2);
            Assert.Empty(Examen.DeLEcran().Defauts);
        }

        // Compares in tree order, so a frame that moved, changed size, appeared or vanished fails
        // the test.
        Assert.Equal(avant, Places());

        List<(string, Rectangle)> Places() =>
        [
            .. from page in menu.Zone.Cadres
               from cadre in page.Cadres
               where cadre.Actif
               select ($"{page.Nom}/{cadre.Nom}", Rectangle.Entre(cadre.Decalage, cadre.Decalage + cadre.Taille)),
        ];
    }

    [Fact]
    public void LaPastilleMontreLePseudoTelQuel()
    {
        using var service = new ServiceFactice();
        // The markup in the name must come out as typed; a label that read it as rich text would
        // drop the tags.
        service.Connecter(_hote, "<b>Zoé</b>").Jetons = 12;
        _hote.OuvrirLeMenu();
        _hote.Attendre(() => _hote.Textes().Contains("<b>Zoé</b>   ·   NIV. 1") && _hote.Affiche("0 PIÈCES   ·   12 JETONS"));
    }

    [Fact]
    public void UneNouvelleVersionMeneAuSite()
    {
        // Answers any request with version 99.0, to be newer than the game under test.
        using var site = new ServeurHttp(_ => new ReponseHttp("""{"windows":"99.0"}"""));
        (_hote.Environnement[SiteWeb.Variable], _hote.Appareil.Systeme) = (site.Adresse, Systeme.Windows);
        _hote.OuvrirLeMenu();
        _hote.Attendre(() => _hote.Affiche("NOUVELLE VERSION"));

        _hote.Suivre("NOUVELLE VERSION  ·  TÉLÉCHARGER", "QUITTER");
        Assert.Equal(("#telecharger", 0), (Assert.Single(_hote.PagesOuvertes).Fragment, Moteur.CodeDeSortie));
    }

    [Fact]
    public void LAvisDesSauvegardesTientSurChaqueEcranEtPartQuandOnLALu() => EssaiMenu.Photographier(
        (studio, _, photo) =>
        {
            // The setup below runs first: the 12 races survive, while the -6000 coins in the file
            // are read as 0.
            Assert.Equal((12, 0L), (Carriere.NombreDeCourses, Carriere.Donnees.Argent));
            photo("save-notice");

            studio.Cliquer(AvisFichiers.Etiquette);
            studio.Avancer();
            Assert.False(studio.Affiche(AvisFichiers.Etiquette));
            // Changes the career after the notice was closed, to prove that this does not bring it
            // back.
            Carriere.GagnerPieces(5, "victoire");
            studio.Avancer();
            Assert.False(studio.Affiche(AvisFichiers.Etiquette));
        },
        studio =>
        {
            string dossier = Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName;
            File.WriteAllText(Path.Combine(dossier, "carriere.json"), """{"courses":12,"argent":-6000}""");
            Obstacle.Poser(Path.Combine(dossier, "carriere.json"));

            // What a start that ended on a full disk, before the notice was read, left to tell.
            string gardes = Path.Combine(dossier, "avis-en-attente.txt");
            File.WriteAllText(gardes, "carriere.perte=DisquePlein\npreferences.perte=DisquePlein\n");
        });

    [Fact]
    public void UnMenuFermeNEstNiRetenuNiRappeleParUneReponseTardive()
    {
        using var service = new ServiceFactice();
        service.Connecter(_hote);
        var reponse = new TaskCompletionSource();
        // The reply is held until the test completes the task, which keeps the request pending
        // while the menu closes.
        service.Imposer("/v1/defis", new ReponseHttp("{}") { Apres = reponse.Task });
        (WeakReference ferme, Task demande) = DemanderPuisFermer();

        GC.Collect();
        // Checked before the reply is released, so a pending request that held the menu would be
        // caught here.
        Assert.False(ferme.IsAlive);

        reponse.SetResult();
        _hote.Attendre(() => demande.IsCompleted);
    }

    /// <summary>
    /// Kept out of line so that its local variable dies with its frame; inlined, it could keep the
    /// menu alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Menu, Task Demande) DemanderPuisFermer()
    {
        MenuPrincipal menu = _hote.OuvrirLeMenu();
        // The callback passes through Garder and must not run once the menu is closed.
        Task demande = CompteJoueur.Lancer(CompteJoueur.ChargerDefis(menu.Garder(_ => Assert.Fail($"{menu.Noeud} was called."))));
        _hote.Suivre("PARTIE RAPIDE", "REGARDER CETTE COURSE");
        _hote.AttendreLaCourse();
        _hote.AvancerSecondes(1f);
        return (new WeakReference(menu), demande);
    }
}
