/*
 * Declares the settings as data: a label, the options, and two functions that read and write the
 * stored value. Nothing is copied here, so a row shows what is stored at the moment it asks.
 * PageParametres takes these lists while it is being built and GroupeReglages runs through each
 * one once, so the device tests in Conduite are made at that time only.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using static Corvalet.Menu.Reglage;

namespace Corvalet.Menu;

/// <summary>The settings on offer, by group. Each reads and writes <see cref="Reglages"/>, which saves at once.</summary>
internal static class TableReglages
{
    /// <summary>
    /// The buttons step through this order, which is not that of the stored numbers: BASSE is at
    /// index 1 and stores 3.
    /// </summary>
    private static readonly (string, int)[] Qualites = [("AUTO", -1), ("BASSE", 3), ("MOYENNE", 2), ("HAUTE", 1), ("MAX", 0)];

    /// <summary>
    /// A stored 45 is not in the list, so it shows as 60 FLUIDE, and a step either way from there
    /// stores 30.
    /// </summary>
    private static readonly (string, int)[] Cadences = [("60 FLUIDE", 60), ("30 ÉCONOMIE", 30)];

    /// <summary>
    /// What is stored is the number of the enum member. Rows may change places here, but
    /// renumbering VueCourse would change the meaning of a value already stored.
    /// </summary>
    private static readonly (string, int)[] Vues =
    [
        ("PROCHE", (int)VueCourse.Proche),
        ("POURSUITE", (int)VueCourse.Poursuite),
        ("LARGE", (int)VueCourse.Large),
        ("PELOTON", (int)VueCourse.Peloton),
        ("HÉLICO", (int)VueCourse.Helico),
        ("PROFIL", (int)VueCourse.Profil),
        ("TÉLÉ", (int)VueCourse.Tele),
        ("SULKY", (int)VueCourse.Sulky),
    ];

    /// <summary>
    /// Volumes are stored from 0 to 1. A stored 0.37 shows as 37 %, counts as 4 tenths when
    /// stepped, and so goes up to 0.5 or down to 0.3.
    /// </summary>
    public static IEnumerable<Reglage> Son() =>
    [
        Volume("VOLUME GÉNÉRAL", () => Reglages.VolumeGeneral, v => Reglages.VolumeGeneral = v),
        Volume("VOIX DU COMMENTATEUR", () => Reglages.VolumeVoix, v => Reglages.VolumeVoix = v),
        Volume("SONS DE LA COURSE", () => Reglages.VolumeSons, v => Reglages.VolumeSons = v),
        Volume("AMBIANCE DU MENU", () => Reglages.VolumeMusique, v => Reglages.VolumeMusique = v),
    ];

    /// <summary>
    /// LUMINOSITÉ stores the index itself, unlike the two Parmi rows around it, so the order of
    /// Luminosite.Noms is part of what a stored level means.
    /// </summary>
    public static IEnumerable<Reglage> Image() =>
    [
        Parmi("QUALITÉ DE L'IMAGE", Qualites, () => Reglages.Qualite, v => Reglages.Qualite = v),
        new("LUMINOSITÉ", Luminosite.Noms, () => Reglages.NiveauLuminosite, v => Reglages.NiveauLuminosite = v),
        Parmi("CAMÉRA AU DÉPART", Vues, () => Reglages.CameraDepart, v => Reglages.CameraDepart = v),
        Bascule(
            "COMMENTAIRES ÉCRITS", "AFFICHÉS", "MASQUÉS",
            () => Reglages.CommentairesEcrits, v => Reglages.CommentairesEcrits = v),
    ];

    /// <summary>The last two are offered only on a device that has a use for them.</summary>
    public static IEnumerable<Reglage> Conduite()
    {
        // A Bascule takes the caption for true first: ESSENTIEL goes with AffichageSimple being
        // true.
        yield return Bascule(
            "AFFICHAGE EN COURSE", "ESSENTIEL", "COMPLET", () => Reglages.AffichageSimple, v => Reglages.AffichageSimple = v);
        yield return Bascule(
            "CONDUITE ASSISTÉE", "OUI", "NON", () => Reglages.ConduiteAssistee, v => Reglages.ConduiteAssistee = v);
        yield return Bascule("COMMANDES AU DOIGT", "GAUCHER", "DROITIER", () => Reglages.Gaucher, v => Reglages.Gaucher = v);
        // Stored as the index, from 0 for PETITES to 2 for GRANDES. A step past the end wraps
        // round: (2 + 1 + 3) % 3 = 0.
        yield return new(
            "TAILLE DES COMMANDES", ["PETITES", "MOYENNES", "GRANDES"],
            () => Reglages.TailleCommandes, v => Reglages.TailleCommandes = v);

        if (Moteur.Appareil.Mobile)
            yield return Cadence();

        // A gamepad is enough to offer this on a device that is not mobile, provided that it is
        // there when the list is run through.
        if (Moteur.Appareil.Mobile || Moteur.Entrees.Manette is not null)
            yield return Bascule("VIBRATIONS", "OUI", "NON", () => Reglages.Vibrations, v => Reglages.Vibrations = v);
    }

    public static IEnumerable<Reglage> EnLigne() =>
        [Bascule("CHAT DES RÉUNIONS", "OUI", "NON", () => Reglages.ChatActif, v => Reglages.ChatActif = v)];

    private static Reglage Cadence() =>
        Parmi("IMAGES PAR SECONDE", Cadences, () => Reglages.ImagesParSeconde, v => Reglages.ImagesParSeconde = v);
}
