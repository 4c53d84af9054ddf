using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// A named node of the scene tree, with its pose and its components. A tree that hangs from no scene is a model: nothing
/// in it runs or draws, it may be built on any thread, and <see cref="Cloner"/> puts a copy of it in a scene.
/// </summary>
public class Noeud
{
    private readonly List<Noeud> _enfants = [];
    private readonly List<Composant> _composants = [];
    private bool _actif = true;
    private Vector3 _positionLocale;
    private Quaternion _rotationLocale = Quaternion.Identity;
    private Vector3 _echelleLocale = Vector3.One;
    private Matrix4x4 _matrice;
    private Quaternion _rotation;

    // A stale node has only stale descendants, so marking a branch stops at the first one.
    private bool _perime = true;

    /// <summary>A node at the top of the active scene.</summary>
    public Noeud(string nom)
        : this(nom, Moteur.Scenes.Active.Racine)
    {
    }

    /// <summary>The last child of a parent, at its origin; with no parent, the root of a model.</summary>
    public Noeud(string nom, Noeud? parent)
    {
        Nom = nom;
        if (parent is not null)
            Attacher(parent);
    }

    public string Nom { get; set; }

    /// <summary>The render layer, 0 to 31, by which a camera culls at a distance.</summary>
    public int Calque { get; set; }

    public Noeud? Parent { get; private set; }

    public IReadOnlyList<Noeud> Enfants => _enfants;

    public IReadOnlyList<Composant> Composants => _composants;

    /// <summary>The node's own switch; off, it silences the whole branch.</summary>
    public bool Actif
    {
        get => _actif;
        set
        {
            if (_actif == value)
                return;

            _actif = value;
            ActualiserEtat();
        }
    }

    /// <summary>The node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool EnService { get; private set; }

    public bool Detruit { get; private set; }

    /// <summary>The place among the siblings.</summary>
    public int Rang
    {
        get => Parent?._enfants.IndexOf(this) ?? 0;
        set
        {
            Parent?._enfants.Remove(this);
            Parent?._enfants.Insert(Math.Clamp(value, 0, Parent._enfants.Count), this);
            SurRemaniement();
        }
    }

    public Vector3 PositionLocale
    {
        get => _positionLocale;
        set
        {
            _positionLocale = value;
            Perimer();
        }
    }

    public Quaternion RotationLocale
    {
        get => _rotationLocale;
        set
        {
            _rotationLocale = value;
            Perimer();
        }
    }

    public Vector3 EchelleLocale
    {
        get => _echelleLocale;
        set
        {
            _echelleLocale = value;
            Perimer();
        }
    }

    public Vector3 Position
    {
        get => Matrice.Translation;
        set => PositionLocale = Parent?.VersLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recalculer();
            return _rotation;
        }
        set => RotationLocale = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The length of each of the node's axes in the world.</summary>
    public Vector3 Echelle => new(Matrice.X.Length(), Matrice.Y.Length(), Matrice.Z.Length());

    /// <summary>From the node's frame to the world.</summary>
    public ref readonly Matrix4x4 Matrice
    {
        get
        {
            Recalculer();
            return ref _matrice;
        }
    }

    public Vector3 Droite => Rotation * Vector3.UnitX;

    public Vector3 Haut => Rotation * Vector3.UnitY;

    public Vector3 Avant => Rotation * Vector3.UnitZ;

    internal bool DansUneScene { get; private set; }

    /// <summary>The root of a model.</summary>
    public static Noeud Modele(string nom) => new(nom, null);

    /// <summary>A new last child at a local position.</summary>
    public Noeud Enfant(string nom, Vector3 position = default) => new(nom, this) { PositionLocale = position };

