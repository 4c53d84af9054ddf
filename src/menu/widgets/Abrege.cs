using Corvalet.Engine;

namespace Corvalet.Menu;

/// <summary>
/// Keeps a name of any length, and the facts that follow it, inside a text's frame. What is too wide for one line takes two
/// if the frame is tall enough; then the name gives way before the facts do.
/// </summary>
internal sealed class Abrege : Composant
{
    private const float HauteurDeDeuxLignes = 2.3f;

    private string _nom = "";
    private string _suite = "";

    private Texte Texte => (Texte)Noeud;

    public void Ecrire(string nom, string suite)
    {
        (_nom, _suite) = (nom, suite);
        Ajuster();
    }

    /// <summary>To be called when the frame has changed size.</summary>
    public void Ajuster()
    {
        Texte.Contenu = _nom + _suite;
        if (Tient(_nom + _suite))
            return;

        string serree = _suite.Replace(Blanc, "  ");
        if (_suite.Length > 0 && Texte.Hauteur >= HauteurDeDeuxLignes * Texte.Corps)
            Texte.Contenu = $"{Tronque(_nom)}\n{Tronque((Tient(_suite) ? _suite : serree).TrimStart())}";
        else
            Texte.Tronquer(_nom, serree);
    }

    private bool Tient(string ligne) => Texte.Police.Mesurer(ligne) * Texte.Corps <= Texte.Largeur;

    private string Tronque(string ligne)
    {
        Texte.Tronquer(ligne);
        return Texte.Contenu;
    }
}
