using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A row about a player or a club, with up to two buttons at its right end.</summary>
internal sealed class LigneAGestes : Image
{
    /// <summary>On a touch screen: just enough for two lines, and for buttons that a finger can press.</summary>
    public const float HauteurTactile = 100f;

    private const float Retrait = 18f;
    private const float Jeu = 8f;

    private readonly Texte _texte;
    private readonly BoutonJeu[] _boutons;
    private readonly float _largeurDesBoutons;
    private Geste?[] _gestes = [];

    /// <param name="doree">The first button is a main one.</param>
    public LigneAGestes(Cadre parent, string nom, float largeurDesBoutons, bool doree = true)
        : base(nom, parent, FondDeLigne, FormesInterface.Arrondi)
    {
        _largeurDesBoutons = largeurDesBoutons;
        _texte = this.Texte("", 20f, Graisse.Normal, Ancre.Gauche, Encre);
        _texte.Interligne = 0.92f;
        _boutons = Serie(2, i => this.Bouton("", 16f, () => _gestes[i]?.Faire(), principal: doree && i == 0));
    }

    public void Montrer(string nom, string suite, Geste? premier, Geste? second = null)
    {
        _gestes = [premier, second];
        float occupe = Jeu;
        for (int i = _boutons.Length - 1; i >= 0; i--)
        {
            _boutons[i].Actif = _gestes[i] is not null;
            if (_gestes[i] is { } geste)
                occupe += PoserLeBouton(_boutons[i], geste.Libelle, occupe) + Jeu;
        }

        _texte.Etirer(gauche: Retrait, droite: occupe).Abreger(nom, suite);
    }

    /// <returns>Its width.</returns>
    private float PoserLeBouton(BoutonJeu bouton, string libelle, float depuisLaDroite)
    {
        bouton.Nom = bouton.Libelle.Contenu = libelle;
        bouton.Placer(Ancre.Droite, -depuisLaDroite, 0f, 0f, Selon(42f, HauteurTactile - 6f));
        bouton.AjusterLargeur(bouton.Libelle, 2f * Retrait, Selon(_largeurDesBoutons, HauteurTactile));
        return bouton.Largeur;
    }
}
