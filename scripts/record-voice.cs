#:project ../src/race/Corvalet.Race.csproj
#:property PublishAot=false

// Records the commentator into assets/voix: a clip for every key that the game can ask for, and their index.
// Run it after changing a line of the commentary or a horse's name: dotnet run scripts/record-voice.cs
// It needs Debian's espeak-ng and vorbis-tools.

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using Corvalet.Race;
using Corvalet.Simulation;
using static System.FormattableString;

string dossier = Path.GetFullPath("../assets/voix", (string)AppContext.GetData("EntryPointFileDirectoryPath")!);
string clips = Path.Combine(dossier, "clips");
Prise[] prises = [.. Livret.Prises()];

foreach (FileInfo ancien in Directory.CreateDirectory(clips).GetFiles("*.ogg"))
    ancien.Delete();

Parallel.ForEach(prises, prise => Studio.Enregistrer(prise.Phrase, Path.Combine(clips, prise.Fichier + ".ogg")));

var lisible = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
IEnumerable<string> entrees = prises
    .GroupBy(prise => prise.Cle, prise => prise.Fichier)
    .Select(fichiers => JsonSerializer.Serialize(new { cle = fichiers.Key, fichiers }, lisible));
File.WriteAllText(Path.Combine(dossier, "index.json"), $"{{\"entrees\":[\n{string.Join(",\n", entrees)}\n]}}\n");
Console.WriteLine(Invariant($"{prises.Length} clips, {new DirectoryInfo(clips).GetFiles().Sum(clip => clip.Length):N0} bytes"));

/// <summary>How worked up the caller is.</summary>
/// <param name="Hauteur">On the synthesiser's scale, from 0 to 99.</param>
/// <param name="Niveau">The root mean square of the clip, which the game then amplifies.</param>
internal sealed record Ton(int MotsParMinute, int Hauteur, float Niveau)
{
    public static readonly Ton Pose = new(152, 62, 0.058f);
    public static readonly Ton Vif = new(162, 75, 0.066f);
    public static readonly Ton Exalte = new(170, 88, 0.08f);
}

internal sealed record Phrase(Ton Ton, string Texte);

internal sealed record Prise(string Cle, string Fichier, Phrase Phrase);

/// <summary>What the caller says for each key.</summary>
internal static class Livret
{
    private static readonly Dictionary<string, Phrase[]> Fixes = new()
    {
        ["depart"] = [new(Ton.Exalte, "Et c'est parti !"), new(Ton.Exalte, "Les voilà partis !")],
        ["train"] = [new(Ton.Vif, "Le train est soutenu !"), new(Ton.Vif, "Ça va très vite en tête !")],
        ["etire"] = [new(Ton.Pose, "Le peloton s'étire."), new(Ton.Pose, "Les écarts se creusent.")],
        ["groupe"] = [new(Ton.Pose, "Le peloton reste groupé."), new(Ton.Pose, "Ils sont encore tous ensemble.")],
        ["public"] = [new(Ton.Exalte, "Le public est debout !"), new(Ton.Exalte, "Les tribunes sont debout !")],
        ["coude"] = [new(Ton.Exalte, "Ils sont au coude à coude !"), new(Ton.Exalte, "Au coude à coude ! Quelle lutte !")],
        ["cent"] = [new(Ton.Exalte, "Plus que cent mètres !"), new(Ton.Exalte, "Les cent derniers mètres !")],
        ["descente"] = [new(Ton.Pose, "Ils abordent la descente."), new(Ton.Pose, "Les voici dans la descente.")],
        ["montee"] = [new(Ton.Vif, "Voici la montée !"), new(Ton.Vif, "Ils attaquent la montée !")],
        ["terrain-bon"] = [new(Ton.Pose, Ferrures.AnnoncesTerrain[0])],
        ["terrain-souple"] = [new(Ton.Pose, Ferrures.AnnoncesTerrain[1])],
        ["terrain-lourd"] = [new(Ton.Pose, Ferrures.AnnoncesTerrain[2])],
        ["terrain-collant"] = [new(Ton.Pose, Ferrures.AnnoncesTerrain[3])],
    };

