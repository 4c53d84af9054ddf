using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>One piece of the race display. It builds its widgets once, on a <see cref="Habillage"/>.</summary>
internal interface IPanneau
{
    /// <summary>Twenty times a second, once there is a race.</summary>
    void Rafraichir(in EtatAffichage etat);

    /// <summary>Every frame in which no text is being typed.</summary>
    void LireLesTouches(Clavier clavier)
    {
    }
}
