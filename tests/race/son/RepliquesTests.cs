/*
 * Checks the path from a line of commentary to the recorded clips that speak it.
 * Repliques.Reconnaitre turns text into keys, and Phonotheque, once LireIndex has been called,
 * gives the clip names for a key. One test compares keys with sample lines, one feeds in the
 * commentary of 60 simulated races, and one goes through the fixed and combined keys and measures
 * the sound of their clips.
 */
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

public sealed class RepliquesTests
{
    /// <summary>
    /// The expected text is "! " for an urgent reply, then its keys in speaking order. A lead of 25
    /// metres is still short and 26 is long; a number too big for an integer type must count as
    /// long instead of failing.
    /// </summary>
    [Theory]
    [InlineData("Photo-finish ! 4 Java devance 7 Kiwi d'un rien. La légende : 1'12\"6.", "! photo-finish:Java deuxieme:Kiwi")]
    [InlineData("4 Java l'emporte devant 7 Kiwi !", "! emporte:Java deuxieme:Kiwi")]
    [InlineData("4 Java l'emporte !", "! emporte:Java")]
    [InlineData("Mi-course : 4 Java mène devant 7 Kiwi.", "mi-course:Java deuxieme:Kiwi")]
    [InlineData("Mi-course : 4 Java mène.", "mi-seul:Java")]
    [InlineData("Plus que 500 mètres ! 4 Java a 25 mètres d'avance.", "avance-court:Java")]
    [InlineData("Plus que 500 mètres ! 4 Java a 26 mètres d'avance.", "avance-long:Java")]
    [InlineData("Plus que 500 mètres ! 4 Java a 99999999999999999999 mètres d'avance.", "avance-long:Java")]
    [InlineData("Plus que 500 mètres ! 4 Java résiste, le peloton revient !", "peloton:Java")]
    [InlineData("Plus que 500 mètres ! 4 Java résiste, 7 Kiwi revient !", "resiste:Java revient:Kiwi")]
    [InlineData("Voici la montée ! 4 Java emmène le peloton.", "montee")]
    [InlineData("4 Java emmène le peloton.", "")]
    [InlineData("Le train est soutenu ! Enfin.", "")]
    public void UneLigneDonneSesCles(string ligne, string attendu)
    {
        // An unrecognised line gives null, which becomes a reply without keys and so matches the
        // rows that expect an empty text.
        Replique replique = Repliques.Reconnaitre(ligne) ?? new Replique([]);

        Assert.Equal(attendu, (replique.Urgente ? "! " : "") + string.Join(' ', replique.Cles.Select(cle => cle.Cle)));
    }

    [Fact]
    public void ToutCeQueDitLeCommentaireEstEnregistre()
    {
        using var hote = new HoteSansEcran();
        var phonotheque = new Phonotheque(Bruitage.OuvrirVoix);
        phonotheque.LireIndex();

        // The commentator has no words for a player's progress, nor for the story of a legend.
        string[] muettes = ["remonte le peloton !", "perd du terrain.", .. Legendes.Toutes.Select(legende => legende.Accroche)];
        IEnumerable<string> lignes = Enumerable.Range(1, 60).SelectMany(Commentaires)
            .Where(ligne => !muettes.Any(fin => ligne.EndsWith(fin, StringComparison.Ordinal)));

        // A line that is not recognised gives null and fails here too, so new wording in the
        // commentary needs both a pattern and a clip, or a place among the silent endings.
        Assert.All(lignes, ligne => Assert.All(Repliques.Reconnaitre(ligne)!.Cles, cle => Assert.NotEmpty(phonotheque[cle])));
    }

    [Fact]
    public void ChaqueCleASonClipBordeDeSilence()
    {
        using var hote = new HoteSansEcran();
        var phonotheque = new Phonotheque(Bruitage.OuvrirVoix);
        phonotheque.LireIndex();
        // Horses can be named or numbered, so each turn of phrase is crossed with both: emporte
        // gives keys such as "emporte:Java" and "emporte:#4".
        string[] sujets = [.. SeanceCourse.Noms, .. Enumerable.Range(1, Course.PartantsMax).Select(numero => $"#{numero}")];
        string[] cles = [.. Repliques.ClesFixes, .. Repliques.Tournures.SelectMany(mot => sujets.Select(qui => $"{mot}:{qui}"))];

        Assert.All(cles, cle => Assert.NotEmpty(phonotheque[new CleVoix(cle)]));
        Assert.All(cles.SelectMany(cle => phonotheque[new CleVoix(cle)]), nom =>
        {
            using Stream flux = Bruitage.OuvrirVoix("VoixPro/" + nom)!;
            ClipSonore clip = ClipSonore.DecoderOgg(nom, flux);
            Assert.InRange(clip.Niveau(), 0.03f, 0.1f);
            // The first and last 0.06 seconds must be nearly silent. The last extract starts 0.061
            // before the end to stay inside the clip: for 2 seconds it covers 1.939 to 1.999.
            Assert.All([0f, clip.Duree - 0.061f], bord => Assert.InRange(clip.Extrait(bord, 0.06f).Niveau(), 0f, 0.004f));
        });
    }

    private static IEnumerable<string> Commentaires(int graine)
    {
        // The seed alone varies the race, so a failure can be replayed. Seed 30 gives 8 + 3 = 11
        // runners, ground 2 and the legend at index 3, modulo their number.
        var parametres = new ParametresSeance
        {
            Graine = graine,
            Partants = 8 + graine % 9,
            Terrain = graine % 4,
            Legende = graine % 10 == 0 ? Legendes.Toutes[graine / 10 % Legendes.Toutes.Length].Id : null,
        };
        // Odd seeds add a human runner whose horse has a name of its own. Legends come on
        // multiples of ten, which are even, so no race here has both.
        var seance = new SeanceCourse(parametres, graine % 2 == 0 ? [] : [new EngageHumain(1, "Mon Cheval", "Anne")]);
        while (seance.Phase != PhaseCourse.Arrivee)
            seance.Etape();

        return seance.Annonces.Where(annonce => annonce.Commentaire).Select(annonce => annonce.Texte);
    }
}
