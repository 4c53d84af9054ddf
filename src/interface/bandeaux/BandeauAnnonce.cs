/*
 * Shows the race's current announcement, or the seconds left of the presentation on a screen
 * without touch. Rafraichir restarts the age when the announcement or the race changes, then
 * derives opacity and drop from that age. The outer frame takes the placement and the opacity,
 * while the inner one slides and fits its width to the text.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The banner of the race's announcements, which also counts the presentation down.</summary>
internal sealed class BandeauAnnonce : IPanneau
{
    /// <summary>A new announcement drops into place from this high.</summary>
    private const float Chute = 20f;

    private readonly Habillage _habillage;
    private readonly Cadre _place;
    private readonly Image _bandeau;
    private readonly TexteAjuste _texte;
    private readonly Memo<int> _presentation =
        new(static secondes => $"PRÉSENTATION DES PARTANTS  ·  DÉPART DANS {secondes} s");
    private string _annonce = "";
    private float _age;

    public BandeauAnnonce(Habillage habillage)
    {
        _habillage = habillage;
        (float largeur, float hauteur) = habillage.Tactile ? (700f, 76f) : (900f, 84f);
        _place = habillage.Racine.Cadre("Annonce").Placer(Ancre.Haut, 0f, 0f, largeur, hauteur);
        _bandeau = _place.Panneau("Bandeau");
        _texte = _bandeau.Legende("", 26f, Palette.Encre).Paragraphe().Placer(Ancre.Centre, 0f, 0f, largeur - 40f, hauteur - 10f)
            .Ajuste(0.6f);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        CourseJeu jeu = _habillage.Jeu;
        if (etat.NouvelleCourse || jeu.Annonce != _annonce)
            (_annonce, _age) = (jeu.Annonce, 0f);

        _age += etat.Dt;
        bool presente = etat.Presentation > 0f && !_habillage.Tactile;
        // Rounded up, so 4.2 s left reads 5 and 0.3 s reads 1. The announcement goes on ageing
        // behind the countdown.
        _texte.Montrer(presente ? _presentation[(int)MathF.Ceiling(etat.Presentation)] : _annonce);
        _place.Alpha = etat.Arrivee ? 0f : presente ? 1f : Opacite(etat.AvantDepart);
        // Measured after Montrer, since the preferred width is that of the text just set.
        _bandeau.Largeur = MathF.Min(_place.Largeur, _texte.Texte.LargeurPreferee + 96f);
        _bandeau.Y = Calcul.Melanger(Chute, 0f, 4f * _age);
        _habillage.Disposer(_place, etat.AvantDepart ? Dispositions.AnnonceAvantDepart : Dispositions.Annonce);
    }

    /// <summary>Where room or attention is short, the start panel speaks alone.</summary>
    private float Opacite(bool avantDepart)
    {
        // With a 4 s life, Fondu gives full opacity from 0.2 s to 3.4 s, then nothing from 4 s.
        bool sobre = _habillage.Tactile || (_habillage.Simple && _habillage.Jeu.LeDepart is not null);
        float duree = _habillage.Tactile ? 3f : 4f;
        return _annonce.Length == 0 || (avantDepart && sobre) ? 0f : FabriqueCourse.Fondu(_age, duree, 0.6f);
    }
}
