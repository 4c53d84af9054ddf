/*
 * Writes the commentator's line beside a fixed badge, in a strip as wide as its words need up to
 * LargeurMax. Rafraichir takes the line and its age from the game, fits the text, sizes the strip
 * around it and only then places it. The strip is transparent after the finish, without a line, or
 * when written comments are turned off.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The commentator's last line, in writing.</summary>
internal sealed class BandeauCommentaire : IPanneau
{
    private const float Duree = 6f;

    /// <summary>What the strip needs beside its words, the badge included.</summary>
    private const float Marges = 142f;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly TexteAjuste _texte;

    public BandeauCommentaire(Habillage habillage)
    {
        // Set first, because LargeurMax reads it two lines down.
        _habillage = habillage;
        _cadre = habillage.Panneau("Speaker", LargeurMax, habillage.Tactile ? 78f : 50f, Dispositions.Commentaire);
        _cadre.Boite("En direct", Palette.Rouge.Nuancer(0.85f)).Placer(Ancre.Gauche, 11f, 0f, 100f, 28f)
            .Legende("EN DIRECT", 16f, Couleur.Blanc);
        _texte = _cadre.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Palette.Encre).Paragraphe(0.9f)
            .Placer(Ancre.Gauche, 124f, 0f, 0f, _cadre.Hauteur - 6f)
            .Ajuste();
    }

    /// <summary>
    /// Upright on touch, the canvas is 810 wide and Poser keeps 56 for the sides: 754 is the widest
    /// strip that is not scaled down.
    /// </summary>
    private float LargeurMax => !_habillage.Tactile ? 780f : _habillage.Portrait ? 754f : 620f;

    public void Rafraichir(in EtatAffichage etat)
    {
        CourseJeu jeu = _habillage.Jeu;
        bool muet = etat.Arrivee || jeu.Commentaire.Length == 0 || !Reglages.CommentairesEcrits;
        _cadre.Alpha = muet ? 0f : FabriqueCourse.Fondu(jeu.CommentaireDepuis, Duree, 0.8f);
        // Before Montrer, which fits the text to this width.
        _texte.Texte.Largeur = LargeurMax - Marges;
        _texte.Montrer(jeu.Commentaire);
        _cadre.Largeur = MathF.Min(LargeurMax, _texte.Texte.LargeurPreferee + Marges);
        _habillage.Disposer(_cadre, etat.AvantDepart ? Dispositions.CommentaireAvantDepart : Dispositions.Commentaire);
    }
}
