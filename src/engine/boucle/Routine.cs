namespace Corvalet.Engine;

/// <summary>Work spread over frames, written as an iterator of waits.</summary>
public sealed class Routine
{
    private readonly Composant _proprietaire;
    private readonly Stack<IEnumerator<Attente>> _pile = [];
    private Attente _attente;
    private long _imageAttente;

    internal Routine(Composant proprietaire, IEnumerable<Attente> etapes)
    {
        _proprietaire = proprietaire;
        _pile.Push(etapes.GetEnumerator());
    }

    public bool Terminee => _pile.Count == 0;

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks run.</summary>
    public void Arreter()
    {
        while (_pile.TryPop(out IEnumerator<Attente>? etapes))
            etapes.Dispose();
    }

    internal void Reprendre(bool finImage)
    {
        if (_proprietaire.Detruit)
            Arreter();
        else if (finImage ? _attente.EnFinImage : !_attente.EnFinImage && _imageAttente < Moteur.Temps.NumeroImage && _attente.Echue)
            Poursuivre();
    }

    internal void Poursuivre()
    {
        try
        {
            AllerAProchaineAttente();
        }
        catch (Exception panne)
        {
            Moteur.Journal.Panne(panne);
            Arreter();
        }
    }

    private void AllerAProchaineAttente()
    {
        while (_pile.TryPeek(out IEnumerator<Attente>? etapes))
        {
            if (!etapes.MoveNext())
            {
                _pile.TryPop(out _);
            }
            else if (etapes.Current.SousRoutine is { } sousRoutine)
            {
                _pile.Push(sousRoutine.GetEnumerator());
            }
            else
            {
                _attente = etapes.Current;
                _imageAttente = Moteur.Temps.NumeroImage;
                return;
            }
        }
    }
}
