namespace Corvalet.Engine;

/// <summary>What the engine needs of the machine it runs on. A host also feeds <see cref="Moteur.Entrees"/>.</summary>
public interface IPlateforme
{
    Lancement Lancement { get; }

    Appareil Appareil { get; }

    Fenetre Fenetre { get; }

    ICoffre Coffre { get; }

    /// <summary>None where nothing is drawn.</summary>
    IDessinateur? Dessinateur { get; }

    void CopierDansLePressePapiers(string texte);

    void OuvrirPage(Uri adresse);

    /// <summary>One short vibration of the device itself, where it has a motor.</summary>
    void Vibrer();

    /// <summary>Writes one line of the log; called from any thread.</summary>
    void Journaliser(string ligne);

    /// <summary>An exception that nothing expected has stopped a component, a routine or a task.</summary>
    void SignalerPanne(Exception panne);
}
