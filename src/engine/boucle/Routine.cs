/*
 * Runs nested iterators as one routine: the top of the stack advances, and those below wait for it
 * to finish. Reprendre checks the owner and the current wait, then Poursuivre moves on to the next
 * wait. The routine is over when the stack empties or it is stopped.
 */
namespace Corvalet.Engine;

/// <summary>Work spread over frames, written as an iterator of waits.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Attente>> _pile = [];
    private Attente _attente;
    private long _imageAttente;
    private bool _enMarche;
    private bool _arretee;

    internal Routine(Composant proprietaire, IEnumerable<Attente> etapes)
    {
        Proprietaire = proprietaire;
        _pile.Push(etapes.GetEnumerator());
    }

    public bool Terminee => _arretee || _pile.Count == 0;

    internal Composant Proprietaire { get; }

    /// <summary>
    /// The strict comparison makes even a zero wait last a frame: reached in frame 12, it ends in
    /// 13 at the earliest.
    /// </summary>
    private bool Prete => !_attente.EnFinImage && _imageAttente < Moteur.Temps.NumeroImage && _attente.Echue;

    /// <summary>Ends the routine where it waits, or at its next wait if it is running; its <c>finally</c> blocks run.</summary>
    public void Arreter()
    {
        _arretee = true;
        // An iterator cannot be disposed while it runs, so Poursuivre calls back here afterwards.
        // Inner iterators go first.
        while (!_enMarche && _pile.TryPop(out IEnumerator<Attente>? etapes))
            Moteur.Journal.Proteger(etapes, static e => e.Dispose());
    }

    internal void Reprendre(bool finImage)
    {
        if (Proprietaire.Detruit)
            Arreter();
        else if (finImage ? _attente.EnFinImage : Prete)
            Poursuivre();
    }

    internal void Poursuivre()
    {
        _enMarche = true;
        bool reussi = Moteur.Journal.Proteger(this, static routine => routine.AllerAProchaineAttente());
        _enMarche = false;
        if (_arretee || !reussi)
            Arreter();
    }

    private void AllerAProchaineAttente()
    {
        while (!_arretee && _pile.TryPeek(out IEnumerator<Attente>? etapes))
        {
            if (!etapes.MoveNext())
            {
                // No wait is recorded here, so the iterator below goes on in the same frame.
                _pile.Pop();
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
