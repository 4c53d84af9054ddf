namespace Corvalet.Race;

/// <summary>A horse, a sulky or a driver made of simple shapes, for want of its model.</summary>
internal interface IFormeAnimee
{
    void Animer(in MouvementCoureur mouvement);
}
