namespace Corvalet.Engine;

/// <summary>
/// What the player should hear of a stored file: how it was read, and whether it can be written. Each news stays until the
/// player has seen it, and a failure that goes on is told once.
/// </summary>
public sealed class EtatFichier
{
    private bool _echecVu;

    public LectureFichier Lecture { get; private set; }

    /// <summary>The name of the file that the unread original was moved to; empty while it is where it was.</summary>
    public string MiseDeCote { get; private set; } = "";

    /// <summary>The name of the file that keeps what a file taken from elsewhere replaced; empty when none did.</summary>
    public string Remplacee { get; private set; } = "";

    /// <summary>Why the last write failed; null once one goes through.</summary>
    public Exception? Echec { get; private set; }

    /// <summary>The failure under way is news to the player.</summary>
    public bool EchecAApprendre => Echec is not null && !_echecVu;

    /// <summary>A write went through after one that had failed.</summary>
    public bool Retabli { get; private set; }

    /// <summary>Changes with every news, so that a screen needs to look again only then.</summary>
    public int Version { get; private set; }

    /// <summary>There is something that the player has not seen yet.</summary>
    public bool AApprendre => Lecture != LectureFichier.Bonne || Remplacee.Length > 0 || Retabli || EchecAApprendre;

    /// <summary>Until the player has seen it, a read that found fault is the news, whatever the next read finds.</summary>
    public void Lu(LectureFichier lecture)
    {
        if (lecture <= Lecture)
            return;

        Lecture = lecture;
        Version++;
    }

    /// <param name="chemin">Where the original went.</param>
    public void MisDeCote(string chemin)
    {
        MiseDeCote = Path.GetFileName(chemin);
        Version++;
    }

    /// <param name="chemin">Where what was replaced went.</param>
    public void Remplace(string chemin)
    {
        Remplacee = Path.GetFileName(chemin);
        Version++;
    }

    public void Ecrit()
    {
        if (Echec is null)
            return;

        (Echec, Retabli) = (null, true);
        Version++;
    }

    public void Echoue(Exception erreur)
    {
        if (Echec is null)
        {
            (Retabli, _echecVu) = (false, false);
            Version++;
        }

        Echec = erreur;
    }

    /// <summary>The player has read it all: only a failure still under way is kept, untold.</summary>
    public void Vu()
    {
        if (!AApprendre)
            return;

        (Lecture, MiseDeCote, Remplacee, Retabli, _echecVu) = (LectureFichier.Bonne, "", "", false, true);
        Version++;
    }
}