    /// <summary>Sets the world position and rotation.</summary>
    public void Placer(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 VersMonde(Vector3 point) => Vector3.Transform(point, Matrice);

    public Vector3 VersLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrice, out Matrix4x4 inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 DirectionLocale(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Becomes the last child of a parent; the local pose stays. A destroyed parent takes the node with it.</summary>
    public void Attacher(Noeud parent)
    {
        if (Detruit)
            return;

        if (parent.DescendDe(this))
            throw new InvalidOperationException($"\"{Nom}\" cannot hang from its own branch.");

        Parent?._enfants.Remove(this);
        Parent = parent;
        parent._enfants.Add(this);
        Perimer();
        SurRemaniement();
        ActualiserEtat();
        if (parent.Detruit)
            Detruire();
    }

    /// <summary>Becomes the last child of a parent without moving, turning or changing size in the world.</summary>
    public void AttacherSurPlace(Noeud parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 echelle) = (Position, Rotation, Echelle);
        Attacher(parent);
        Placer(position, rotation);
        EchelleLocale = Vector3.One;
        EchelleLocale = echelle / Vector3.Max(Echelle, new Vector3(1e-9f));
    }

    /// <summary>Takes the node out of its scene, so that it survives scene changes.</summary>
    public void Conserver() => AttacherSurPlace(Moteur.Scenes.Survivants);

    public T Ajouter<T>(T composant)
        where T : Composant
    {
        _composants.Add(composant);
        composant.Noeud = this;
        composant.ActualiserEtat();
        return composant;
    }

    /// <summary>The node's first component of a kind.</summary>
    public T? Obtenir<T>()
        where T : class
    {
        foreach (Composant composant in _composants)
        {
            if (composant is T trouve && !composant.Detruit)
                return trouve;
        }

        return null;
    }

    /// <summary>The nearest component of a kind, on the node or above it.</summary>
    public T? ObtenirEnRemontant<T>()
        where T : class => Obtenir<T>() ?? Parent?.ObtenirEnRemontant<T>();

    /// <summary>The node is the other one, or lies below it.</summary>
    public bool DescendDe(Noeud ancetre) => this == ancetre || Parent?.DescendDe(ancetre) == true;

    /// <summary>The node and all below it, inactive ones included, each parent before its children.</summary>
    public IEnumerable<Noeud> Branche()
    {
        var pile = new Stack<Noeud>([this]);
        while (pile.TryPop(out Noeud? noeud))
        {
            if (noeud.Detruit)
                continue;

            yield return noeud;
            for (int i = noeud._enfants.Count - 1; i >= 0; i--)
                pile.Push(noeud._enfants[i]);
        }
    }

    /// <summary>The first node of the branch that bears a name.</summary>
    public Noeud? Chercher(string nom) => Branche().FirstOrDefault(noeud => noeud.Nom == nom);

    /// <summary>Every component of a kind in the branch, in the order of the tree.</summary>
    public IEnumerable<T> Tous<T>()
        where T : class => Branche().SelectMany(noeud => noeud._composants).Where(c => !c.Detruit).OfType<T>();

    /// <summary>Copies the branch under a parent, or into a model. References within the branch follow the copy.</summary>
    public Noeud Cloner(Noeud? parent)
    {
        Noeud copie = Clonage.Copier(this);
        if (parent is not null)
            copie.Attacher(parent);

        return copie;
    }

    /// <summary>Silences the branch now and takes it out of the tree at the end of the frame.</summary>
    public void Detruire()
    {
        if (Detruit)
            return;

        Condamner();
        if (DansUneScene)
            Moteur.Boucle.DetruireEnFinImage(this);
        else
            Liberer();
    }

    /// <summary>Destroys the branch and takes it out of the tree now: not while going through its siblings.</summary>
    public void DetruireAussitot()
    {
        Condamner();
        Liberer();
    }

    public override string ToString() => Nom;

    internal static Noeud RacineDeScene(string nom) => new(nom, null) { DansUneScene = true, EnService = true };

    internal void Retirer(Composant composant) => _composants.Remove(composant);

    internal void Liberer()
    {
        while (_enfants.Count > 0)
            _enfants[^1].Liberer();

        while (_composants.Count > 0)
            _composants[^1].Liberer();

        Parent?._enfants.Remove(this);
        Parent = null;
    }

    /// <summary>Misses no member of a list that components change as they are told. The step must bear being repeated.</summary>
    private static void Parcourir<T>(List<T> liste, Action<T> etape)
        where T : class
    {
        for (int i = 0; i < liste.Count; i++)
        {
            T membre = liste[i];
            etape(membre);
            if (i >= liste.Count || liste[i] != membre)
                i = -1;
        }
    }

    /// <summary>The node has moved in the tree, or has entered or left service.</summary>
    private protected virtual void SurRemaniement()
    {
    }

    private void Condamner()
    {
        Detruit = true;
        EnService = false;
        SurRemaniement();
        Parcourir(_composants, static composant => composant.ActualiserEtat());
        Parcourir(_enfants, static enfant => enfant.Condamner());
    }

    private void ActualiserEtat()
    {
        bool dansUneScene = Parent?.DansUneScene ?? DansUneScene;
        bool enService = _actif && !Detruit && (Parent?.EnService ?? DansUneScene);
        if (dansUneScene == DansUneScene && enService == EnService)
            return;

        DansUneScene = dansUneScene;
        EnService = enService;
        SurRemaniement();
        Parcourir(_composants, static composant => composant.ActualiserEtat());
        Parcourir(_enfants, static enfant => enfant.ActualiserEtat());
    }

    private void Perimer()
    {
        if (_perime)
            return;

        _perime = true;
        foreach (Noeud enfant in _enfants)
            enfant.Perimer();
    }

    private void Recalculer()
    {
        if (!_perime)
            return;

        _perime = false;
        _matrice = Matrix4x4.CreateFromQuaternion(_rotationLocale);
        _matrice.X *= _echelleLocale.X;
        _matrice.Y *= _echelleLocale.Y;
        _matrice.Z *= _echelleLocale.Z;
        _matrice.Translation = _positionLocale;
        _rotation = _rotationLocale;
        if (Parent is null)
            return;

        _matrice *= Parent.Matrice;
        _rotation = Parent._rotation * _rotationLocale;
    }
}
