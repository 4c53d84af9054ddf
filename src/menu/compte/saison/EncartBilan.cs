/*
 * Shows a season summary when there is one and hides itself otherwise. The button only runs the
 * action received at construction; the box disappears when the owner next calls Montrer with null.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The box that tells how the player's last season ended, until it is marked as seen.</summary>
internal sealed class EncartBilan : Image
{
    private const float Retrait = 18f;

    private readonly Texte _titre;
    private readonly Texte _recit;

    public EncartBilan(Cadre parent, Action marquerVu)
        : base("Bilan de saison", parent, Or with { A = 0.14f }, FormesInterface.Arrondi)
    {
        _titre = this.Texte("", 22f, Graisse.Gras, Ancre.HautGauche, Or).Etirer(gauche: Retrait, droite: Retrait, haut: 12f);
        _recit = this.Texte("", 19f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe();
        _recit.Etirer(gauche: Retrait, droite: Retrait, haut: Selon(44f, 64f));
        this.Bouton("J'AI VU", 16f, marquerVu, principal: true)
            .Placer(Ancre.BasGauche, Retrait, 12f, Selon(180f, 280f), Selon(40f, HauteurAuDoigt));
    }

    public void Montrer(BilanSaison? bilan)
    {
        // Must be set on both paths, so that a box hidden by an earlier null comes back when a
        // summary arrives.
        Actif = bilan is not null;
        if (bilan is null)
            return;

        _titre.Abreger($"SAISON {bilan.Saison} TERMINÉE");
        _recit.Contenu =
            $"{Ordinal(bilan.Rang)} avec {bilan.Note} points en {Compter(bilan.Courses, "course")}.   {Mouvement(bilan)}";
    }

    /// <summary>
    /// Only the sign matters: 2 and 1 both read as a promotion from DivisionAvant to DivisionNom,
    /// and any negative value as a relegation.
    /// </summary>
    private static string Mouvement(BilanSaison bilan) => bilan.Mouvement switch
    {
        0 => $"Vous vous maintenez en {bilan.DivisionNom}.",
        > 0 => $"Vous montez : {bilan.DivisionAvant} → {bilan.DivisionNom}.",
        _ => $"Vous descendez : {bilan.DivisionAvant} → {bilan.DivisionNom}.",
    };
}
