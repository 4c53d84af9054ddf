using Corvalet.Engine;

namespace Corvalet.Account;

/// <summary>Who this installation is to the service. There is no login: the account is a token, issued once.</summary>
internal sealed class Identite
{
    private const string CleJeton = "compte.jeton";
    private const string CleAppareil = "compte.appareil";

    /// <summary>Drawn at random on first use: it says nothing of the machine.</summary>
    public static string Appareil
    {
        get
        {
            if (!Moteur.Preferences.Contient(CleAppareil))
            {
                Moteur.Preferences.Ecrire(CleAppareil, Guid.NewGuid().ToString("N"));
                Moteur.Preferences.Enregistrer();
            }

            return Moteur.Preferences.Texte(CleAppareil);
        }
    }

    /// <summary>Empty without an account. It is a credential: it belongs in no log and in no plain file.</summary>
    public string Jeton
    {
        get => field ??= Retrouver();
        private set;
    }

    /// <summary>The store has refused the token: it lasts as long as the run, unless a later try gets it stored.</summary>
    public bool NonGarde { get; private set; }

    /// <summary>Takes a new token for the run, and tries to store it.</summary>
    public void Recevoir(string jeton)
    {
        Jeton = jeton;
        NonGarde = true;
        Garder();
    }

    /// <summary>Tries again to store a token that the store has refused.</summary>
    public void Garder()
    {
        if (NonGarde)
            NonGarde = !Moteur.Plateforme.Coffre.Ecrire(CleJeton, Jeton);
    }

    /// <summary>Earlier versions kept the token among the preferences; it leaves them once it is safe elsewhere.</summary>
    private static string Retrouver()
    {
        ICoffre coffre = Moteur.Plateforme.Coffre;
        string enClair = Moteur.Preferences.Texte(CleJeton);
        string garde = coffre.Lire(CleJeton);
        if (enClair.Length > 0 && (garde.Length > 0 || coffre.Ecrire(CleJeton, enClair)))
        {
            Moteur.Preferences.Supprimer(CleJeton);
            Moteur.Preferences.Enregistrer();
        }

        return garde.Length > 0 ? garde : enClair;
    }
}
