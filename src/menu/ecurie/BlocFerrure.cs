/*
 * Shows the going and the horse's feet, and lets the player pick a shoeing before a race. Montrer
 * stores the feet and the ground, then Conseiller ticks the chosen button and writes the advice;
 * Choisir repeats that last step after a press. The choice itself is kept in
 * ChoixDeCourse.Courant, not here.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>On a horse's sheet before a race: the ground, the four shoeings, and what the chosen one is worth.</summary>
internal sealed class BlocFerrure
{
    private readonly Texte _titre;
    private readonly BoutonJeu[] _boutons;
    private readonly Texte _conseil;
    private double _pieds;
    private int _terrain;

    public BlocFerrure(Cadre fiche)
    {
        _titre = fiche.Texte("", 20f, Graisse.Gras, Ancre.HautGauche, Or);
        // A button's position is its shoeing number, which Conseiller relies on to find the one to
        // tick.
        _boutons = [.. Ferrures.Boutons.Select((libelle, ferrure) => fiche.Bouton(libelle, 16f, () => Choisir(ferrure)))];
        _conseil = fiche.Aide(corps: 18f);
    }

    /// <summary>
    /// FicheCheval reads this when it lays itself out, so Montrer must have run first.
    /// </summary>
    public bool Visible => _titre.Actif;

    private static ChoixDeCourse Choix => ChoixDeCourse.Courant;

    /// <param name="terrain">None hides the block.</param>
    public void Montrer(ChevalEcurie cheval, int? terrain)
    {
        foreach (Cadre element in (Cadre[])[_titre, .. _boutons, _conseil])
            element.Actif = terrain is not null;

        (_pieds, _terrain) = (cheval.Pieds, terrain ?? Ferrures.Bon);
        // With no ground given, _terrain falls back to Ferrures.Bon, so this lookup has a valid
        // index even while the block is hidden.
        string sol = "TERRAIN " + Ferrures.NomsTerrain[_terrain].ToUpperInvariant();
        // The cast drops the decimals: 72.9 is shown as 72, while the advice is worked out from
        // the full figure.
        _titre.Contenu = Selon($"FERRURE{Puce}{sol}{Puce}PIEDS DU CHEVAL {(int)_pieds} / 100", $"{sol}{Puce}PIEDS {(int)_pieds}");
        Conseiller();
    }

    public void Ranger(Pile pile)
    {
        pile.Ranger(Selon(26f, 48f), _titre);
        pile.RangerPar(Selon(4, 2), Selon(52f, HauteurAuDoigt, 88f), _boutons);
        pile.Ranger(Selon(52f, 146f), _conseil);
    }

    private void Choisir(int ferrure)
    {
        Choix.FerrureChoisie = ferrure;
        Conseiller();
    }

    private void Conseiller()
    {
        foreach ((int ferrure, BoutonJeu bouton) in _boutons.Index())
            bouton.Choisir(ferrure == Choix.FerrureChoisie, coche: true);

        _conseil.Contenu = Ferrures.Conseil(Choix.FerrureChoisie, _pieds, _terrain, Choix.Usure);
    }
}
