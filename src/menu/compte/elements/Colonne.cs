using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A column of a table: where its cells stand in a <see cref="LigneDeTableau"/>, and how they look.</summary>
/// <param name="Debut">In fractions of the row, like <paramref name="Fin"/>.</param>
internal sealed record Colonne(float Debut, float Fin, Vector2 Alignement, float Corps, Graisse Graisse, Couleur Couleur);
