using System.Numerics;

namespace Corvalet.Engine;

/// <summary>What one pointer is doing: the frames that it is over, and those that its press and its drag belong to.</summary>
internal sealed class Geste
{
    /// <summary>The pixels that a press must move to become a drag.</summary>
    private const float SeuilDeGlisse = 10f;

    /// <summary>In seconds: a press on a permeable frame that lasts longer holds what lies beneath, and is no tap.</summary>
    private const float DureeDeTape = 0.3f;

    private readonly List<Noeud> _survoles = [];
    private Pointeur _pointeur;
    private Noeud? _dessus;
    private Noeud? _dessous;
    private Noeud? _appuye;
    private Noeud? _cliquable;
    private Noeud? _glissable;
    private bool _glisse;
    private float? _traverseeA;

    /// <summary>Where a click lands: on the permeable frame over the pointer, if there is one.</summary>
    private Noeud? Touche => _dessus ?? _dessous;

    public void Deplacer(long id, Vector2 position, Vector2 deplacement)
    {
        _pointeur = new Pointeur(id, position, _pointeur.Depart, deplacement);
        (Graphique? dessus, Graphique? dessous) = Moteur.Affichage.Viser(position);
        Survoler(dessus == dessous ? null : dessus, dessous);
        bool loin = Vector2.Distance(position, _pointeur.Depart) >= SeuilDeGlisse;
        if (_traverseeA is not null && loin)
            _cliquable = null;

        if (_glissable is null || deplacement == Vector2.Zero)
            return;

        if (!_glisse && loin)
            CommencerAGlisser();

        if (_glisse)
            Annoncer<IGlisse>(_glissable, static (c, p) => c.SurGlisse(p));
    }

    public void Appuyer()
    {
        _pointeur = _pointeur with { Depart = _pointeur.Position };
        (_appuye, _cliquable, _glissable) = (Porteur<IAppui>(_dessous), Porteur<IClic>(Touche), Porteur<IGlisse>(_dessous));
        _traverseeA = _dessus is null ? null : Moteur.Temps.EcouleReel;
        Annoncer<IAppui>(_appuye, static (c, p) => c.SurAppui(p));
    }

    /// <summary>Ends the press, if there is one.</summary>
    public void Relacher()
    {
        FinirAppui();
        bool tape = _traverseeA is not float depuis || Moteur.Temps.EcouleReel - depuis <= DureeDeTape;
        if (_cliquable is not null && _cliquable == Porteur<IClic>(Touche) && tape)
            Annoncer<IClic>(_cliquable, static (c, p) => c.SurClic(p));

        if (_glisse)
            Annoncer<IGlisse>(_glissable, static (c, p) => c.SurFinGlisse(p));

        (_cliquable, _glissable, _glisse, _traverseeA) = (null, null, false, null);
    }

    public void Quitter() => Survoler(null, null);

    private void CommencerAGlisser()
    {
        (_glisse, _cliquable) = (true, null);
        if (_appuye != _glissable)
            FinirAppui();

        Annoncer<IGlisse>(_glissable, static (c, p) => c.SurDebutGlisse(p));
    }

    private void FinirAppui()
    {
        Annoncer<IAppui>(_appuye, static (c, p) => c.SurRelache(p));
        _appuye = null;
    }

    /// <param name="dessus">The permeable frame over the one under the pointer, if there is one: both branches are hovered.</param>
    private void Survoler(Noeud? dessus, Noeud? dessous)
    {
        if ((dessus, dessous) == (_dessus, _dessous))
            return;

        (_dessus, _dessous) = (dessus, dessous);
        for (int i = _survoles.Count - 1; i >= 0; i--)
        {
            if (dessous?.DescendDe(_survoles[i]) == true || dessus?.DescendDe(_survoles[i]) == true)
                continue;

            Annoncer<ISurvol>(_survoles[i], static (c, p) => c.SurSortie(p));
            _survoles.RemoveAt(i);
        }

        Entrer(dessous);
        Entrer(dessus);
    }

    private void Entrer(Noeud? dessous)
    {
        for (Noeud? noeud = dessous; noeud is Cadre && !_survoles.Contains(noeud); noeud = noeud.Parent)
        {
            _survoles.Add(noeud);
            Annoncer<ISurvol>(noeud, static (c, p) => c.SurEntree(p));
        }
    }

    /// <summary>The nearest frame, from one under the pointer upwards, that listens for a kind of event.</summary>
    private static Noeud? Porteur<T>(Noeud? dessous)
        where T : class
    {
        for (Noeud? noeud = dessous; noeud is Cadre; noeud = noeud.Parent)
        {
            for (int i = 0; i < noeud.Composants.Count; i++)
            {
                if (noeud.Composants[i] is { EnService: true } and T)
                    return noeud;
            }
        }

        return null;
    }

    private void Annoncer<T>(Noeud? noeud, Action<T, Pointeur> evenement)
        where T : class
    {
        for (int i = 0; i < noeud?.Composants.Count; i++)
        {
            try
            {
                if (noeud.Composants[i] is { EnService: true } and T composant)
                    evenement(composant, _pointeur);
            }
            catch (Exception panne)
            {
                Moteur.Journal.Panne(panne);
            }
        }
    }
}
