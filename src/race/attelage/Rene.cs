using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>One rein: straight from a jockey's hand to the bit, or from a driver's by the croup and the pad's ring.</summary>
internal sealed class Rene
{
    private const float EcartSurLaCroupe = 0.07f;

    // The share of its free length by which a slack rein sags.
    private const float Fleche = 0.08f;

    // Beyond this many metres it is thinner than a pixel.
    private const float Portee = 45f;

    private static readonly Couleur Cuir = new(0.30f, 0.18f, 0.09f);
    private static readonly Vector3 Section = new(0.022f, 0.007f, 1f);

    // Where the right rein passes when the models do not say.
    private static readonly Vector3 MainSimple = new(0.12f, 1.29f, 0.55f);
    private static readonly Vector3 MorsSimple = new(0.1f, 1.8f, 1.32f);
    private static readonly Vector3 AnneauSimple = new(0.1f, 1.72f, 0.15f);
    private static readonly Vector3 CroupeSimple = new(0f, 1.68f, -0.55f);

    private readonly Noeud _racine;
    private readonly Noeud[] _lanieres;
    private readonly Passage _main;
    private readonly Passage _croupe;
    private readonly Passage _anneau;
    private readonly Passage _mors;

    /// <param name="cote">−1 for the left, 1 for the right.</param>
    public Rene(ChevalProvisoire coureur, ChevalAnime? cheval, Materiau materiau, int cote)
    {
        (_racine, Cote) = (coureur.Noeud, cote);
        _main = Choisir(coureur.Pilote?.MainGauche, coureur.Pilote?.MainDroite, coureur.Repere, MainSimple);
        _croupe = Choisir(cheval?.Croupe, cheval?.Croupe, _racine, CroupeSimple);
        _anneau = Choisir(cheval?.AnneauGauche, cheval?.AnneauDroit, _racine, AnneauSimple);
        _mors = Choisir(cheval?.MorsGauche, cheval?.MorsDroit, _racine, MorsSimple);
        bool attele = coureur.Repere != _racine;
        _lanieres = [.. Enumerable.Range(0, attele ? 4 : 1).Select(_ => CreerLaniere(materiau))];
    }

    public int Cote { get; }

    /// <param name="tension">From slack (0) to taut (1).</param>
    public void Tendre(float tension)
    {
        Vector3 main = _main.Position;
        if (_lanieres is [Noeud seule])
        {
            Laniere(seule, main, _mors.Position);
            return;
        }

        Vector3 croupe = _croupe.Position + _racine.Droite * (Cote * EcartSurLaCroupe);
        Vector3 creux = (main + croupe) / 2f - Vector3.UnitY * ((1f - tension) * Vector3.Distance(main, croupe) * Fleche);
        ReadOnlySpan<Vector3> trajet = [main, creux, croupe, _anneau.Position, _mors.Position];
        for (int i = 0; i < _lanieres.Length; i++)
            Laniere(_lanieres[i], trajet[i], trajet[i + 1]);
    }

    private static void Laniere(Noeud laniere, Vector3 de, Vector3 a)
    {
        const float recouvrement = 0.01f;
        float longueur = Vector3.Distance(de, a);
        if (longueur < recouvrement)
            return;

        laniere.Placer((de + a) / 2f, Rotations.Regard(a - de));
        laniere.EchelleLocale = Section with { Z = longueur + recouvrement };
    }

    private Noeud CreerLaniere(Materiau materiau) => _racine.Enfant("Rêne")
        .Ajouter(new Rendu(Primitives.Cube, materiau) { Couleur = Cuir, Ombre = Ombre.Aucune, Lointains = [(Portee, null)] })
        .Noeud;

    private Passage Choisir(Noeud? gauche, Noeud? droit, Noeud repere, Vector3 simple) => (Cote < 0 ? gauche : droit) is { } point
        ? new Passage(point, Vector3.Zero)
        : new Passage(repere, simple with { X = Cote * simple.X });

    /// <summary>A point that moves with a node.</summary>
    private readonly record struct Passage(Noeud Repere, Vector3 Point)
    {
        public Vector3 Position => Repere.VersMonde(Point);
    }
}
