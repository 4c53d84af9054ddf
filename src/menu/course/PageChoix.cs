/*
 * Edits the choices held by ChoixDeCourse, including its saved preferences, and starts a race from
 * them; the page itself stores only widgets. Each option button makes its change and then calls
 * Rafraichir, which reads the choices again, marks the matching buttons and has the page laid out.
 * That keeps dependent sections in step, since a new discipline or track also changes the
 * distances and the starters. COURIR goes through AvantLaCourse to the stable, while REGARDER
 * launches the race directly.
 */
using System.Collections.Immutable;
using System.Globalization;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The quick race page: what race to run against the computer, and the buttons that run it or watch it.</summary>
internal sealed class PageChoix : Page
{
    /// <summary>
    /// Has to be no less than the number of offers in any one discipline and track, as an offer
    /// beyond it would have no button. Driven races on the large track use all five.
    /// </summary>
    private const int DistancesAuPlus = 5;

    private readonly Section _discipline;
    private readonly Section _piste;
    private readonly Section _distance;
    private readonly Section _partants;
    private readonly Section _niveau;
    private readonly Texte _resume;
    private readonly BoutonJeu _courir;
    private readonly BoutonJeu _nuit;
    private readonly BoutonJeu _chauffe;
    private readonly BoutonJeu _regarder;
    private readonly Image _panneau;

    public PageChoix(MenuPrincipal menu)
        : base(menu, "Choix de la course")
    {
        LaisserGrossir();
        _panneau = Racine.Panneau("Fond");
        // Keeps the track but takes the first offer of the new discipline, so distance and
        // starters are reset. From the Marathon d'Hiver with 14 starters, MONTÉ leads to the Prix
        // des Étriers with 12.
        _discipline = CreerSection("DISCIPLINE", ["ATTELÉ", "MONTÉ"], 24f, k => Choix.ChoisirGenre(k == 1, Choix.Format.Petite));
        _piste = CreerSection(
            "PISTE", ["GRANDE PISTE", "PETITE PISTE"], 24f, k => Choix.ChoisirGenre(Choix.Format.Monte, k == 1));
        // These labels are placeholders that MontrerLesDistances overwrites. It also deactivates
        // the buttons past the end of Formats, which keeps k within the list.
        _distance = CreerSection(
            "DISTANCE ET DÉPART", Enumerable.Repeat("Distance", DistancesAuPlus), 22f,
            k => Choix.ChoisirFormat(Choix.Formats[k]));
        // Read once, so that the labels and the index used on a click refer to the same list. When
        // the command line forces a number, it holds that one alone.
        ImmutableArray<int> partants = ChoixDeCourse.PartantsOfferts;
        _partants = CreerSection(
            CourseJeu.PartantsImposes is null ? "PARTANTS" : "PARTANTS IMPOSÉS AU LANCEMENT",
            partants.Select(nombre => nombre.ToString(CultureInfo.InvariantCulture)),
            24f,
            k => Choix.Partants = partants[k]);
        _niveau = CreerSection("NIVEAU DE L'ORDINATEUR", ChoixDeCourse.NomsNiveaux, 24f, k => ChoixDeCourse.NiveauChoisi = k);

        _resume = Racine.Texte("", 27f, Graisse.Normal, Ancre.Centre, Or).Paragraphe(1.1f);
        // Course is evaluated at the click and carries the chosen number of starters, which Format
        // does not.
        _courir = Racine.Bouton("COURIR", Selon(44f, 56f), () => AvantLaCourse(Choix.Course), principal: true);
        _nuit = Option("Nuit", 24f, () => Choix.Nuit = !Choix.Nuit);
        _chauffe = Option("Échauffement", 24f, () => ChoixDeCourse.EchauffementChoisi = !ChoixDeCourse.EchauffementChoisi);
        CreerRetour();
        _regarder = Racine.Bouton("REGARDER CETTE COURSE", 26f, () => Choix.Lancer(Choix.Course, regarder: true));
    }

    public override string Titre => "PARTIE RAPIDE";

    private static ChoixDeCourse Choix => ChoixDeCourse.Courant;

    /// <summary>Leads to the stable, where the horse and its shoeing are chosen for the ground of the day.</summary>
    public void AvantLaCourse(Offre offre)
    {
        // Drawn before the stable opens, so that the shoeing is chosen for a known ground. Lancer
        // uses this same draw and makes a new one only if there is none.
        Choix.TirerLeTerrain();
        // The method can be called while another page is displayed; no return to this page is then
        // given.
        Menu.Page<PageEcurie>().OuvrirAvantLaCourse(offre, retour: Affichee ? this : null);
    }

    public override void SurAffichage() => Rafraichir();

    protected override void Disposer()
    {
        _panneau.Actif = !Ecran.Tactile;
        if (Ecran.Portrait)
            DisposerEnColonne();
        else
            DisposerSurDeuxColonnes();
    }

    private static TexteRiche Resume(Offre offre)
    {
        string conditions = Joindre(
            Puce,
            offre.Nom,
            Metres(offre.Distance),
            offre.Volte ? "départ volté" : "autostart",
            offre.Petite ? "petite piste" : "grande piste",
            offre.Monte ? "trot monté" : "");
        string enjeu = $"Allocation {Carriere.Euros(offre.Allocation)}{Puce}avec {Carriere.NomDuCheval(Carriere.Donnees.Cheval)}";
        return $"{conditions}\n<color={Encre with { A = 0.8f }}>{enjeu}</color>";
    }

