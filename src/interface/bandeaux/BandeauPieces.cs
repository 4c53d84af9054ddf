using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>Tells, for a few seconds, of the coins that the career has just earned.</summary>
internal sealed class BandeauPieces : IPanneau
{
    private const float Duree = 5f;
    private static readonly Vector2 Taille = new(560f, 56f);

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly TexteAjuste _texte;
    private readonly int _rang;

    /// <summary>By the moment of the gain.</summary>
    private readonly Memo<float> _gain =
        new(static _ => $"+{Carriere.DernierGain} PIÈCES  ·  {Carriere.DerniereRaison}  ({Carriere.Donnees.Pieces})");

    public BandeauPieces(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Pièces gagnées", Taille.X, Taille.Y, Dispositions.Pieces);
        _cadre.Dessin("Pièce", Emojis.Piece).Placer(Ancre.Gauche, 12f, 0f, 40f, 40f);
        _texte = _cadre.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Palette.Or).Etirer(gauche: 62f, droite: 12f).Ajuste();
        _rang = _cadre.Rang;
    }

    /// <summary>
    /// The foot of the arrival board, where it shows over the board online: a meeting pays while the board is up, and only
    /// there does the board leave it room.
    /// </summary>
    public Cadre? PiedDuTableau { get; set; }

    public void Rafraichir(in EtatAffichage etat)
    {
        bool sousLeTableau = etat.Arrivee && !etat.Ceremonie;
        Cadre? pied = etat.EnLigne && sousLeTableau ? PiedDuTableau : null;
        Disposition auPodium = etat.EnLigne ? Dispositions.PiecesAuPodiumEnLigne : Dispositions.PiecesAuPodium;
        Poser(pied, etat.Ceremonie ? auPodium : Dispositions.Pieces);
        _cadre.Alpha = sousLeTableau && pied is null ? 0f
            : FabriqueCourse.Fondu(etat.Maintenant - Carriere.DernierGainA, Duree, 0.8f);
        if (_cadre.Alpha > 0f)
            _texte.Montrer(_gain[Carriere.DernierGainA]);
    }

    private void Poser(Cadre? pied, Disposition disposition)
    {
        if (pied is null)
        {
            if (_cadre.Parent != _habillage.Racine)
            {
                _cadre.Attacher(_habillage.Racine);
                _cadre.Rang = _rang; // Back under the panels built after it.
            }

            _habillage.Disposer(_cadre, disposition);
            return;
        }

        if (_cadre.Parent != pied)
            _cadre.Attacher(pied);

        _cadre.Placer(Ancre.Centre, 0f, 0f, Taille.X, Taille.Y).Zoom = 1f;
    }
}
