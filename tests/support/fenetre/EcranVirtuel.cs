using System.Globalization;
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>
/// An X display of the test's own, with a window manager, and a hand on its keyboard and mouse. Points and pictures are those
/// of the game's window, from its bottom-left corner.
/// </summary>
public sealed class EcranVirtuel : IDisposable
{
    // Room for a large desktop window and for an upright phone.
    public const int Largeur = 1920;
    public const int Hauteur = 1280;

    // With no frames round the windows, their geometry is that of their pixels.
    private const string Reglages = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly DirectoryInfo _dossier = Directory.CreateTempSubdirectory("corvalet-ecran-");
    private readonly Processus _serveur;
    private readonly Processus _gestionnaire;

    public EcranVirtuel()
    {
        string mode = FormattableString.Invariant($"{Largeur}x{Hauteur}x24");
        _serveur = new Processus(
            "Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", mode, "-fbdir", _dossier.FullName]);
        _serveur.Attendre(() => Numero is not null);
        Nom = ":" + Numero;

        string fichier = Path.Combine(_dossier.FullName, "rc.xml");
        File.WriteAllText(fichier, Reglages);
        _gestionnaire = new Processus("openbox", ["--config-file", fichier, "--startup", "echo ready"], ("DISPLAY", Nom));
        _gestionnaire.Attendre(() => _gestionnaire.Lignes.Contains("ready"));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Nom { get; }

    /// <summary>The game's window shows and has the keyboard.</summary>
    public bool FenetreActive => Piloter("getactivewindow", "getwindowname") is ["Corvalet"];

    /// <summary>Where the window stands, counted from the top left of the screen.</summary>
    public (int X, int Y, int Largeur, int Hauteur) Cadre
    {
        get
        {
            Dictionary<string, string> valeurs = SurLaFenetre("getwindowgeometry", "--shell")
                .Select(ligne => ligne.Split('=')).ToDictionary(paire => paire[0], paire => paire[^1]);
            return (Lire("X"), Lire("Y"), Lire("WIDTH"), Lire("HEIGHT"));

            int Lire(string cle) => int.Parse(valeurs[cle], CultureInfo.InvariantCulture);
        }
    }

    private string? Numero => _serveur.Lignes.FirstOrDefault(ligne => ligne.Length > 0 && ligne.All(char.IsAsciiDigit));

    /// <summary>Runs xdotool on this display.</summary>
    /// <returns>What it printed.</returns>
    public string[] Piloter(params object[] arguments)
    {
        IEnumerable<string> textes = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        using var outil = new Processus("xdotool", textes, ("DISPLAY", Nom), ("LC_ALL", "C.UTF-8"));
        outil.AttendreLaFin();
        return [.. outil.Lignes];
    }

    /// <summary>Runs an xdotool command that takes a window, such as "windowminimize", on the game's.</summary>
    public string[] SurLaFenetre(params object[] commande) => Piloter(["search", "--name", "^Corvalet$", .. commande]);

    /// <summary>Presses and releases keys in turn, by their X names: "Return", "shift+a"; "alt+F4" closes the window.</summary>
    public void Taper(params string[] touches) => Piloter(["key", .. touches]);

    public void Cliquer(Vector2 point)
    {
        (int x, int y, _, int hauteur) = Cadre;
        Piloter("mousemove", x + (int)point.X, y + hauteur - 1 - (int)point.Y, "click", 1);
    }

    /// <summary>What the window shows; given a path, it is left under <c>artifacts/pictures/</c> too.</summary>
    public Texture Photographier(string? chemin = null)
    {
        (int gauche, int haut, int largeur, int hauteur) = Cadre;
        ReadOnlySpan<byte> ecran = LireLesPixels();
        var photo = new Texture("Fenêtre", largeur, hauteur);
        for (int y = Math.Max(0, haut); y < Math.Min(Hauteur, haut + hauteur); y++)
        {
            for (int x = Math.Max(0, gauche); x < Math.Min(Largeur, gauche + largeur); x++)
            {
                int i = 4 * (y * Largeur + x);
                photo[x - gauche, haut + hauteur - 1 - y] = new Pixel(ecran[i + 2], ecran[i + 1], ecran[i], 255);
            }
        }

        if (chemin is not null)
            Studio.Publier(photo, chemin);

        return photo;
    }

    public void Dispose()
    {
        _gestionnaire.Dispose();

        // Asked rather than killed, the server removes its socket.
        _serveur.Terminer();
        _serveur.Dispose();
        _dossier.Delete(recursive: true);
    }

    /// <summary>The server keeps its screen in an XWD file: it ends with the rows, in blue, green, red and a spare.</summary>
    private ReadOnlySpan<byte> LireLesPixels()
    {
        ReadOnlySpan<byte> xwd = File.ReadAllBytes(Path.Combine(_dossier.FullName, "Xvfb_screen0"));
        return xwd[^(4 * Largeur * Hauteur)..];
    }
}
