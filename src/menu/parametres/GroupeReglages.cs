/*
 * Builds one titled block of setting rows and keeps each row's value text paired with its setting.
 * The value texts are created empty, so Remplir has to run before the block is worth showing. A
 * press on a row's button steps the setting, then refreshes the whole block through the same
 * Remplir. The owning page decides when the block is visible, through Actif, and where it goes,
 * through Ranger.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>Settings under a title, one a row: a name, and a value between the two buttons that change it.</summary>
internal sealed class GroupeReglages
{
    private readonly Cadre _page;
    private readonly Texte _titre;
    private readonly List<Cadre> _rangs = [];
    private readonly List<(Reglage Reglage, Texte Valeur)> _valeurs = [];

    public GroupeReglages(Cadre page, string titre, IEnumerable<Reglage> reglages)
    {
        _page = page;
        _titre = page.Texte(titre, 30f, Graisse.Gras, Ancre.Gauche, Or).EnTitre();
        _titre.Dessin("Filet", null, StyleJeu.Filet).Placer(Ancre.BasGauche, Ancre.BasDroite, 0f, 0f, 0f, 2f);
        _rangs.AddRange(reglages.Select(CreerRang));
    }

    public bool Actif
    {
        get => _titre.Actif;
        set
        {
            foreach (Cadre cadre in _rangs.Append(_titre))
                cadre.Actif = value;
        }
    }

    /// <summary>A last row that is a button.</summary>
    public void AjouterAction(string etiquette, Action action) => _rangs.Add(_page.Bouton(etiquette, 24f, action));

    public void Remplir()
    {
        foreach ((Reglage reglage, Texte valeur) in _valeurs)
            valeur.Contenu = reglage.Valeur;
    }

    public void Ranger(Pile pile, int colonnes = 1)
    {
        pile.Ranger(Selon(46f, 56f), _titre);
        pile.RangerPar(colonnes, Selon(58f, 104f, 88f), _rangs);
    }

    private Cadre CreerRang(Reglage reglage)
    {
        (float bouton, float entre) = Selon((70f, 214f), (104f, 228f));
        bool volume = reglage.Niveau is not null;
        Cadre rang = _page.Cadre(reglage.Nom);
        rang.Texte(reglage.Nom, 27f, Graisse.Gras, Ancre.Gauche, Pale).Etirer(droite: 2f * bouton + entre);
        // Offsets run leftwards from the row's right edge. With 70 and 214, this button sits at
        // -284, the value at -70 and the other button at 0, which adds up to the 354 kept clear of
        // the name.
        Fleche(volume ? "−" : "‹", -1, -bouton - entre);
        Texte valeur = volume ? rang.Legende("", 30f, Encre) : rang.Legende("", 26f, Or).EnTitre();
        _valeurs.Add((reglage, valeur.Placer(Ancre.BasDroite, Ancre.HautDroite, -bouton, 0f, entre, 0f)));
        Fleche(volume ? "+" : "›", 1, 0f);
        return rang;

        void Fleche(string signe, int pas, float x) => rang.Bouton(signe, Selon(40f, 56f), () => Avancer(reglage, pas))
            .Placer(Ancre.BasDroite, Ancre.HautDroite, x, 0f, bouton, 0f);
    }

    private void Avancer(Reglage reglage, int pas)
    {
        // The setting is stored first, because Remplir shows what it reads back and not the step
        // that was asked for.
        reglage.Avancer(pas);
        Remplir();
    }
}
