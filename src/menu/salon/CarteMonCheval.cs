/*
 * Shows the player's horse and its shoeing in the room, with buttons to change them. The widgets
 * are built once; Montrer then fills them from the session and the meeting, and Ranger stacks them
 * in the column that the page gives. Montrer has to come first, since the texts and the visible
 * buttons weigh on the height. A press on a shoeing button goes to the session alone, and the mark
 * moves when a later Montrer reads the choice back.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>In the room: the horse that the player will drive, its shoeing, and the way to another horse or outfit.</summary>
internal sealed class CarteMonCheval
{
    private const float Bord = 28f;
    /// <summary>
    /// Hoof score out of 100, shown as long as no horse has been drawn.
    /// </summary>
    private const double PiedsOrdinaires = 60;
    private const string ProfilCommun = "Armes égales : tout le monde court sur le même cheval, seule la conduite compte.";

    private readonly Texte _titre;
    private readonly Texte _nom;
    private readonly Texte _profil;
    private readonly Texte _titreFerrure;
    private readonly BoutonJeu[] _ferrures;
    private readonly BoutonJeu _changerCheval;
    private readonly BoutonJeu _changerTenue;

    public CarteMonCheval(Cadre page, Action changerCheval, Action changerTenue)
    {
        Fond = page.Panneau("Mon cheval");
        _titre = Fond.Intertitre("");
        _nom = Fond.Texte("", Selon(40f, 56f), Graisse.Gras, Ancre.HautGauche, Encre);
        _profil = Fond.Aide(corps: 22f);
        _titreFerrure = Fond.Texte("", 17f, Graisse.Gras, Ancre.HautGauche, Or);
        // A button's position is the number of its shoeing, which Montrer compares with MaFerrure.
        // The session is looked up at the press, and without one nothing happens.
        _ferrures =
        [
            .. Ferrures.BoutonsCourts.Select((libelle, ferrure) =>
                Fond.Bouton(libelle, 15f, () => SessionEnLigne.Instance?.ChoisirFerrure(ferrure))),
        ];
        _changerCheval = Fond.Bouton("MON CHEVAL", 26f, changerCheval, principal: true);
        _changerTenue = Fond.Bouton("MA TENUE", 26f, changerTenue, principal: true);
    }

    public Image Fond { get; }

    /// <param name="terrain">The name of the next race's ground.</param>
    public void Montrer(EtatEnLigne session, InfoSalon salon, string terrain)
    {
        // Null unless the session holds a drawn horse. A drawn horse brings its own name, sheet
        // and hoof score, and takes away the button that changes horse.
        ChevalEcurie? tire = session.MonChevalTire;
        // Someone with no entry in the meeting sees no card.
        Fond.Actif = session.Moi is not null;
        _titre.Contenu = tire is null ? "VOTRE CHEVAL ET VOTRE TENUE" : "VOTRE CHEVAL, TIRÉ AU SORT PAR LE SERVEUR";
        (_nom.Contenu, _profil.Contenu) = Presenter(tire, salon.ArmesEgales);
        // The sheet of a drawn horse is set smaller, but on a touch screen Tailler raises the size
        // to its minimum.
        _profil.Tailler(tire is null ? 22f : 17f);

        // Choices are open before the first race and between two races.
        bool choixOuverts = salon.Etat is EtatReunion.Salon or EtatReunion.EntreCourses;
        // With a drawn horse or equal arms the horse is not the player's to choose; the outfit and
        // the shoeing still are.
        _changerCheval.Actif = choixOuverts && tire is null && !salon.ArmesEgales;
        _changerTenue.Actif = _titreFerrure.Actif = choixOuverts;
        // The cast drops the decimals: 72.9 shows as 72.
        int pieds = (int)(tire?.Pieds ?? PiedsOrdinaires);
        _titreFerrure.Contenu = $"FERRURE{Puce}TERRAIN {terrain.ToUpperInvariant()}{Puce}PIEDS {pieds} / 100";
        foreach ((int ferrure, BoutonJeu bouton) in _ferrures.Index())
        {
            bouton.Actif = choixOuverts;
            bouton.Choisir(ferrure == session.MaFerrure, coche: true);
        }
    }

    public void Ranger(Pile colonne)
    {
        // This pile counts from the top of the card and not of the page. A column of 600 leaves
        // 600 - 2 × 28 = 544 for the content.
        var pile = new Pile(0f, -22f, colonne.Largeur - 2f * Bord, 8f);
        pile.Ranger(Selon(30f, 44f), _titre);
        pile.Ranger(Selon(52f, 68f), _nom);
        pile.RangerParagraphe(_profil, auMoins: Selon(88f, 96f));
        pile.Ranger(Selon(22f, 48f), _titreFerrure);
        pile.Ranger(Selon(46f, HauteurAuDoigt, 84f), _ferrures);
        pile.Y -= 6f;
        pile.Ranger(Selon(62f, HauteurAuDoigt, 84f), _changerCheval, _changerTenue);
        // Only now is the content's height known. If pile.Y has come down to -400, the card takes
        // 416 in the column, with 16 left under the last row.
        colonne.Ranger(16f - pile.Y, Fond);
    }

    /// <summary>
    /// A drawn horse comes before equal arms, and only without either is the horse of the player's
    /// career described.
    /// </summary>
    private static (string Nom, string Profil) Presenter(ChevalEcurie? tire, bool armesEgales)
    {
        if (tire is not null)
            return (tire.Nom, Catalogue.Fiche(tire));

        if (armesEgales)
            return ("Le même cheval pour tous", ProfilCommun);

        int numero = Carriere.Donnees.Cheval;
        ChevalEcurie cheval = Carriere.Cheval(numero);
        // The horse at IndexTirage is presented by its draw and its level, any other by its own
        // profile.
        string profil = numero == Ecurie.IndexTirage ? $"Tiré au sort{Puce}niveau {Ecurie.Niveau(cheval)} / 100" : cheval.Profil;
        return (Carriere.NomDuCheval(numero), $"{profil}\nÀ son meilleur sur {Metres(cheval.DistancePreferee)}");
    }
}
