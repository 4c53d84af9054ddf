using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Makes a horse model a runner: its coat, its number, and a gait that follows its speed and its attacks.</summary>
public sealed class ChevalAnime : Comportement
{
    public const string EtatTrot = "Trot";
    public const string EtatGalop = "Galop";

    /// <summary>The saddle cloth's texture is a square grid of numbers this many across, read from the top left.</summary>
    public const int NumerosParRangee = 4;

    private const float DelaiEconomie = 2f;
    private const float DureeFondu = 0.15f;
    private const float DegresEncolure = 3f;
    private const float DegresTete = -7f;

    private GesteDeTrotteur? _geste;
    private Noeud[] _encolure = [];
    private Noeud? _tete;
    private float _economieDans;
    private float _allonge;
    private float _vitesse;
    private bool _galop;

    /// <summary>Holds the two gaits, one stride a loop. Without it the model keeps its pose.</summary>
    public Animateur? Animateur { get; set; }

    /// <summary>The renderers that wear the coat, and that tell whether the horse is seen.</summary>
    public Rendu[] Corps { get; set; } = [];

    /// <summary>The materials that may stand for one another on the body.</summary>
    public IReadOnlyList<Materiau> Robes { get; init; } = [];

    /// <summary>The material of the mane and tail that goes with each of <see cref="Robes"/>.</summary>
    public IReadOnlyList<Materiau> Crins { get; init; } = [];

    public Noeud? MorsGauche { get; set; }

    public Noeud? MorsDroit { get; set; }

    /// <summary>The left one of the rings on the harness pad that the reins run through.</summary>
    public Noeud? AnneauGauche { get; set; }

    public Noeud? AnneauDroit { get; set; }

    /// <summary>Where the reins pass over the hindquarters.</summary>
    public Noeud? Croupe { get; set; }

    /// <summary>The bones of the loops that carry the shafts. Their pivots lie inside the body.</summary>
    public Noeud[] PorteBrancards { get; set; } = [];

    public Rendu[] Tapis { get; set; } = [];

    /// <summary>Strides a second at a speed in m/s.</summary>
    public static float Cadence(float vitesse, bool galop) => galop ? 1.6f + 0.03f * vitesse : 1.15f + 0.085f * vitesse;

    /// <param name="decalage">Its fractional part is where in the stride the horse starts.</param>
    public void Initialiser(int robe, float decalage)
    {
        Habiller(Robes, robe);
        Habiller(Crins, robe);
        if (Animateur is null)
            return;

        ChercherOs(Animateur.Noeud);
        _economieDans = DelaiEconomie;
        Animateur.EconomieHorsChamp = false;
        Animateur.Jouer(EtatTrot, decalage);
    }

    /// <summary>Once a frame, with the runner's speed in m/s.</summary>
    public void Animer(double vitesse, bool galop, bool attaque)
    {
        float dt = Moteur.Temps.Delta;
        _vitesse = (float)vitesse;
        _allonge = Calcul.Approcher(_allonge, attaque && !galop ? 1f : 0f, (attaque ? 1.5f : 1f) * dt);
        if (Animateur is null)
            return;

        if (_economieDans > 0f)
        {
            _economieDans -= dt;
            Animateur.EconomieHorsChamp = _economieDans <= 0f;
        }

        if (galop != _galop)
            Animateur.Fondre(galop ? EtatGalop : EtatTrot, DureeFondu);

        _galop = galop;
        Animateur.Vitesse = Math.Clamp(Animateur.Clip.Duree * FouleesParSeconde(), 0.2f, 4f);
    }

    /// <summary>For a mounted race: shrinks the loops of the shafts out of sight, into the body.</summary>
    public void Deteler()
    {
        foreach (Noeud os in PorteBrancards)
            os.EchelleLocale = new Vector3(0.1f);
    }

    public void Numeroter(int numero)
    {
        const float cote = 1f / NumerosParRangee;
        (int rangee, int colonne) = Math.DivRem(Math.Clamp(numero, 1, NumerosParRangee * NumerosParRangee) - 1, NumerosParRangee);
        var cadre = new Rectangle(cote * colonne, 1f - cote * (rangee + 1), cote, cote);
        foreach (Rendu tapis in Tapis)
            tapis.Retouche = tapis.Retouche with { Cadre = cadre };
    }

    protected override void SurApresAnimation()
    {
        // Bones that were not posed afresh still hold the last corrections, which must not pile up.
        if (Animateur is not { APose: true })
            return;

        _geste?.Amplifier(_galop ? 0f : GesteDeTrotteur.Elan(_vitesse), _allonge, Moteur.Temps.Delta);
        Allonger();
    }

    protected override void SurClonage(Clonage clonage)
    {
        Animateur = clonage.Copie(Animateur);
        (Corps, Tapis) = (clonage.Copies(Corps), clonage.Copies(Tapis));
        (MorsGauche, MorsDroit) = (clonage.Copie(MorsGauche), clonage.Copie(MorsDroit));
        (AnneauGauche, AnneauDroit) = (clonage.Copie(AnneauGauche), clonage.Copie(AnneauDroit));
        (Croupe, PorteBrancards) = (clonage.Copie(Croupe), clonage.Copies(PorteBrancards));
        (_geste, _encolure, _tete) = (null, [], null);
    }

    private void Habiller(IReadOnlyList<Materiau> choix, int robe)
    {
        if (choix.Count == 0)
            return;

        Materiau choisie = choix[Math.Abs(robe % choix.Count)];
        foreach (Rendu rendu in Corps)
            rendu.Materiaux = [.. rendu.Materiaux.Select(materiau => choix.Contains(materiau) ? choisie : materiau)];
    }

    private void ChercherOs(Noeud squelette)
    {
        _geste = new GesteDeTrotteur(squelette);
        _encolure = [.. squelette.Branche().Where(os => os.Nom is "Encolure0" or "Encolure1" or "Encolure2")];
        _tete = squelette.Chercher("Crâne");
    }

    /// <summary>A horse in attack makes fewer and longer strides.</summary>
    private float FouleesParSeconde() => Cadence(_vitesse, _galop) * (1f - 0.14f * _allonge);

    /// <summary>Lowers the neck and lifts the nose.</summary>
    private void Allonger()
    {
        if (_allonge <= 0.001f)
            return;

        Vector3 droite = Noeud.Droite;
        foreach (Noeud os in _encolure)
            os.Rotation = Rotations.Autour(droite, DegresEncolure * _allonge) * os.Rotation;

        _tete?.Rotation = Rotations.Autour(droite, DegresTete * _allonge) * _tete.Rotation;
    }
}
