namespace Corvalet.Engine;

/// <summary>A run of indices in an index list.</summary>
public readonly record struct Plage(int Debut, int Nombre)
{
    public int Fin => Debut + Nombre;
}
