using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>Tells, for a few seconds, of the coins that the career has just earned.</summary>
internal sealed class BandeauPieces : IPanneau
{
    private const float Duree = 5f;

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly TexteAjuste _texte;

    /// <summary>By the moment of the gain.</summary>
    private readonly Memo<float> _gain =
        new(static _ => $"+{Carriere.DernierGain} PIÈCES  ·  {Carriere.DerniereRaison}  ({Carriere.Donnees.Pieces})");

    public BandeauPieces(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Pièces gagnées", 560f, 56f, Dispositions.Pieces);
        _cadre.Dessin("Pièce", Emojis.Piece).Placer(Ancre.Gauche, 12f, 0f, 40f, 40f);
        _texte = _cadre.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Palette.Or).Etirer(gauche: 62f, droite: 12f).Ajuste();
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        bool sousLeTableau = etat.Arrivee && !etat.Ceremonie;
        Disposition auPodium = etat.EnLigne ? Dispositions.PiecesAuPodiumEnLigne : Dispositions.PiecesAuPodium;
        _habillage.Disposer(_cadre, etat.Ceremonie ? auPodium : Dispositions.Pieces);
        _cadre.Alpha = sousLeTableau ? 0f : FabriqueCourse.Fondu(etat.Maintenant - Carriere.DernierGainA, Duree, 0.8f);
        if (_cadre.Alpha > 0f)
            _texte.Montrer(_gain[Carriere.DernierGainA]);
    }
}
