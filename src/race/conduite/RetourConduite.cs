using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>What a device may show the player in this frame.</summary>
/// <param name="Commande">All devices together. Its sprint is the cadence of the strokes.</param>
/// <param name="Assistee">The driving assistance has the reins.</param>
/// <param name="Allure">The gait asked for, from 0 to 4.</param>
/// <param name="AllureEffective">The gait kept: 0 while the horse is held back.</param>
/// <param name="Kmh">0 outside the race itself.</param>
/// <param name="Reserve">From 0 to 1.</param>
/// <param name="MomentAttaque">The reserve would last from here to the post.</param>
/// <param name="Bouchons">The ear plugs are still in.</param>
public readonly record struct RetourConduite(
    CommandeDriver Commande,
    bool Assistee,
    int Allure,
    int AllureEffective,
    int Kmh,
    float Reserve,
    bool MomentAttaque,
    bool Bouchons,
    bool OreillesPossibles);
