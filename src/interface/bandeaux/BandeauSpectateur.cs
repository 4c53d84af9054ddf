/*
 * Tells which runner the display follows, in what role, and how to change it. A tap on the panel
 * asks the game for the next runner. Rafraichir first decides whether the panel is active, and
 * while it is, renews the subject, the help and the place together.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Names the runner being watched and says how to watch another; a tap on it takes the next.</summary>
internal sealed class BandeauSpectateur : IPanneau
{
    private const string AideMobile = "touchez : cheval suivant   ·   bouton CAMÉRA en haut";
    private const string AideSpectateur = "TAB cheval suivant   ·   L leader   ·   C caméra";
    private const string AideJoueur = "TAB cheval suivant   ·   L leader   ·   J le vôtre   ·   C caméra";

    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly TexteAjuste _sujet;
    private readonly Texte _aide;
    /// <summary>
    /// The text is rewritten only when this key changes, so whatever it shows must come from the
    /// key. A place of 0 leaves out the brackets.
    /// </summary>
    private readonly Memo<(string Role, Coureur Coureur, int Place)> _qui = new(static q =>
        $"{q.Role}  ·  {q.Coureur.Numero} {q.Coureur.Nom}" + (q.Place > 0 ? $" ({TextesCourse.Place(q.Place)})" : ""));

    public BandeauSpectateur(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Spectateur", 560f, 66f, Dispositions.Spectateur).AuToucher(habillage.Jeu.DemanderSuivant);
        _sujet = _cadre.Legende("", 22f, Palette.Encre).EnTravers(-7f, 28f).Ajuste();
        _aide = _cadre.Legende("", 18f, Palette.Pale).EnTravers(-35f, 24f);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        CourseJeu jeu = _habillage.Jeu;
        _cadre.Actif = jeu.PeutRegarder && !etat.Arrivee;
        // Text and place go stale while hidden, but the refresh that activates the panel again
        // renews them.
        if (!_cadre.Actif)
            return;

        string role = jeu.Spectateur ? "SPECTATEUR" : jeu.Regarde ? "VOUS REGARDEZ" : "VOTRE CHEVAL";
        // Before the start or once disqualified, 0 is passed, so no place is shown.
        _sujet.Montrer(_qui[(role, etat.Suivi, etat.AvantDepart || etat.Suivi.Disqualifie ? 0 : etat.Suivi.Place)]);
        _aide.Contenu = Moteur.Appareil.Mobile ? AideMobile : jeu.Spectateur ? AideSpectateur : AideJoueur;
        _habillage.Disposer(_cadre, jeu.Regarde ? Dispositions.Spectateur : Dispositions.SpectateurAuxCommandes);
    }
}