    /// <summary>The star is the runner. A phrase that ends on a comma keeps its pitch up for the clip that follows.</summary>
    private static readonly Dictionary<string, Phrase> Tournures = new()
    {
        ["faute"] = new(Ton.Exalte, "* se met à la faute !"),
        ["mene"] = new(Ton.Pose, "* mène le peloton."),
        ["prend-tete"] = new(Ton.Vif, "* prend la tête !"),
        ["attaque-ext"] = new(Ton.Vif, "* attaque par l'extérieur !"),
        ["attaque"] = new(Ton.Vif, "* lance son attaque !"),
        ["mille"] = new(Ton.Vif, "Plus que mille mètres, * toujours en tête."),
        ["avance-court"] = new(Ton.Vif, "Cinq cents mètres ! * a pris de l'avance !"),
        ["avance-long"] = new(Ton.Exalte, "Cinq cents mètres ! * est loin devant !"),
        ["peloton"] = new(Ton.Exalte, "Cinq cents mètres ! * résiste au peloton !"),
        ["resiste"] = new(Ton.Exalte, "Cinq cents mètres ! * résiste,"),
        ["revient"] = new(Ton.Exalte, "mais * revient !"),
        ["mi-seul"] = new(Ton.Pose, "À mi-course, * mène."),
        ["mi-course"] = new(Ton.Vif, "À mi-course, * mène,"),
        ["photo-finish"] = new(Ton.Exalte, "Photo finiche ! * gagne d'un rien,"),
        ["emporte"] = new(Ton.Exalte, "Et c'est * qui l'emporte,"),
        ["deuxieme"] = new(Ton.Vif with { Hauteur = 80 }, "devant * !"),
        ["mene-toujours"] = new(Ton.Pose, "* mène toujours."),
        ["remonte"] = new(Ton.Vif, "* remonte par l'extérieur !"),
        ["abri"] = new(Ton.Pose, "* est bien placé, à l'abri."),
        ["epaisseur"] = new(Ton.Pose, "* tourne en épaisseur."),
        ["quinze-cents"] = new(Ton.Pose, "Encore quinze cents mètres, * en tête."),
        ["ligne-droite"] = new(Ton.Exalte, "Dernière ligne droite, * en tête !"),
        ["disqualifie"] = new(Ton.Pose, "* est disqualifié."),
        ["tient-bon"] = new(Ton.Exalte, "* tient bon !"),
    };

    /// <summary>Words that the synthesiser would read as English, cut short, or run into the next with a false liaison.</summary>
    private static readonly Dictionary<string, string> Prononciations = new()
    {
        ["1"] = "numéro hun",
        ["2"] = "deu",
        ["3"] = "troi",
        ["6"] = "sisse",
        ["8"] = "huite",
        ["10"] = "disse",
        ["bon"] = "bond",
        ["Hélios"] = "Héliosse",
        ["Jadis"] = "Jadisse",
        ["Joker"] = "Jokère",
        ["Kiwi"] = "Qui oui",
        ["d'Orgères"] = "d'Orgère",
        ["Ormes"] = "Orme",
        ["Prés"] = "Pré",
        ["Vaux"] = "Vau",
    };

    /// <summary>The keys are the game's own, so one that has no words here stops the script.</summary>
    public static IEnumerable<Prise> Prises() =>
    [
        .. Repliques.ClesFixes.SelectMany(cle => Fixes[cle].Select((phrase, i) => Fixe(cle, i + 1, phrase))),
        .. Repliques.Tournures.SelectMany(tournure => SeanceCourse.Noms.SelectMany((nom, i) => DuCoureur(tournure, nom, i + 1))),
    ];

    private static Prise Fixe(string cle, int variante, Phrase phrase) =>
        new(cle, Invariant($"{cle}-{variante}"), Epeler(phrase));

