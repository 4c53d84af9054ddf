namespace Corvalet.Engine;

/// <summary>The program's log, open to every thread.</summary>
public sealed class Journal
{
    private readonly IPlateforme _plateforme;

    internal Journal(IPlateforme plateforme) => _plateforme = plateforme;

    public void Noter(string texte) => _plateforme.Journaliser(texte);

    public void Avertir(string texte) => _plateforme.Journaliser("[attention] " + texte);

    /// <summary>A fault of the program: the game goes on, a test fails.</summary>
    public void Panne(Exception panne) => _plateforme.SignalerPanne(panne);

    /// <summary>Runs the game's code from the engine's: a fault is reported, gives false and stops nothing else.</summary>
    internal bool Proteger<T>(T sujet, Action<T> etape)
    {
        try
        {
            etape(sujet);
            return true;
        }
        catch (Exception panne)
        {
            Panne(panne);
            return false;
        }
    }
}