    private void Rafraichir()
    {
        Offre format = Choix.Format;
        _discipline.Marquer(format.Monte ? 1 : 0, coche: true);
        _piste.Marquer(format.Petite ? 1 : 0, coche: true);
        // IndexOf gives -1 for a number that is not on offer, and Marquer then leaves all the
        // buttons unmarked.
        _partants.Marquer(ChoixDeCourse.PartantsOfferts.IndexOf(Choix.Partants), coche: false);
        _niveau.Marquer(ChoixDeCourse.NiveauChoisi, coche: true);
        MontrerLesDistances();
        _resume.Riche = Resume(format);
        _nuit.Libelle.Contenu = Choix.Nuit ? "COURSE EN NOCTURNE" : "COURSE DE JOUR";
        _chauffe.Libelle.Contenu = ChoixDeCourse.EchauffementChoisi ? "ÉCHAUFFEMENT ✓" : "SANS ÉCHAUFFEMENT";
        // Comes last because the steps above may have changed which distance buttons are active
        // and what the texts say.
        Redisposer();
    }

    private void MontrerLesDistances()
    {
        IReadOnlyList<Offre> formats = Choix.Formats;
        foreach ((int k, BoutonJeu bouton) in _distance.Boutons.Index())
        {
            // Set on every pass, so that buttons hidden for one genre come back for another.
            // Ridden races on the small track have two offers, which leaves buttons 0 and 1.
            bouton.Actif = k < formats.Count;
            if (formats.ElementAtOrDefault(k) is { } offre)
            {
                string depart = offre.Volte ? "volté" : "autostart";
                // Offers are records, compared by value. Format is still the offer as listed,
                // whereas Course would stop matching once the player changed the number of
                // starters.
                bouton.Basculer(offre == Choix.Format, $"{Metres(offre.Distance)}\n{depart}");
            }
        }
    }

    private void DisposerEnColonne()
    {
        float hauteur = Selon(72f, 108f);
        var pile = new Pile(0f, -260f, 1000f);
        _discipline.Ranger(pile, 2, hauteur);
        _piste.Ranger(pile, 2, hauteur);
        _distance.Ranger(pile, 3, hauteur);
        _partants.Ranger(pile, 5, hauteur);
        _niveau.Ranger(pile, 2, hauteur);
        // The two options below have no label of their own, so half a label's height sets them
        // apart from the level buttons.
        pile.Y -= Section.HauteurEtiquette / 2f;
        pile.Ranger(hauteur, _nuit, _chauffe);
        pile.Ranger(Selon(80f, 160f), _resume);
        pile.Ranger(120f, _courir);
        pile.Ranger(hauteur, BoutonRetour, _regarder);
        // The height depends on where the pile stopped: the panel starts 28 above the first row
        // and ends 14 below pile.Y.
        _panneau.Centrer(0f, -232f, 1056f, -pile.Y - 218f);
    }

    private void DisposerSurDeuxColonnes()
    {
        (float haut, float largeur, float hauteur, float ecart) = Selon((-276f, 680f, 72f, 18f), (HautCouche, 920f, 88f, 10f));
        // The two columns are centred on either side of 0 with 64 between them: at a width of 680
        // the centres are -372 and 372, and the inner edges -32 and 32.
        var gauche = new Pile(-largeur / 2f - 32f, haut, largeur, ecart) { Gouttiere = 12f };
        _discipline.Ranger(gauche, 2, hauteur);
        _piste.Ranger(gauche, 2, hauteur);
        _distance.Ranger(gauche, DistancesAuPlus, Selon(hauteur, 108f));

        var droite = new Pile(largeur / 2f + 32f, haut, largeur, ecart) { Gouttiere = 12f };
        _partants.Ranger(droite, 5, hauteur);
        _niveau.Ranger(droite, 4, hauteur);
        // Skips the label that these options lack, which puts them level with the distance
        // buttons, the third row of the other column.
        droite.Y -= Section.HauteurEtiquette + ecart;
        droite.Ranger(Selon(hauteur, 108f), _nuit, _chauffe);
        // On a touch screen the summary and the launch buttons close the two columns, and the
        // full-width block and panel below are left out.
        if (Ecran.Tactile)
        {
            gauche.Ranger(140f, _resume);
            droite.Y -= 16f;
            droite.Ranger(112f, _regarder, _courir);
            return;
        }

        // Starts under the left column and spans both columns and the gap between them.
        var bas = new Pile(0f, gauche.Y - 12f, 2f * largeur + 64f, 24f) { Gouttiere = 24f };
        bas.Ranger(76f, _resume);
        bas.Ranger(88f, BoutonRetour, _courir, _regarder);
        // The panel reaches 40 beyond the columns on each side and ends 16 below the last row.
        _panneau.Centrer(0f, haut + 36f, 2f * largeur + 144f, haut - bas.Y + 52f);
    }

    private Section CreerSection(string titre, IEnumerable<string> options, float corps, Action<int> choisir) =>
        new(Racine.Etiquette(titre), [.. options.Select((option, k) => Option(option, corps, () => choisir(k)))]);

    /// <summary>
    /// Combined delegates run in order, so the choice is made before Rafraichir reads it; the other
    /// way round the page would show the previous state.
    /// </summary>
    private BoutonJeu Option(string etiquette, float corps, Action choisir) =>
        Racine.Bouton(etiquette, corps, choisir + Rafraichir);

    /// <summary>A label over the buttons of one choice.</summary>
    private sealed record Section(Texte Etiquette, BoutonJeu[] Boutons)
    {
        public static float HauteurEtiquette => Selon(28f, 54f);

        public void Marquer(int choisi, bool coche)
        {
            for (int k = 0; k < Boutons.Length; k++)
                Boutons[k].Choisir(k == choisi, coche);
        }

        public void Ranger(Pile pile, int colonnes, float hauteur)
        {
            pile.Ranger(HauteurEtiquette, Etiquette);
            pile.RangerPar(colonnes, hauteur, Boutons);
        }
    }
}
