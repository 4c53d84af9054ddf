namespace Corvalet.Simulation;

/// <summary>One text of a race session.</summary>
/// <param name="Numero">The saddle number of the only driver who gets it; 0 for everybody.</param>
/// <param name="Commentaire">A line of the commentary rather than a message.</param>
public readonly record struct AnnonceCourse(string Texte, int Numero = 0, bool Commentaire = false);
