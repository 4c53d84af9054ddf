using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The rig of one runner: the horse, the sulky and its driver or else the jockey, the reins and the dust.</summary>
public sealed class ChevalProvisoire : Comportement
{
    private const int DernierNiveauAvecPoussiere = 1;
    private const int GrainsDePoussiere = 45;

    private static readonly Vector3 SiegeParDefaut = new(0f, 0.86f, 0f);
    private static readonly Vector3 SelleParDefaut = new(0f, 1.62f, 0.05f);
    private static readonly Vector3 DesAnneauxALaSelle = new(0f, -0.02f, -0.12f);
    private static readonly Vector3 SourceDePoussiere = new(0f, 0.12f, -0.9f);

    private static readonly Emission Nuage = new()
    {
        ParMetre = 1.1f,
        Duree = (1.1f, 1.9f),
        Vitesse = (0.1f, 0.6f),
        Taille = (0.45f, 0.9f),
        Couleur = new Couleur(0.2f, 0.19f, 0.18f, 0.24f),
        Boite = new Vector3(0.8f, 0.05f, 0.5f),
        Gravite = -0.015f,
        Croissance = (0.6f, 2.4f),
        Apparition = 0.15f,
    };

    private readonly ModelesAttelage _modeles;
    private readonly AspectCoureur _aspect;
    private readonly Sillage _sillage = new();
    private readonly List<IFormeAnimee> _formes = [];
    private Rene[] _renes = [];
    private ChevalAnime? _anime;
    private SulkyVisuel? _sulky;
    private Noeud? _attelage;
    private CommandesRenes _commandes;
    private bool _debouche;

    private ChevalProvisoire(ModelesAttelage modeles, AspectCoureur aspect) => (_modeles, _aspect) = (modeles, aspect);

    /// <summary>The driver or the jockey, when he is a model.</summary>
    public DriverAnime? Pilote { get; private set; }

    public Noeud? TeteDriver => Pilote?.Tete;

    public Noeud? MainGauche => Pilote?.MainGauche;

    /// <summary>The frame that the driver sits in: the sulky's, or the rig's own in a mounted race.</summary>
    public Noeud Repere => _attelage ?? Noeud;

    /// <summary>Where the horse is in its stride, from 0 up to 1; none when it is made of simple shapes.</summary>
    public float? Foulee => _anime?.Animateur?.Phase;

    /// <summary>The reins are laid once horse and driver have taken their poses.</summary>
    protected override int Priorite => 1;

    public static ChevalProvisoire Fabriquer(Noeud parent, string nom, ModelesAttelage modeles, AspectCoureur aspect, bool attele)
    {
        ChevalProvisoire coureur = parent.Enfant(nom).Ajouter(new ChevalProvisoire(modeles, aspect));
        coureur.Construire(attele);
        return coureur;
    }

    /// <summary>Places and animates the rig, once a frame. With no time elapsed, it is set down along the track.</summary>
    public void Poser(Vector3 pos, Quaternion orientationPiste, in MouvementCoureur mouvement, float dt)
    {
        bool saut = _sillage.Suivre(pos, orientationPiste, mouvement.Libre, dt);
        Noeud.Placer(pos, _sillage.Cap);
        _attelage?.Placer(_sillage.Essieu, _sillage.CapDuSulky);
        _anime?.Animer(mouvement.Vitesse, mouvement.Galop, mouvement.Attaque);
        _sulky?.Tourner(mouvement.Distance);
        Pilote?.Animer(mouvement.Attaque, mouvement.Vitesse);
        foreach (IFormeAnimee forme in _formes)
            forme.Animer(mouvement);

        if (saut)
            TendreRenes();
    }

    /// <param name="direction">From −1 to 1; positive pulls the right rein.</param>
    /// <param name="retenue">How hard the driver holds back, from 0 to 1.</param>
    /// <param name="rendue">How much rein he gives, from 0 to 1.</param>
    public void Mener(float direction, float retenue, float rendue)
    {
        _commandes = new CommandesRenes(direction, retenue, rendue);
        Pilote?.Mener(direction, retenue, rendue);
    }

    public void Numeroter(int numero) => _anime?.Numeroter(numero);

    /// <summary>Takes the ear plugs out, for good.</summary>
    public void Deboucher()
    {
        if (_debouche)
            return;

        _debouche = true;
        EquipementCheval.Deboucher(Noeud);
    }

