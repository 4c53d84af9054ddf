using System.Numerics;
using System.Text;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>A one-line text field, fed by the keyboard or by the on-screen one. At most one has the focus.</summary>
/// <param name="texte">Shows the value, the placeholder and the caret.</param>
/// <param name="fond">The box, which should carry the component.</param>
public sealed class ChampTexte(Texte texte, Image fond) : Comportement, IClic
{
    internal static readonly Couleur FondRepos = StyleJeu.Blanc(0.1f);

    private const float PartDuCurseur = 0.55f;
    private static readonly Couleur FondActif = StyleJeu.Blanc(0.2f);
    private static readonly Couleur Pale = StyleJeu.Encre with { A = 0.62f };

    private long _activeA = -10;
    private IClavierVirtuel? _clavier;
    private float _clignote;
    private (string Valeur, float Largeur, bool Focus) _cadrage;
    private string _lisible = "";
    private string _avecCurseur = "|";

    /// <summary>The field that has the focus. It hides the switch of a component, which a field has no use for.</summary>
    public static new ChampTexte? Actif => Moteur.Unique<Focus>().Champ;

    /// <summary>The player is typing, or was a frame ago: the game's shortcuts must stay quiet.</summary>
    public static bool Saisie => Actif is not null || Moteur.Temps.NumeroImage - Moteur.Unique<Focus>().FermeA < 2;

    public Image Fond => fond;

    public string Valeur { get; set; } = "";

    /// <summary>Shows while the field is empty and has not the focus.</summary>
    public string Indication { get; set; } = "";

    public int LongueurMax { get; set; } = 16;

    /// <summary>What is typed is turned to capitals.</summary>
    public bool Majuscules { get; set; }

    public Action<string>? AuChangement { get; set; }

    public Action<string>? AValidation { get; set; }

    /// <summary>Places the field's box.</summary>
    public ChampTexte Placer(Vector2 ancre, float x, float y, float largeur, float hauteur)
    {
        fond.Placer(ancre, x, y, largeur, hauteur);
        return this;
    }

    /// <summary>Takes the focus. A hidden field cannot, as it would never give it back.</summary>
    public void Activer()
    {
        if (!EnService)
            return;

        if (Actif != this)
            Actif?.Desactiver();

        Moteur.Unique<Focus>().Champ = this;
        _activeA = Moteur.Temps.NumeroImage;
        Moteur.Entrees.Clavier.SaisieOuverte = true;
        _clavier = Moteur.Appareil.EcranTactile ? Moteur.Entrees.ClavierVirtuel : null;
        _clavier?.Ouvrir(Valeur, Indication, LongueurMax);
    }

    public void Desactiver()
    {
        if (Actif != this)
            return;

        _clavier?.Fermer();
        _clavier = null;
        Moteur.Entrees.Clavier.SaisieOuverte = false;
        Focus focus = Moteur.Unique<Focus>();
        (focus.Champ, focus.FermeA) = (null, Moteur.Temps.NumeroImage);
    }

    /// <summary>Announces the value, as typing does.</summary>
    public void Changer() => AuChangement?.Invoke(Valeur);

    public void SurClic(Pointeur pointeur) => Activer();

    protected override void SurImage()
    {
        // The key that opened the field must not act on it.
        if (Actif == this && Moteur.Temps.NumeroImage != _activeA)
            LireLeClavier(Moteur.Entrees.Clavier);

        if (_clavier is not null)
            LireLeClavierVirtuel(_clavier);

        Montrer(Actif == this);
    }

    protected override void SurDesactivation() => Desactiver();

    private void LireLeClavier(Clavier clavier)
    {
        foreach (Rune frappe in clavier.Frappes.EnumerateRunes())
        {
            if (Actif != this)
                return;

            if (frappe.Value is Clavier.Validation or Clavier.Abandon)
                Finir(valide: frappe.Value == Clavier.Validation);
            else if (frappe.Value == Clavier.Effacement)
                Saisir(Couper(Valeur, Valeur.Length - 1));
            else if (!Rune.IsControl(frappe) && Valeur.Length + frappe.Utf16SequenceLength <= LongueurMax)
                Saisir(Valeur + (Majuscules ? Rune.ToUpperInvariant(frappe) : frappe));
        }
    }

    private void LireLeClavierVirtuel(IClavierVirtuel clavier)
    {
        string ligne = Couper(clavier.Texte, LongueurMax);
        Saisir(Majuscules ? ligne.ToUpperInvariant() : ligne);
        if (Actif == this && clavier.Etat != EtatClavierVirtuel.Visible)
            Finir(valide: clavier.Etat == EtatClavierVirtuel.Valide);
    }

    private void Saisir(string valeur)
    {
        if (valeur == Valeur)
            return;

        Valeur = valeur;
        Changer();
    }

    private void Finir(bool valide)
    {
        Desactiver();
        if (valide)
            AValidation?.Invoke(Valeur);
    }

    private void Montrer(bool focus)
    {
        _clignote = (_clignote + Moteur.Temps.DeltaReel) % 1f;
        bool indique = !focus && Valeur.Length == 0;
        if (_cadrage != (Valeur, texte.Largeur, focus))
            Cadrer(focus);

        texte.Contenu = indique ? Indication : focus && _clignote < PartDuCurseur ? _avecCurseur : _lisible;
        texte.Couleur = indique ? Pale : StyleJeu.Encre;
        fond.Couleur = focus ? FondActif : FondRepos;
    }

    /// <summary>A value wider than the field shows its start, or its end while the player types.</summary>
    private void Cadrer(bool focus)
    {
        _cadrage = (Valeur, texte.Largeur, focus);
        texte.Tronquer(Valeur);
        _lisible = focus ? Fin() : texte.Contenu;
        _avecCurseur = _lisible + "|";
    }

    private string Fin()
    {
        string fin = Valeur;
        for (int n = 1; n < Valeur.Length && texte.Police.Mesurer(fin + "|") * texte.Corps > texte.Largeur; n++)
        {
            if (!char.IsLowSurrogate(Valeur[n]))
                fin = "…" + Valeur[n..];
        }

        return fin;
    }

    /// <summary>At most so many characters, and never half of a surrogate pair.</summary>
    private static string Couper(string ligne, int longueur)
    {
        if (ligne.Length <= longueur)
            return ligne;

        return longueur <= 0 ? "" : ligne[..(char.IsLowSurrogate(ligne[longueur]) ? longueur - 1 : longueur)];
    }

    private sealed class Focus
    {
        public ChampTexte? Champ { get; set; }

        public long FermeA { get; set; } = -10;
    }
}
