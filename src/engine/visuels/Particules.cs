/*
 * Keeps a fixed-capacity pool of squares whose live entries fill the start of one array, counted
 * by _nombre. With an emission, Avancer ages and moves them, drops the dead, then has Semer add
 * new ones along the path the node covered since the previous call. Collecter only reads the pool
 * and hands the view one element per visible square. Without an emission, Avancer changes nothing.
 */
using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Particles that live in the world: a trail when there is an emission, else those added by hand, which stay.</summary>
public sealed class Particules(Materiau materiau, int capacite, Emission? emission = null) : Visuel
{
    private const float Pesanteur = 9.81f;

    // A longer move in one frame is a jump to another place, which leaves no trail.
    private const float SautEnMetres = 10f;

    private Particule[] _particules = new Particule[capacite];
    private int _nombre;
    private Vector3? _positionPrecedente;
    private float _aEmettre;
    private int _tirages;

    public ReadOnlySpan<Particule> Vivantes => _particules.AsSpan(0, _nombre);

    /// <summary>Adds a particle, if there is room.</summary>
    public void Emettre(in Particule particule)
    {
        // When the pool is full the new particle is silently dropped; no living one makes way for
        // it.
        if (_nombre < _particules.Length)
            _particules[_nombre++] = particule;
    }

    internal void Avancer(float dt)
    {
        if (emission is null)
            return;

        // Runs backward because a dead slot takes the last live particle, which has then already
        // had its step this frame. Going forward, it would miss that step.
        for (int i = _nombre - 1; i >= 0; i--)
        {
            ref Particule particule = ref _particules[i];
            particule.Age += dt;
            particule.Vitesse -= Vector3.UnitY * (emission.Gravite * Pesanteur * dt);
            particule.Position += particule.Vitesse * dt;
            if (particule.Age >= particule.Duree)
                particule = _particules[--_nombre];
        }

        Semer(emission);
    }

    internal override void Collecter(Vue vue)
    {
        foreach (ref readonly Particule particule in Vivantes)
        {
            (float taille, float opacite) = Aspect(particule);
            var bornes = new Bornes(particule.Position, new Vector3(taille / 2f));
            if (!vue.Voit(bornes, Noeud.Calque))
                continue;

            // The spin applies first, about the square's own axis; the view's rotation then turns
            // it to the camera.
            Quaternion face = vue.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particule.Angle);
            vue.Ajouter(pourOmbre: false, element: new Element
            {
                Maillage = Primitives.Carre,
                Plage = Primitives.Carre.SousMaillage(0),
                Materiau = materiau,
                Texture = materiau.Texture,
                Couleur = materiau.Couleur * particule.Couleur with { A = particule.Couleur.A * opacite },
                Cadre = Rectangle.Unite,
                Matrice = Modeleur.Pose(particule.Position, face, new Vector3(taille)),
                Bornes = bornes,
                Distance = Vector3.Distance(particule.Position, vue.Position),
            });
        }
    }

    internal override void Inventorier(Inventaire inventaire)
    {
        inventaire.Maillages.Add(Primitives.Carre);
        inventaire.Ajouter(materiau);
    }

    // Wherever the node went while it was off, it left no trail.
    protected override void SurActivation() => _positionPrecedente = null;

    protected override void SurClonage(Clonage clonage) => _particules = [.. _particules];

    private void Semer(Emission semis)
    {
        Vector3 position = Noeud.Position;
        // Without a previous position the path is zero, so that frame only records where the node
        // stands.
        Vector3 trajet = position - (_positionPrecedente ?? position);
        _positionPrecedente = position;
        if (trajet.Length() > SautEnMetres)
            return;

        // The fraction left over waits for later frames: at 4 per metre, a move of 0.3 m gives
        // 1.2, so one is born and 0.2 is kept.
        for (_aEmettre += trajet.Length() * semis.ParMetre; _aEmettre >= 1f; _aEmettre--)
        {
            Vector3 dansLaBoite = semis.Boite * new Vector3(Tirer((-0.5f, 0.5f)), Tirer((-0.5f, 0.5f)), Tirer((-0.5f, 0.5f)));
            // Stepping back by a random share of the path spreads the births along it instead of
            // clumping them at the node.
            Emettre(new Particule(Noeud.VersMonde(dansLaBoite) - trajet * Tirer((0f, 1f)), Tirer(semis.Taille), semis.Couleur)
            {
                Vitesse = Noeud.Avant * Tirer(semis.Vitesse),
                Angle = Tirer((0f, MathF.Tau)),
                Duree = Tirer(semis.Duree),
            });
        }
    }

    private (float Taille, float Opacite) Aspect(in Particule particule)
    {
        if (emission is null)
            return (particule.Taille, 1f);

        float vie = particule.Age / particule.Duree;
        // With an Apparition of 0.2, a life of 0.1 gives 0.5. An Apparition of 0 skips the first
        // branch, so nothing is divided by zero.
        float opacite = vie < emission.Apparition ? vie / emission.Apparition : Calcul.Rampe(1f, emission.Apparition, vie);
        return (particule.Taille * Calcul.Melanger(emission.Croissance.Debut, emission.Croissance.Fin, vie), opacite);
    }

    /// <summary>Seeded by the place, so that two trails differ and a picture can be taken again.</summary>
    private float Tirer((float Min, float Max) plage) =>
        float.Lerp(plage.Min, plage.Max, Bruit.Grain(_tirages++, (int)(Noeud.Position.X * 64f), (int)(Noeud.Position.Z * 64f)));
}
