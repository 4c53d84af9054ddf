/*
 * Works the settings page through a screenless host and checks both the text shown and the setting
 * behind it. The large test uses touch on an upright screen, where the rows are spread over tabs;
 * the others use the default form, where they are reached without one. Reglages is static, so the
 * starting values are set before the menu opens.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class ParametresTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// The cases share one page and run in order, each starting from what the one before left.
    /// QUALITÉ DE L'IMAGE shows it: the left arrow reaches MAX, then the right arrow wraps round to
    /// AUTO and goes on to BASSE. SONS DE LA COURSE starts at 0.37 and must land on 0.5, not 0.47,
    /// so a step ends on a round tenth. Moving or removing a row can break those after it.
    /// </summary>
    [Fact]
    public void ChaqueRangChangeSonReglage()
    {
        (string Onglet, string Rang, string Fleche, string Valeur, Func<bool> Effet)[] cas =
        [
            ("LE SON", "VOLUME GÉNÉRAL", "+", "100 %", () => Reglages.VolumeGeneral == 1f),
            ("LE SON", "VOLUME GÉNÉRAL", "−", "90 %", () => Moteur.Son.Volume == 0.9f),
            ("LE SON", "VOIX DU COMMENTATEUR", "−", "90 %", () => Reglages.VolumeVoix == 0.9f),
            ("LE SON", "SONS DE LA COURSE", "+", "50 %", () => Reglages.VolumeSons == 0.5f),
            ("LE SON", "AMBIANCE DU MENU", "−", "30 %", () => Reglages.VolumeMusique == 0.3f),
            ("L'IMAGE", "QUALITÉ DE L'IMAGE", "‹", "MAX", () => Reglages.Qualite == 0),
            ("L'IMAGE", "QUALITÉ DE L'IMAGE", "›", "AUTO", () => Reglages.Qualite == -1),
            ("L'IMAGE", "QUALITÉ DE L'IMAGE", "›", "BASSE", () => Reglages.Qualite == 3),
            ("L'IMAGE", "LUMINOSITÉ", "›", "TRÈS CLAIR", () => Reglages.NiveauLuminosite == 2),
            ("L'IMAGE", "CAMÉRA AU DÉPART", "‹", "SULKY", () => Reglages.CameraDepart == (int)VueCourse.Sulky),
            ("L'IMAGE", "COMMENTAIRES ÉCRITS", "›", "MASQUÉS", () => !Reglages.CommentairesEcrits),
            ("LA CONDUITE", "AFFICHAGE EN COURSE", "›", "COMPLET", () => !Reglages.AffichageSimple),
            ("LA CONDUITE", "CONDUITE ASSISTÉE", "›", "OUI", () => Reglages.ConduiteAssistee),
            ("LA CONDUITE", "COMMANDES AU DOIGT", "›", "GAUCHER", () => Reglages.Gaucher),
            ("LA CONDUITE", "TAILLE DES COMMANDES", "›", "GRANDES", () => Reglages.EchelleCommandes > 1f),
            ("LA CONDUITE", "IMAGES PAR SECONDE", "›", "30 ÉCONOMIE", () => Reglages.ImagesParSeconde == 30),
            ("LA CONDUITE", "VIBRATIONS", "›", "NON", () => !Reglages.Vibrations),
            ("LA CONDUITE", "CHAT DES RÉUNIONS", "‹", "NON", () => !Reglages.ChatActif),
        ];
        (Reglages.VolumeSons, Reglages.CameraDepart) = (0.37f, (int)VueCourse.Tribune);
        // Gives the last button of the test a name to bring back; with an empty list the final
        // check would prove nothing.
        Reglages.Masquer("Bavard");
        _hote.OuvrirLeMenu(Forme.Debout);
        _hote.Toucher("PARAMÈTRES");
        // Lets the entrance animation finish, since the touches below aim at positions read from
        // the screen.
        _hote.AvancerSecondes(Apparition.Duree);

        foreach ((string onglet, string nom, string fleche, string valeur, Func<bool> effet) in cas)
        {
            _hote.Toucher(onglet);
            // The same arrows and values occur in several rows, so both are searched for under the
            // parent of this label only.
            Noeud rang = _hote.Trouver(nom).Parent!;
            // Touches the centre of the arrow's frame, because its text alone would not say which
            // row is meant.
            _hote.Toucher(((Cadre)rang.Chercher(fleche)!).AEcran.Centre);
            Assert.Contains(valeur, rang.Branche().OfType<Texte>().Select(texte => texte.Contenu));
            // The row's name is the failure message; without it a failed case of the table could
            // not be told from another.
            Assert.True(effet(), nom);
        }

        _hote.Toucher("RÉAFFICHER LES JOUEURS MASQUÉS");
        Assert.Empty(Reglages.Masques);
    }

    [Fact]
    public void UnOrdinateurSansManetteNOffreNiCadenceNiVibrations()
    {
        _hote.OuvrirLeMenu();
        _hote.Suivre("PARAMÈTRES");
        // Proves that the driving rows are on display, so that the two absences checked next mean
        // something.
        Assert.True(_hote.Affiche("CONDUITE ASSISTÉE"));
        Assert.False(_hote.Affiche("IMAGES PAR SECONDE") || _hote.Affiche("VIBRATIONS"));
    }

    /// <summary>
    /// Three ways out: the closing button, a second click on CRÉDITS, and leaving the page. After
    /// the last one PARAMÈTRES is opened again and must not have kept the credits unfolded.
    /// </summary>
    [Theory]
    [InlineData("FERMER")]
    [InlineData("CRÉDITS")]
    [InlineData("RETOUR", "PARAMÈTRES")]
    public void LesCreditsSeReferment(params string[] clics)
    {
        _hote.OuvrirLeMenu();
        _hote.Suivre("PARAMÈTRES", "CRÉDITS");
        Assert.True(_hote.Affiche("eSpeak NG") && !_hote.Affiche("http"));

        _hote.Suivre(clics);
        // The settings have to come back as well; the credits being gone is not enough.
        Assert.True(_hote.Affiche("VOLUME GÉNÉRAL") && !_hote.Affiche("eSpeak NG"));
    }
}
