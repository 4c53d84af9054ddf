using Corvalet.Engine;

namespace Corvalet.Menu.Tests;

/// <summary>A headless game pointed at the stand-in service, with no account until a test gives it one.</summary>
public abstract class EssaiPagesDuCompte : IDisposable
{
    protected const string Indisponible = "Service indisponible, réessayez plus tard.";

    protected static readonly ReponseHttp Panne = new("", 503);

    protected EssaiPagesDuCompte()
    {
        Service.Brancher(Hote);
        Hote.DureeImage = 1f / 30f;
    }

    protected HoteSansEcran Hote { get; } = new();

    protected ServiceFactice Service { get; } = new();

    public void Dispose()
    {
        Hote.Dispose();
        Service.Dispose();
    }

    /// <summary>Opens the menu, and goes through the profile to one of the pages that it leads to.</summary>
    protected void AllerA(string lien)
    {
        Hote.OuvrirLeMenu();
        Hote.Suivre("Joueur", lien);
    }

    /// <summary>Waits until these words show.</summary>
    protected void Lire(string mots) => Hote.Attendre(() => Hote.Affiche(mots));

    protected void Cliquer(string libelle, string puisLire)
    {
        Hote.Cliquer(libelle);
        Lire(puisLire);
    }

    /// <summary>Replaces what the field with this hint holds.</summary>
    protected void Saisir(string indication, string valeur)
    {
        Hote.Cliquer($"Champ {indication}");
        Hote.Ecrire($"{new string('\b', 60)}{valeur}\n");
    }

    /// <summary>The captions of the buttons on the row that begins with a name.</summary>
    protected string[] Gestes(string nom) => [.. Boutons(nom).Select(bouton => bouton.Nom)];

    protected void CliquerSurLaLigne(string nom, string libelle) =>
        Hote.Cliquer(Boutons(nom).Single(bouton => bouton.Nom == libelle).AEcran.Centre);

    protected int Recues(string chemin) => Service.Requetes.Count(requete => requete.Chemin == chemin);

    private IEnumerable<Cadre> Boutons(string nom)
    {
        Lire(nom);
        Cadre texte = Hote.Trouver(Hote.Textes().First(contenu => contenu.StartsWith(nom, StringComparison.Ordinal)));
        return ((Cadre)texte.Parent!).Cadres.Where(cadre => cadre.Actif && cadre != texte);
    }
}
