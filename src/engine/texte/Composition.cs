using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>A text broken into lines of kerned letters, in units. It is done again only when what is asked changes.</summary>
internal sealed class Composition
{
    // A frame made exactly as wide as its text must not wrap it for a rounding error.
    private const float Jeu = 0.01f;

    private readonly List<Lettre> _lettres = [];
    private readonly List<Ligne> _lignes = [];
    private readonly Balisage _balisage = new();
    private Demande _demande;

    public ReadOnlySpan<Ligne> Lignes => CollectionsMarshal.AsSpan(_lignes);

    public float LargeurSansRenvoi { get; private set; }

    public float Hauteur => _lignes[^1].Bas;

    public ReadOnlySpan<Lettre> LettresDe(in Ligne ligne) => Lettres.Slice(ligne.Lettres.Debut, ligne.Lettres.Nombre);

    private Span<Lettre> Lettres => CollectionsMarshal.AsSpan(_lettres);

    public void Composer(in Demande demande)
    {
        if (demande == _demande)
            return;

        _demande = demande;
        _lignes.Clear();
        LargeurSansRenvoi = 0f;
        _balisage.Lire(demande.Source, demande.Balise, demande.Police, demande.Corps, _lettres);
        for (int debut = 0, fin = 0; fin <= _lettres.Count; fin++)
        {
            if (fin < _lettres.Count && _lettres[fin].Caractere.Value != '\n')
                continue;

            ComposerParagraphe(debut, fin);
            debut = fin + 1;
        }
    }

    private void ComposerParagraphe(int debut, int fin)
    {
        LargeurSansRenvoi = MathF.Max(LargeurSansRenvoi, Espacer(Lettres[debut..fin]));
        do
        {
            int coupure = Coupure(debut, fin);
            AjouterLigne(debut, coupure);
            debut = coupure;
            while (debut < fin && _lettres[debut].Espace)
                debut++;
        }
        while (debut < fin);
    }

    /// <summary>Sets letters one after the other from 0 and returns their width.</summary>
    private static float Espacer(Span<Lettre> lettres)
    {
        float x = 0f;
        Glyphe? precedent = null;
        foreach (ref Lettre lettre in lettres)
        {
            lettre.X = x + Police.Approche(precedent, lettre.Glyphe) * lettre.Corps;
            (x, precedent) = (lettre.Fin, lettre.Glyphe);
        }

        return x;
    }

    /// <summary>Where a line ends: after its last whole word, or inside a word too long for it.</summary>
    private int Coupure(int debut, int fin)
    {
        int finDeMot = debut;
        for (int i = debut + 1; i < fin; i++)
        {
            if (PeutCouperAvant(i, fin))
                finDeMot = i;

            if (!_lettres[i].Espace && _lettres[i].Fin - _lettres[debut].X > _demande.Largeur + Jeu)
                return finDeMot > debut ? finDeMot : i;
        }

        return fin;
    }

    /// <summary>French sets a space before some marks and inside its quotes, and no line may break there.</summary>
    private bool PeutCouperAvant(int i, int fin)
    {
        int avant = _lettres[i - 1].Caractere.Value;
        int apres = i + 1 < fin ? _lettres[i + 1].Caractere.Value : 0;
        return _lettres[i].Espace && avant is not (' ' or '«') && apres is not (':' or ';' or '!' or '?' or '»' or '%' or '€');
    }

    private void AjouterLigne(int debut, int fin)
    {
        float corps = debut == fin ? _demande.Corps : 0f;
        foreach (Lettre lettre in Lettres[debut..fin])
            corps = MathF.Max(corps, lettre.Corps);

        float montee = _demande.Police.Montee * corps;
        float ligneDeBase = _lignes is [.., Ligne avant]
            ? avant.Base + (avant.Bas - avant.Base + montee) * _demande.Interligne
            : montee;
        float bas = ligneDeBase + _demande.Police.Descente * corps;
        _lignes.Add(new Ligne(new Plage(debut, fin - debut), Espacer(Lettres[debut..fin]), ligneDeBase, bas));
    }

    /// <summary>All that a layout depends on. Lines wrap at <paramref name="Largeur"/>, which may be infinite.</summary>
    internal readonly record struct Demande(
        string Source, bool Balise, Police Police, float Corps, float Largeur, float Interligne);

    /// <summary>One line, with its baseline and its bottom measured down from the top of the text.</summary>
    internal readonly record struct Ligne(Plage Lettres, float Largeur, float Base, float Bas);
}
