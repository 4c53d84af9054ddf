/*
 * Offers a choice of famous races as a column of buttons, with a sheet beside or below that shows
 * the chosen one. The constructor places everything for a desktop screen, and Disposer stacks the
 * same frames anew on a touch or upright screen. A click on a button and Remplir both end in
 * MontrerLegende, which gives the race to the sheet, marks its button and asks for a new layout.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The famous races that the player may run again: their list, and the sheet of one.</summary>
internal sealed class PageLegendes : Page
{
    private readonly Texte _etiquette;
    private readonly Dictionary<CourseLegende, BoutonJeu> _boutons;
    private readonly FicheLegende _fiche;

    public PageLegendes(MenuPrincipal menu)
        : base(menu, "Courses de légende")
    {
        _etiquette = Racine.Etiquette(Selon("LES GRANDES ÉDITIONS D'HIVER, REJOUÉES AU GRAND-BOIS", "ÉDITIONS D'HIVER"), -300f);
        _boutons = Legendes.Toutes.Take(Selon(8, 6)).ToDictionary(legende => legende, Bouton);
        CreerRetour().Poser(110f, -880f, 260f, 70f);
        _fiche = new FicheLegende(Racine) { Legende = Legendes.Toutes.FirstOrDefault() };
        _fiche.Cadre.Poser(960f, -300f, 820f, 690f);
    }

    public override string Titre => "COURSES DE LÉGENDE";

    protected override bool Centree => true;

    public override void Remplir() => MontrerLegende(_fiche.Legende);

    protected override void Disposer()
    {
        if (Ecran.Tactile || Ecran.Portrait)
            Empiler();

        _fiche.Disposer();
    }

    private void Empiler()
    {
        Pile liste = Ecran.Portrait ? new Pile(0f, -260f, 1000f) : new Pile(-630f, -180f, 700f, 10f);
        liste.Ranger(54f, _etiquette);
        liste.RangerPar(1, Selon(56f, HauteurAuDoigt, 88f), _boutons.Values);
        liste.Ranger(70f, BoutonRetour);
        // Upright, the sheet starts where the list ended, so the list must be stacked first.
        // Lying, the list ends at x = -280 and the sheet begins at -260.
        if (Ecran.Portrait)
            _fiche.Cadre.Centrer(0f, liste.Y - 10f, 1000f, 0f);
        else
            _fiche.Cadre.Centrer(360f, -180f, 1240f, 0f);
    }

    private BoutonJeu Bouton(CourseLegende legende)
    {
        string etiquette = $"{legende.Epoque.ToUpperInvariant()}{Puce}{legende.Titre}";
        BoutonJeu bouton = Racine.Bouton(etiquette, 22f, () => MontrerLegende(legende));
        // The third race (index 2) lands at -470. With eight, the last ends at -856, just above
        // the return button at -880.
        bouton.Poser(110f, -338f - 66f * Legendes.Toutes.IndexOf(legende), 720f, 56f);
        bouton.Libelle.Etirer(gauche: 24f).Alignement = Ancre.Gauche;
        return bouton;
    }

    private void MontrerLegende(CourseLegende? legende)
    {
        _fiche.Legende = legende;
        foreach ((CourseLegende autre, BoutonJeu bouton) in _boutons)
            bouton.Choisir(autre == legende);

        Redisposer();
    }
}
