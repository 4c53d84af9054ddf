using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Interface.Tests;

public sealed class MiseEnPageTests
{
    private const string LongueLigne =
        "Et voilà le numéro 14, Quenotte des Bruyères, qui se lance en pleine piste et remonte tout le peloton dans la montée !";

    /// <summary>Frames that span the screen by design.</summary>
    private static readonly string[] SansEmprise = ["Lignes de vitesse", "Commandes au doigt"];

    [Theory]
    [InlineData(1280, 720, false, false)]
    [InlineData(1920, 1080, false, false)]
    [InlineData(1024, 768, false, false)]
    [InlineData(720, 1280, false, false)]
    [InlineData(1280, 720, true, false)]
    [InlineData(720, 1280, true, false)]
    [InlineData(768, 1024, true, false)]
    [InlineData(852, 393, true, true)]
    [InlineData(393, 852, true, true)]
    public void RienNeSeChevaucheNiNeDepasse(int largeur, int hauteur, bool tactile, bool encoche)
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(largeur, hauteur);
        hote.Appareil.EcranTactile = tactile;
        if (encoche)
            hote.Telephone();

        Reglages.AffichageSimple = false;
        CourseJeu jeu = hote.Presenter(new ParametresCourse { Partants = 16, Terrain = Ferrures.Collant, Ferrure = 3 });
        List<string> defauts = [];
        Examiner("presentation");

        hote.SansLaCarte(jeu);
        jeu.Simuler(0.5);
        Examiner("volte");
        hote.AvancerJusqua(() => hote.Affiche("AU DÉPART"));
        Examiner("line-up");

        Coureur joueur = jeu.Mener(1100);
        hote.AvancerJusqua(() => !jeu.Montre("Compte à rebours"));
        (joueur.Frottement, joueur.Desuni, joueur.Nom) = (90, 5, "Un nom bien trop long pour sa ligne");
        Examiner("race");

        Course.Disqualifier(joueur, Coureur.MotifCasse);
        Examiner("disqualified");
        hote.AvancerSecondes(3f);
        jeu.Suivi!.Frottement = 90;
        Examiner("watching");

        jeu.Finir();
        Examiner("arrival");
        hote.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        Examiner("podium");
        Assert.True(defauts.Count == 0, string.Join('\n', defauts));

        void Examiner(string moment)
        {
            jeu.Dire(LongueLigne + moment);
            jeu.Commenter(LongueLigne);
            hote.AvancerSecondes(0.4f);
            defauts.AddRange(Defauts(jeu.Noeud, tactile).Select(defaut => $"{moment}: {defaut}"));
        }
    }

    [Fact]
    public void LesPanneauxSuiventLaTabletteQuiTourne()
    {
        using var hote = new HoteSansEcran();
        hote.Appareil.EcranTactile = true;
        hote.SansLaCarte(hote.Presenter()).Mener(1500);
        hote.Rafraichir();
        Rectangle couche = hote.Trouver("Classement").AEcran;

        hote.Fenetre.Redimensionner(720, 1280);
        hote.Rafraichir();
        Assert.InRange(hote.Trouver("Classement").AEcran.Max.X, 0, 360);

        hote.Fenetre.Redimensionner(1280, 720);
        hote.Rafraichir();
        Assert.Equal(couche, hote.Trouver("Classement").AEcran);
    }

    private static IEnumerable<string> Defauts(Noeud scene, bool tactile)
    {
        var zone = (Cadre)scene.Chercher("Panneaux")!;
        List<Cadre> visibles = [.. scene.Branche().OfType<Cadre>().Where(c => c is { EnService: true, AlphaEffectif: > 0.05f })];
        List<Cadre> panneaux =
            [.. visibles.Where(c => (c.Parent == zone && !SansEmprise.Contains(c.Nom)) || c.Nom is "Programme" or "Gain")];
        List<Texte> textes = [.. visibles.OfType<Texte>().Where(t => t.Contenu.Length > 0 && panneaux.Any(t.DescendDe))];
        float hauteurDUnDoigt = 30f / (Ecran.Portrait ? 844f : 390f) * Moteur.Fenetre.Hauteur;
        return
        [
            .. panneaux.Where(p => !zone.AEcran.Contient(p.AEcran.Min) || !zone.AEcran.Contient(p.AEcran.Max))
                .Select(panneau => $"{panneau} leaves the screen"),
            .. Chevauchements(panneaux, panneau => panneau.AEcran).Select(paire => $"{paire} overlap"),
            .. Chevauchements(textes.Where(t => !SousLeRadar(t)), Lettres).Select(p => $"{p.A.Contenu} / {p.B.Contenu} overlap"),
            .. textes.Where(t => t.Renvoi ? t.HauteurPreferee > t.Hauteur + 1 : t.LargeurPreferee > t.Largeur + 1)
                .Select(texte => $"{texte.Contenu} overflows"),
            .. visibles.Where(c => tactile && c.Obtenir<Bouton>() is not null && c.AEcran.Hauteur < hauteurDUnDoigt)
                .Select(bouton => $"{bouton} is too small"),
        ];
    }

    private static bool SousLeRadar(Noeud noeud) => noeud.Nom == "Radar" || (noeud.Parent is { } parent && SousLeRadar(parent));

    private static IEnumerable<(T A, T B)> Chevauchements<T>(IEnumerable<T> cadres, Func<T, Rectangle> boite)
        where T : Cadre =>
        from a in cadres.Index()
        from b in cadres.Skip(a.Index + 1)
        where Commun(boite(a.Item), boite(b)) / b.Toile.Facteur is { X: > 2f, Y: > 2f }
        select (a.Item, b);

    private static Vector2 Commun(Rectangle a, Rectangle b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);

    private static Rectangle Lettres(Texte texte)
    {
        var taille = new Vector2(MathF.Min(texte.LargeurPreferee, texte.Largeur), texte.HauteurPreferee);
        Vector2 coin = texte.Rectangle.Min + (texte.Rectangle.Taille - taille) * texte.Alignement;
        return Rectangle.Entre(coin, coin + taille).Transformer(texte.MatriceVers(null));
    }
}
