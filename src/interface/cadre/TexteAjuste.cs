using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>A text that never leaves its frame: long words are set smaller, and a line is cut short as a last resort.</summary>
/// <param name="reductionMax">The smallest share of its own size that the text may take.</param>
internal sealed class TexteAjuste(Texte texte, float reductionMax = 0.7f)
{
    private readonly float _corps = texte.Corps;
    private (string Contenu, Police Police, float Largeur)? _ajuste;

    public Texte Texte => texte;

    private bool Deborde => texte.Renvoi ? texte.HauteurPreferee > texte.Hauteur : texte.LargeurPreferee > texte.Largeur;

    public void Montrer(string contenu, Couleur couleur)
    {
        texte.Couleur = couleur;
        Montrer(contenu);
    }

    public void Montrer(string contenu)
    {
        if (_ajuste == (contenu, texte.Police, texte.Largeur))
            return;

        _ajuste = (contenu, texte.Police, texte.Largeur);
        (texte.Contenu, texte.Corps) = (contenu, _corps);
        while (Deborde && texte.Corps - 1f >= _corps * reductionMax)
            texte.Corps--;

        if (Deborde && !texte.Renvoi)
            texte.Tronquer(contenu);
    }
}
