using System.Runtime.InteropServices;
using Corvalet.Engine;

namespace Corvalet.Desktop;

/// <summary>
/// Orders the elements of a pass and gathers those that one draw call can serve. Solid things come first, near and small before
/// far and wide, so that few hidden pixels are shaded; then what lets the light through, from far to near.
/// </summary>
internal sealed class Lots
{
    private const float DemiTailleDuDecor = 4f;

    private readonly Dictionary<Cle, int> _familles = [];
    private readonly List<float> _rangs = [];
    private readonly List<int> _familleDe = [];
    private readonly List<long> _cles = [];
    private readonly List<int> _ordre = [];
    private readonly List<Plage> _lots = [];

    /// <summary>The numbers of the elements, in drawing order.</summary>
    public ReadOnlySpan<int> Ordre => CollectionsMarshal.AsSpan(_ordre);

    /// <summary>The runs of <see cref="Ordre"/> that each make one call.</summary>
    public ReadOnlySpan<Plage> Plages => CollectionsMarshal.AsSpan(_lots);

    public static bool EnMiroir(in Element element) => (element.Os?[0] ?? element.Matrice).GetDeterminant() < 0f;

    public static Couche CoucheDe(in Element element) =>
        element.Materiau.Opacite >= Opacite.Transparente ? Couche.Translucides
        : element.Bornes.Demi.Length() > DemiTailleDuDecor ? Couche.Decor
        : Couche.Acteurs;

    public void Former(ReadOnlySpan<Element> elements)
    {
        Apparenter(elements);
        Trier(elements);
        _lots.Clear();
        for (int i = 0; i < _ordre.Count; i++)
        {
            if (i > 0 && _familleDe[_ordre[i]] == _familleDe[_ordre[i - 1]])
                _lots[^1] = _lots[^1] with { Nombre = _lots[^1].Nombre + 1 };
            else
                _lots.Add(new Plage(i, 1));
        }
    }

    private void Apparenter(ReadOnlySpan<Element> elements)
    {
        _familles.Clear();
        _rangs.Clear();
        _familleDe.Clear();
        for (int i = 0; i < elements.Length; i++)
        {
            ref readonly Element e = ref elements[i];
            var cle = new Cle(
                e.Maillage.Id, e.Plage, e.Materiau.Id, e.Texture?.Id ?? 0, e.RecoitOmbres, EnMiroir(e), e.Os is null ? -1 : i);
            if (_familles.TryAdd(cle, _rangs.Count))
                _rangs.Add(float.MaxValue);

            int famille = _familles[cle];
            _familleDe.Add(famille);
            _rangs[famille] = MathF.Min(_rangs[famille], e.Distance + e.Bornes.Demi.Length() / 2f);
        }
    }

    private void Trier(ReadOnlySpan<Element> elements)
    {
        _cles.Clear();
        _ordre.Clear();
        for (int i = 0; i < elements.Length; i++)
        {
            // The bits of a positive float sort as the float does.
            long rang = elements[i].Materiau.Opacite >= Opacite.Transparente
                ? (2L << 32) - BitConverter.SingleToInt32Bits(elements[i].Distance)
                : BitConverter.SingleToInt32Bits(_rangs[_familleDe[i]]);
            _cles.Add((rang << 24) + _familleDe[i]);
            _ordre.Add(i);
        }

        CollectionsMarshal.AsSpan(_cles).Sort(CollectionsMarshal.AsSpan(_ordre));
    }

    /// <param name="Solitaire">A skinned mesh has its own bones, so its own call.</param>
    private readonly record struct Cle(
        int Maillage, Plage Plage, int Materiau, int Texture, bool Ombre, bool Miroir, int Solitaire);
}
