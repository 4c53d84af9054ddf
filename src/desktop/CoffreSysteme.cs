using System.Text;
using Corvalet.Engine;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Corvalet.Desktop;

/// <summary>
/// Secrets in the system's own store: DPAPI on Windows, the keychain on macOS, the Secret Service on Linux. Where that is
/// missing or locked, they go to a <see cref="CoffreFichier"/>, and are still found there if the store comes back.
/// </summary>
internal sealed class CoffreSysteme(string dossier) : ICoffre
{
    private const string Application = "Corvalet";

    private readonly CoffreFichier _secours = new(dossier);

    /// <summary>With <c>-donnees</c> nothing is written outside that folder, which rules out a keychain.</summary>
    public static ICoffre Pour(Lancement lancement) => lancement.DossierImpose && !OperatingSystem.IsWindows()
        ? new CoffreFichier(lancement.DossierDonnees)
        : new CoffreSysteme(lancement.DossierDonnees);

    public string Lire(string nom) => Acceder(nom) is { Length: > 0 } secret ? secret : _secours.Lire(nom);

    public bool Ecrire(string nom, string secret) => Acceder(nom, secret) == secret || _secours.Ecrire(nom, secret);

    /// <summary>Writes a secret if one is given, then reads back what the store holds; none when it fails.</summary>
    private string? Acceder(string nom, string? secret = null)
    {
        try
        {
            Storage magasin = Storage.Create(new StorageCreationPropertiesBuilder(nom + ".coffre", dossier)
                .WithMacKeyChain(Application, nom)
                .WithLinuxKeyring(Application, "default", Application, new("application", Application), new("nom", nom))
                .Build());
            if (secret is not null)
                magasin.WriteData(Encoding.UTF8.GetBytes(secret));

            return Encoding.UTF8.GetString(magasin.ReadData());
        }
        catch (Exception erreur)
        {
            // Each system fails in its own way, from a missing library to a prompt that the user dismissed.
            Moteur.Journal.Noter($"Coffre du système indisponible ({erreur.GetType().Name})");
            return null;
        }
    }
}
