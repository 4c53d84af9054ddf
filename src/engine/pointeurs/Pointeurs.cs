namespace Corvalet.Engine;

/// <summary>Turns what the mouse and the fingers do into the events of the interface, at the start of each frame.</summary>
internal sealed class Pointeurs
{
    private readonly Geste _souris = new();
    private readonly Dictionary<long, Geste> _doigts = [];
    private readonly Stack<Geste> _libres = [];

    public void Distribuer()
    {
        SuivreLaSouris(Moteur.Entrees.Souris);
        foreach (Doigt doigt in Moteur.Entrees.Tactile.Doigts)
            Suivre(doigt);
    }

    private void SuivreLaSouris(Souris souris)
    {
        _souris.Deplacer(Pointeur.IdSouris, souris.Position, souris.Deplacement);

        // A slow frame may hold a release and a press, in either order.
        if (souris.Relache(BoutonSouris.Gauche))
            _souris.Relacher();

        if (souris.Appuye(BoutonSouris.Gauche))
            _souris.Appuyer();

        if (!souris.Tenu(BoutonSouris.Gauche))
            _souris.Relacher();
    }

    private void Suivre(in Doigt doigt)
    {
        if (!_doigts.TryGetValue(doigt.Id, out Geste? geste))
        {
            _doigts[doigt.Id] = geste = _libres.TryPop(out Geste? libre) ? libre : new Geste();
            geste.Deplacer(doigt.Id, doigt.Depart, default);
            geste.Appuyer();
        }

        geste.Deplacer(doigt.Id, doigt.Position, doigt.Deplacement);
        if (!doigt.Relache)
            return;

        geste.Relacher();
        geste.Quitter();
        _doigts.Remove(doigt.Id);
        _libres.Push(geste);
    }
}
