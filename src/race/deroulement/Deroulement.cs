using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Where one race comes from: a session stepped here, or the mirror of the meeting server's.</summary>
internal abstract class Deroulement
{
    public abstract Hippodrome Lieu { get; }

    public abstract Course Course { get; }

    public abstract Depart? Depart { get; }

    public abstract PhaseCourse Phase { get; }

    public abstract double EchauffementReste { get; }

    public abstract int Terrain { get; }

    public abstract bool Nocturne { get; }

    /// <summary>Draws the looks of the field, the same for all who share the race's seed.</summary>
    public abstract Generateur Rnd { get; }

    public bool Spectateur => Pilote is null;

    /// <summary>The first runner stands in for a spectator's.</summary>
    public Coureur? Joueur => Pilote ?? (Course.Coureurs is [Coureur premier, ..] ? premier : null);

    /// <summary>The runner that the player drives.</summary>
    protected Coureur? Pilote { get; init; }

    public abstract void Commander(in CommandeDriver commande, float dt);

    public abstract void Avancer(float dt);

    /// <summary>Hands over the texts produced since the last call.</summary>
    public abstract void LireAnnonces(CourseJeu jeu);

    /// <summary>Where a runner is drawn in this frame.</summary>
    public virtual PoseCoureur Affiche(Coureur coureur) => PoseCoureur.De(coureur);
}
