/*
 * Shows the starter's call in the middle of the screen, for volte starts alone. Each refresh asks
 * Choisir for the text, restarts the bounce when that text changes, and hides the frame when it is
 * empty or the race has finished. Choisir keeps _enCompte and _topJusqua from one refresh to the
 * next to catch the release.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The starter's call at a volte start: "AU DÉPART", five to one, and "TOP !" at the release.</summary>
internal sealed class CompteARebours : IPanneau
{
    private const string Appel = "AU DÉPART";
    private const float DureeDuTop = 0.9f;
    private const float DureeDuRebond = 0.18f;
    /// <summary>
    /// Indexed by the digit itself, so 5 needs six entries. Annoncer changes digit on the half
    /// second: 4.6 s gives 5, 4.5 s gives 4, and at 0.4 s the clamp holds it at 1.
    /// </summary>
    private static readonly string[] Chiffres = TextesCourse.Textes(6, static n => $"{n}");

    private readonly CourseJeu _jeu;
    private readonly Cadre _cadre;
    private readonly Texte _texte;
    private float _age;
    private float _topJusqua;
    private bool _enCompte;

    public CompteARebours(Habillage habillage)
    {
        _jeu = habillage.Jeu;
        _cadre = habillage.Racine.Cadre("Compte à rebours").Placer(Ancre.Centre, 0f, 0f, 386f, 206f);
        _texte = habillage.Disposer(_cadre, Dispositions.CompteARebours).Legende("", 170f, Palette.Or);
        _texte.OmbrePortee = new Relief(Couleur.Noir with { A = 0.75f }, 5f, -5f);
        _texte.Lisere = new Relief(StyleJeu.Sombre, 3f, -3f);
    }

    /// <summary>What the starter calls so many seconds before the release.</summary>
    public static string Annoncer(double secondes) => secondes switch
    {
        > 7.5 => "",
        > 5.5 => Appel,
        _ => Chiffres[Math.Clamp((int)Math.Ceiling(secondes - 0.5), 1, 5)],
    };

    public void Rafraichir(in EtatAffichage etat)
    {
        string texte = Choisir(etat);
        if (texte != _texte.Contenu)
            (_texte.Contenu, _texte.Corps, _age) = (texte, texte == Appel ? 96f : 170f, 0f);

        _age += etat.Dt;
        _cadre.Actif = texte.Length > 0 && !etat.Arrivee;
        _texte.Zoom = Calcul.Melanger(1.35f, 1f, _age / DureeDuRebond);
    }

    private string Choisir(in EtatAffichage etat)
    {
        // Reads _enCompte as the previous refresh left it, so it must come before the assignment
        // below. Once the placing phase is over the text is empty and the flag drops, so the
        // deadline is not pushed back again.
        if (_enCompte && etat.EnCourse)
            _topJusqua = etat.Maintenant + DureeDuTop;

        Depart? depart = etat.Phase == PhaseCourse.MiseEnPlace ? _jeu.LeDepart : null;
        string texte = depart is { Volte: true } && Alignement.EnRoute(depart) ? Annoncer(depart.SecondesAvantLacher()) : "";
        _enCompte = texte.Length > 0;
        return etat.Maintenant < _topJusqua ? "TOP !" : texte;
    }
}
