using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>
/// Makes a human model a runner's driver or jockey: his silks, a driving cycle that follows the speed, and over it a posture
/// that answers the reins and the attack.
/// </summary>
public sealed class DriverAnime : Comportement
{
    public const string EtatConduite = "Conduite";

    /// <summary>How the name of the material that takes the cap's pattern begins.</summary>
    public const string MatiereCasque = "Driver Casque";

    // The names of the stirrups under a saddle.
    public const string EtrierGauche = "Étrier G";
    public const string EtrierDroit = "Étrier D";

    private const float DelaiEconomie = 2f;

    // Easing rates, a second.
    private const float TauxDuBuste = 6f;
    private const float TauxDesMains = 10f;

    private Noeud? _repere;
    private Noeud? _etrierGauche;
    private Noeud? _etrierDroit;
    private Posture? _posture;
    private Cravache? _cravache;
    private CommandesRenes _voulues;
    private CommandesRenes _commandes;
    private float _decalage;
    private float _economieDans;
    private float _vitesse;
    private float _penche;
    private bool _fouet;
    private bool _teteMasquee;

    /// <summary>Holds the driving cycle. Without it the model keeps its pose.</summary>
    public Animateur? Animateur { get; set; }

    /// <summary>Without it there is no posture and no whip.</summary>
    public Humanoide? Humanoide { get; set; }

    /// <summary>The renderers whose first sub-mesh is the jacket.</summary>
    public Rendu[] Casaque { get; set; } = [];

    /// <summary>The renderers that take the cap's colour, and that the view from the seat hides.</summary>
    public Rendu[] Casque { get; set; } = [];

    /// <summary>Where the left rein ends.</summary>
    public Noeud? MainGauche { get; set; }

    public Noeud? MainDroite { get; set; }

    /// <summary>A jockey's saddle, which comes with him but belongs on the horse. It holds his two stirrups.</summary>
    public Noeud? Selle { get; set; }

    public Assise Assise { get; init; } = new();

    public bool Jockey { get; set; }

    public Noeud? Tete => Humanoide?[OsHumain.Tete];

    /// <summary>Gives him the frame that he sits in, and his stirrups.</summary>
    public void Accrocher(Noeud repere, Noeud? etrierGauche, Noeud? etrierDroit)
    {
        (_repere, _etrierGauche, _etrierDroit) = (repere, etrierGauche, etrierDroit);
        _posture = Humanoide is null ? null : new Posture(Humanoide, Assise, repere);
    }

    /// <param name="decalage">Its fractional part is where in the cycle he starts.</param>
    /// <param name="tenue">A packed <see cref="Tenue"/>.</param>
    public void Initialiser(Couleur couleurCasaque, Couleur couleurCasque, float decalage, int tenue)
    {
        Tenue motifs = Tenue.Deballer(tenue);
        foreach (Rendu rendu in Casaque)
            HabillerCasaque(rendu, couleurCasaque, motifs);

        foreach (Rendu rendu in Casque)
            HabillerCasque(rendu, couleurCasque, motifs);

        (_decalage, _economieDans) = (decalage, DelaiEconomie);
        Animateur?.EconomieHorsChamp = false;
        Animateur?.Jouer(EtatConduite, decalage);
    }

    /// <param name="direction">From −1 to 1; positive pulls the right rein.</param>
    public void Mener(float direction, float retenue, float rendue) =>
        _voulues = CommandesRenes.Bornees(direction, retenue, rendue);

    /// <summary>From 0 to 1, for the left rein (−1) or the right one (1).</summary>
    public float Tension(int cote) => _commandes.Tension(cote);

    /// <summary>Once a frame, with the runner's speed in m/s.</summary>
    public void Animer(bool attaque, double vitesse)
    {
        _vitesse = (float)vitesse;
        if (Animateur is null)
            return;

        _fouet = attaque;
        _economieDans -= Moteur.Temps.Delta;
        Animateur.EconomieHorsChamp = _economieDans <= 0f;
        Animateur.Vitesse = attaque ? 1.1f : Math.Clamp(_vitesse / 12f, 0.5f, 1.3f);
    }

