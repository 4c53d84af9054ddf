/*
 * Builds the card whose buttons edit the meeting options held by the Guichet, then asks it to
 * create a private meeting. The card keeps no copy of the options: a press replaces
 * Guichet.Options, and MontrerLesOptions repaints the choices from there. Since Guichet.Creer
 * reads the same options for public meetings, a choice made here changes those too.
 */
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The card that creates a private meeting. Its options serve for a public one too.</summary>
internal sealed class CartePrivee : CarteEnLigne
{
    private const string Description = "Elle n'apparaît dans aucune liste : vos amis la rejoignent avec son code.";

    private const string Explications =
        "Nocturne : sous les projecteurs.   Armes égales : tout le monde sur le même cheval.   "
        + "Échauffement : une minute avant chaque course.";

    private readonly Guichet _guichet;
    private readonly Texte _etCourses;
    private readonly BoutonJeu[] _formats;
    private readonly Texte _etOptions;
    private readonly BoutonJeu _nuit;
    private readonly BoutonJeu _armesEgales;
    private readonly BoutonJeu _chauffe;
    private readonly BoutonJeu _creer;

    public CartePrivee(Cadre parent, Guichet guichet)
        : base(parent, "Partie privée", "CRÉER UNE PARTIE PRIVÉE", Description, miseEnAvant: true)
    {
        _guichet = guichet;
        _etCourses = Etiquette("NOMBRE DE COURSES", -134f);
        // Nine formats would fill the card's width exactly: the last would start 8 × 52.25 = 418
        // after the margin and end at 418 + 46 = 464, which is Large.
        _formats = [.. Reunion.Formats.Select((nombre, i) => Format(nombre).Poser(Bord + 52.25f * i, -166f, 46f, 56f))];
        _etOptions = Etiquette("OPTIONS", -244f);
        _nuit = Option("NOCTURNE", 18f, o => o with { Nocturne = !o.Nocturne }).Poser(Bord, -276f, 124f, 50f);
        _armesEgales = Option("ARMES ÉGALES", 18f, o => o with { ArmesEgales = !o.ArmesEgales }).Poser(158f, -276f, 160f, 50f);
        _chauffe = Option("ÉCHAUFFEMENT", 18f, o => o with { Echauffement = !o.Echauffement }).Poser(324f, -276f, 168f, 50f);
        Fond.Aide(Explications, 18f).Poser(Bord, -340f, Large, 80f).Actif = !Ecran.Tactile;
        _creer = Fond.Bouton("CRÉER LA PARTIE", 34f, () => guichet.Creer(privee: true), principal: true);
        _creer.Poser(Bord, -448f, Large, 84f);
        // The option buttons must all exist by now, as the repaint goes through them.
        MontrerLesOptions();
    }

    protected override void Ranger(Pile gauche, Pile droite)
    {
        gauche.Ranger(46f, _etCourses);
        gauche.Ranger(Hauteur, _formats);
        droite.Ranger(46f, _etOptions);
        droite.RangerPar(1, Hauteur, _nuit, _armesEgales, _chauffe);
        // In portrait both piles are one object, so the button goes on below the options. Lying
        // down, it is level with _chauffe, whose Y is right only once the right column has been
        // laid out.
        gauche.Y = EstCouche ? _chauffe.Y : gauche.Y - 16f;
        gauche.Ranger(Hauteur, _creer);
    }

    private void MontrerLesOptions()
    {
        OptionsReunion options = _guichet.Options;
        // Pairing by position works because _formats was built from Reunion.Formats in the same
        // order.
        foreach ((BoutonJeu bouton, int nombre) in _formats.Zip(Reunion.Formats))
            bouton.Choisir(nombre == options.NombreCourses);

        _nuit.Choisir(options.Nocturne, coche: true);
        _armesEgales.Choisir(options.ArmesEgales, coche: true);
        _chauffe.Choisir(options.Echauffement, coche: true);
    }

    private Texte Etiquette(string texte, float y) => Fond.Intertitre(texte, 18f).Poser(Bord, y, Large, 26f);

    private BoutonJeu Format(int nombre) => Option(FormatFrancais.Milliers(nombre), 26f, o => o with { NombreCourses = nombre });

    private BoutonJeu Option(string libelle, float corps, Func<OptionsReunion, OptionsReunion> changer) =>
        Fond.Bouton(libelle, corps, () =>
        {
            // The options are read at the press, not when the button is built, so that earlier
            // choices survive and only what changer touches differs.
            _guichet.Options = changer(_guichet.Options);
            MontrerLesOptions();
        });
}