    /// <summary>Leaves only the shadow of the driver's head, for the view from his seat.</summary>
    public void MasquerTete(bool masquer) => Pilote?.MasquerTete(masquer);

    protected override void SurApresAnimation()
    {
        if (Vu())
            TendreRenes();
    }

    private static Noeud Instancier(Noeud modele, Noeud parent, string nom)
    {
        Noeud copie = modele.Cloner(parent);
        copie.Nom = nom;
        return copie;
    }

    private void Construire(bool attele)
    {
        Poudroyer();
        ConstruireCheval();
        if (attele)
            Atteler();
        else if (_modeles.Jockey is { } jockey)
            MettreEnSelle(jockey);
        else
            return;

        _renes = [new Rene(this, _anime, _modeles.Formes, -1), new Rene(this, _anime, _modeles.Formes, 1)];
        TendreRenes();
    }

    private void Poudroyer()
    {
        if (_modeles.Poussiere is { } poussiere && QualiteAdaptative.Niveau <= DernierNiveauAvecPoussiere)
            Noeud.Enfant("Poussière", SourceDePoussiere).Ajouter(new Particules(poussiere, GrainsDePoussiere, Nuage));
    }

    private void ConstruireCheval()
    {
        if (_modeles.Trotteur is null)
        {
            _formes.Add(new ChevalSimple(Noeud, _modeles.Formes, _aspect));
            return;
        }

        Noeud cheval = Instancier(_modeles.Trotteur, Noeud, "Cheval");
        _anime = cheval.Obtenir<ChevalAnime>();
        _anime?.Initialiser(_aspect.IndexRobe, _aspect.Decalage);
        EquipementCheval.Equiper(cheval, _modeles.Formes, Tenue.Deballer(_aspect.Tenue));
    }

    private void Atteler()
    {
        _attelage = Noeud.Enfant("Attelage", new Vector3(0f, 0f, Sillage.EssieuZ));
        if (_modeles.Sulky is null)
            _formes.Add(new SulkySimple(_attelage, _modeles.Formes, _aspect));
        else
            _sulky = Instancier(_modeles.Sulky, _attelage, "Sulky").Obtenir<SulkyVisuel>();

        int couleur = Tenue.Deballer(_aspect.Tenue).Sulky;
        _sulky?.Initialiser(CouleursDriver.Choisie(couleur) ? CouleursDriver.Couleur(couleur) : _aspect.Casaque);
        if (_modeles.Driver is null)
            _formes.Add(new DriverSimple(_attelage, _modeles.Formes, _aspect));
        else
            Asseoir(Instancier(_modeles.Driver, _attelage, "Driver"), _sulky?.Siege?.PositionLocale ?? SiegeParDefaut);

        Pilote?.Accrocher(_attelage, _sulky?.EtrierGauche, _sulky?.EtrierDroit);
    }

    private void MettreEnSelle(Noeud jockey)
    {
        _anime?.Deteler();
        Vector3 siege = _anime is { AnneauGauche: { } gauche, AnneauDroit: { } droit }
            ? Noeud.VersLocal((gauche.Position + droit.Position) / 2f) with { X = 0f } + DesAnneauxALaSelle
            : SelleParDefaut;
        Asseoir(Instancier(jockey, Noeud, "Jockey"), siege);
        if (Pilote is null)
            return;

        Pilote.Jockey = true;
        Noeud? selle = Pilote.Selle;
        selle?.AttacherSurPlace(_anime?.AnneauGauche?.Parent ?? Noeud);
        Pilote.Accrocher(Noeud, selle?.Chercher(DriverAnime.EtrierGauche), selle?.Chercher(DriverAnime.EtrierDroit));
    }

    private void Asseoir(Noeud figure, Vector3 siege)
    {
        Pilote = figure.Obtenir<DriverAnime>();
        figure.PositionLocale = siege - (Pilote?.Assise.Bassin ?? Vector3.Zero);
        Pilote?.Initialiser(_aspect.Casaque, _aspect.Toque, _aspect.Decalage, _aspect.Tenue);
    }

    private void TendreRenes()
    {
        foreach (Rene rene in _renes)
            rene.Tendre(Pilote?.Tension(rene.Cote) ?? _commandes.Tension(rene.Cote));
    }

    /// <summary>The driver counts too: a camera that looks sideways from his seat sees the reins but not the horse.</summary>
    private bool Vu() =>
        _anime is not { Corps: [_, ..] corps } || Array.Exists(corps, static rendu => rendu.Visible) || Pilote?.Vu() == true;
}