    /// <summary>A copy of the figure as a model, in the same silks, that neither drives nor carries a whip.</summary>
    internal Noeud Sosie()
    {
        Noeud sosie = Noeud.Cloner(null);
        sosie.Obtenir<DriverAnime>()?.Detruire();
        sosie.Chercher(Cravache.Nom)?.Detruire();
        return sosie;
    }

    internal void MasquerTete(bool masquer)
    {
        _teteMasquee = masquer;
        foreach (Rendu casque in Casque)
            casque.Ombre = masquer ? Ombre.Seule : Ombre.Portee;
    }

    internal bool Vu() => Casaque.Length + Casque.Length == 0 || UnVisible(Casaque) || UnVisible(Casque);

    protected override void SurApresAnimation()
    {
        if (_posture is null || !Vu())
            return;

        CorrigerPosture(_posture, Moteur.Temps.Delta);
        PoserCravache();
    }

    protected override void SurClonage(Clonage clonage)
    {
        (Animateur, Humanoide) = (clonage.Copie(Animateur), clonage.Copie(Humanoide));
        (Casaque, Casque) = (clonage.Copies(Casaque), clonage.Copies(Casque));
        (MainGauche, MainDroite, Selle) = (clonage.Copie(MainGauche), clonage.Copie(MainDroite), clonage.Copie(Selle));
        (_repere, _etrierGauche, _etrierDroit, _posture, _cravache) = (null, null, null, null, null);
    }

    /// <summary>A pattern carries its own colours.</summary>
    private static void Texturer(Rendu rendu, int sousMaillage, Texture? motif)
    {
        if (motif is not null)
            rendu.Retoucher(sousMaillage, new Retouche(Couleur.Blanc, motif));
    }

    private static bool EstLaToque(Materiau? materiau) =>
        materiau?.Nom.StartsWith(MatiereCasque, StringComparison.Ordinal) == true;

    private static bool UnVisible(Rendu[] rendus) => Array.Exists(rendus, static rendu => rendu.Visible);

    private void HabillerCasaque(Rendu rendu, Couleur couleur, Tenue tenue)
    {
        rendu.Couleur = couleur;
        Couleur seconde = MotifsTenue.SecondeCouleur(couleur, tenue.Casaque2);
        Texturer(rendu, 0, MotifsTenue.Casaque(rendu, Humanoide, couleur, seconde, tenue.MotifCasaque));
    }

    private void HabillerCasque(Rendu rendu, Couleur couleur, Tenue tenue)
    {
        rendu.Couleur = couleur;
        Couleur seconde = MotifsTenue.SecondeCouleur(couleur, tenue.Toque2);
        int toque = Math.Max(0, Array.FindIndex(rendu.Materiaux, EstLaToque));
        (Vector3 haut, Vector3 droite) = (rendu.Noeud.DirectionLocale(Noeud.Haut), rendu.Noeud.DirectionLocale(Noeud.Droite));
        Texturer(rendu, toque, MotifsTenue.Toque(rendu, toque, haut, droite, couleur, seconde, tenue.MotifToque));
    }

    private void CorrigerPosture(Posture posture, float dt)
    {
        _penche = Calcul.Lisser(_penche, _fouet ? 1f : 0f, TauxDuBuste, dt);
        _commandes = _commandes.Vers(_voulues, Calcul.Lissage(TauxDesMains, dt));
        posture.Incliner(_penche);
        for (int cote = -1; cote <= 1; cote += 2)
        {
            if ((cote < 0 ? _etrierGauche : _etrierDroit) is { } etrier)
                posture.PoserPied(cote, etrier.Position);

            posture.PoserMain(cote, _commandes.Traction(cote), _commandes.Cession(cote), _penche);
        }
    }

    private void PoserCravache()
    {
        if (Humanoide?[OsHumain.MainD] is not { } main || _repere is null)
            return;

        GenreCravache genre = Jockey ? GenreCravache.Jockey : GenreCravache.Attele;
        _cravache ??= new Cravache(Noeud, genre, Casque.Concat(Casaque).FirstOrDefault()?.Materiau);

        // A driver's whip lies back over his shoulder, and would bar the view from his seat.
        _cravache.Noeud.Actif = Jockey || !_teteMasquee;
        _cravache.Poser(main.Position, _repere.Rotation, _fouet, _vitesse, _decalage);
    }
}
