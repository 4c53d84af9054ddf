namespace Corvalet.Simulation;

/// <summary>A human entrant of a race session.</summary>
/// <param name="Nom">The name of the horse.</param>
/// <param name="Driver">The name of the player.</param>
/// <param name="Tenue">The packed outfit.</param>
/// <param name="Cheval">The horse choice, as <see cref="Ecurie.ParChoix"/> reads it with the seed that follows.</param>
/// <param name="Bonus">Training, in points added to each quality of the horse.</param>
/// <param name="Classement">The rating: the highest gets the lowest of the humans' saddle numbers.</param>
/// <param name="Usure">Races already run in a row unshod on all four feet.</param>
public readonly record struct EngageHumain(
    int JoueurId,
    string Nom,
    string? Driver = null,
    int Casaque = 0,
    int Toque = 0,
    int Tenue = 0,
    int Cheval = 0,
    int GraineTirage = 0,
    int Bonus = 0,
    int Classement = 0,
    int Ferrure = 0,
    int Usure = 0);
