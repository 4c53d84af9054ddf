/*
 * Shows one card before the start, with either the horse drawn for the player or the day's ground.
 * Rafraichir settles the drawn horse, the shoeing and the card's visibility, then rewrites the
 * texts only when the course, horse or shoeing differs from what _ecrite holds. Both presenters
 * end in Ecrire, which fills the three texts and fits the frame to them. Offline, Jeu.Joueur must
 * be set before Rafraichir runs, even if the card stays hidden.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Before the start: the day's ground with what it means for the player's shoeing, or the horse that he drew.</summary>
internal sealed class CarteTerrain : IPanneau
{
    /// <summary>The server does not tell how sound a horse's feet are.</summary>
    private const double PiedsOrdinaires = 60;

    private const float HauteurMax = 150f;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly TexteAjuste _titre;
    private readonly TexteAjuste _nom;
    private readonly TexteAjuste _fiche;
    private (Course, ChevalEcurie?, int Ferrure)? _ecrite;

    public CarteTerrain(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Cheval tiré au sort", 470f, HauteurMax, Dispositions.Terrain);
        _titre = _cadre.Intitule("", 15f).EnTravers(-8f, 20f, 18f).Ajuste();
        _nom = _cadre.Texte("", 24f, Graisse.Gras, Ancre.Gauche, Palette.Or).EnTravers(-26f, 30f, 18f).Ajuste();
        _fiche = _cadre.Texte("", 18f, Graisse.Normal, Ancre.HautGauche, Palette.Encre).Paragraphe(0.88f)
            .EnTravers(-56f, 89f, 18f)
            .Ajuste();
    }

    private CourseJeu Jeu => _habillage.Jeu;

    public void Rafraichir(in EtatAffichage etat)
    {
        SessionEnLigne? session = Jeu.EnLigne ? SessionEnLigne.Instance : null;
        ChevalEcurie? tire = Jeu.Spectateur ? null : session?.MonChevalTire;
        int ferrure = Ferrures.Borne(Jeu.EnLigne ? session?.MaFerrure ?? Ferrures.Ferre : Jeu.Joueur!.Ferrure);
        // A drawn horse shows the card whatever the ground; without one, the ground must be known
        // (zero or more) and the display not in simple mode.
        _cadre.Actif = etat.AvantDepart && (tire is not null || (Jeu.Terrain >= 0 && !_habillage.Simple));
        if (!_cadre.Actif || _ecrite == (etat.Course, tire, ferrure))
            return;

        _ecrite = (etat.Course, tire, ferrure);
        // The card can be up for a drawn horse while Jeu.Terrain is still negative, so the value
        // goes through Borne before it serves as an index.
        int terrain = Ferrures.Borne(Jeu.Terrain);
        if (tire is null)
            PresenterLeTerrain(terrain, ferrure);
        else
            PresenterLeCheval(tire, terrain, ferrure);
    }

    private void PresenterLeCheval(ChevalEcurie cheval, int terrain, int ferrure) => Ecrire(
        $"Votre cheval tiré  ·  {Ferrures.Noms[ferrure]}  ·  {TextesCourse.Terrain(terrain)}",
        cheval.Nom,
        Catalogue.Fiche(cheval));

    private void PresenterLeTerrain(int terrain, int ferrure)
    {
        (string titre, string fiche) = ("Terrain du jour", Ferrures.EffetsTerrain[terrain]);
        if (!Jeu.Spectateur)
        {
            (double pieds, int usure) = Jeu.EnLigne ? (PiedsOrdinaires, 0) : (Jeu.Joueur!.Pieds, Jeu.Parametres.Usure);
            titre += "  ·  " + Ferrures.Noms[ferrure];
            fiche += "\n" + Ferrures.Conseil(ferrure, pieds, terrain, usure);
        }

        Ecrire(titre, "Terrain " + Ferrures.NomsTerrain[terrain], fiche);
    }

    private void Ecrire(string titre, string nom, string fiche)
    {
        _titre.Montrer(titre.ToUpperInvariant());
        _nom.Montrer(nom);
        _fiche.Montrer(fiche);
        // This must follow the new text, whose preferred height it reads. With the text 56 below
        // the top, a height of 40 gives 40 + 56 + 14 = 110, and anything above 80 stops at
        // HauteurMax.
        _cadre.Hauteur = MathF.Min(HauteurMax, _fiche.Texte.HauteurPreferee - _fiche.Texte.Y + 14f);
    }
}