    private static Prise[] DuCoureur(string tournure, string nom, int dossard)
    {
        string numero = Invariant($"{dossard}");
        CleVoix cle = CleVoix.DuCoureur(tournure, nom, numero);
        return
        [
            new(cle.Cle, $"{tournure}-cheval{numero}", AuSujetDe(tournure, nom)),
            new(cle.Repli!, $"{tournure}-numero{numero}", AuSujetDe(tournure, "le " + numero)),
        ];
    }

    private static Phrase AuSujetDe(string tournure, string sujet) =>
        Epeler(Tournures[tournure] with { Texte = Tournures[tournure].Texte.Replace("*", sujet) });

    private static Phrase Epeler(Phrase phrase) =>
        new(phrase.Ton, string.Join(' ', phrase.Texte.Split(' ').Select(mot => Prononciations.GetValueOrDefault(mot, mot))));
}

/// <summary>From a phrase to an Ogg file.</summary>
internal static class Studio
{
    private const int Frequence = 22_050;
    private const int OctetsDEnTete = 44;
    private const int SeuilDeSilence = 60;
    private const float CreteMax = 0.5f;

    /// <summary>The game fades each clip in and out over 80 ms, which must not eat a syllable.</summary>
    private static readonly short[] Marge = new short[Frequence * 80 / 1000];

    public static void Enregistrer(Phrase phrase, string fichier)
    {
        short[] clip = [.. Marge, .. Niveler(Rogner(Prononcer(phrase)), phrase.Ton.Niveau), .. Marge];

        // 16 kHz keeps the consonants and drops the synthesiser's fizz; a fixed serial number keeps unchanged clips unchanged.
        string[] format = ["--raw", "--raw-chan=1", Invariant($"--raw-rate={Frequence}"), "--resample=16000", "--quality=1"];
        Executer("oggenc", [.. format, "--serial=1", "--quiet", "-o", fichier, "-"], MemoryMarshal.AsBytes(clip.AsSpan()));
    }

    private static ReadOnlySpan<short> Prononcer(Phrase phrase)
    {
        string[] voix = ["-v", "fr", "-s", Invariant($"{phrase.Ton.MotsParMinute}"), "-p", Invariant($"{phrase.Ton.Hauteur}")];
        byte[] wav = Executer("espeak-ng", [.. voix, "-a", "70", "-m", "--stdout", $"<prosody range=\"75\">{phrase.Texte}"], []);
        return MemoryMarshal.Cast<byte, short>(wav.AsSpan(OctetsDEnTete));
    }

    private static short[] Rogner(ReadOnlySpan<short> son)
    {
        int debut = son.IndexOfAnyExceptInRange((short)-SeuilDeSilence, (short)SeuilDeSilence);
        int fin = son.LastIndexOfAnyExceptInRange((short)-SeuilDeSilence, (short)SeuilDeSilence);

        // An even length: the encoder's resampler complains of a last block of one sample.
        return [.. son.Slice(debut, (fin - debut) & ~1)];
    }

    private static IEnumerable<short> Niveler(short[] son, float niveau)
    {
        double gain = Math.Min(niveau / Math.Sqrt(son.Average(e => (double)e * e)), CreteMax / son.Max(e => Math.Abs((int)e)));
        return son.Select(e => (short)Math.Round(e * gain * short.MaxValue));
    }

    private static byte[] Executer(string programme, string[] arguments, ReadOnlySpan<byte> entree)
    {
        var lancement = new ProcessStartInfo(programme, arguments);
        lancement.RedirectStandardInput = lancement.RedirectStandardOutput = true;
        using Process processus = Process.Start(lancement)!;
        using (Stream tuyau = processus.StandardInput.BaseStream)
            tuyau.Write(entree);

        using var sortie = new MemoryStream();
        processus.StandardOutput.BaseStream.CopyTo(sortie);
        processus.WaitForExit();
        return processus.ExitCode == 0 ? sortie.ToArray() : throw new InvalidOperationException($"{programme} failed.");
    }
}
