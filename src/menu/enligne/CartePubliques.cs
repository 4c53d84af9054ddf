/*
 * Shows up to five open meetings in rows that are built once and refilled by each call of Montrer.
 * A row's button passes the meeting's code to the CarteCode, telling it whether to watch or to
 * join, while the button at the bottom creates a public meeting through the Guichet. When the list
 * is empty, a sentence takes the place of the rows.
 */
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The card that lists the first public meetings, and creates one.</summary>
internal sealed class CartePubliques : CarteEnLigne
{
    private const int LignesAuPlus = 5;
    private const string Description = "Rejoignez une réunion ouverte à tous, ou regardez celles déjà lancées.";

    private const string Aucune =
        "Aucune partie publique pour le moment. Créez la vôtre, ou une partie privée pour jouer entre amis.";

    private readonly Texte _aucune;
    private readonly Ligne[] _lignes;
    private readonly BoutonJeu _creer;

    public CartePubliques(Cadre parent, Guichet guichet, CarteCode code)
        : base(parent, "Parties publiques", "PARTIES PUBLIQUES", Description)
    {
        _aucune = Fond.Aide(corps: 21f).Poser(Bord, -140f, Large, 80f);
        _lignes = Serie(LignesAuPlus, rang => new Ligne(Fond, rang, code));
        _creer = Fond.Bouton("CRÉER UNE PARTIE PUBLIQUE", 24f, () => guichet.Creer(privee: false)).Poser(Bord, -468f, Large, 64f);
    }

    public void Montrer(IReadOnlyList<ReunionOuverte> reunions)
    {
        _aucune.Contenu = reunions.Count == 0 ? Aucune : "";
        // Past the end of the list a row receives null and hides itself: with two meetings, rows 2
        // to 4 disappear. Meetings after the fifth are not shown.
        foreach ((int rang, Ligne ligne) in _lignes.Index())
            ligne.Montrer(reunions.ElementAtOrDefault(rang));
    }

    protected override void Ranger(Pile gauche, Pile droite)
    {
        float hauteur = Hauteur + 16f;
        // Placed before the rows move the pile down, and across the whole card, because the
        // message stands over the room of both columns.
        _aucune.Centrer(0f, gauche.Y - 16f, Fond.Largeur - 2f * Bord, 146f);

        // A row keeps its place while it is hidden: the list changes under the player's finger.
        foreach ((int rang, Ligne ligne) in _lignes.Index())
            (rang < 3 ? gauche : droite).Reserver(hauteur, ligne.Fond);

        // Three rows go left and two right, which leaves the third place on the right to this
        // button.
        droite.Ranger(Hauteur, _creer);
    }

    /// <summary>One meeting, with the button that joins it or, once it is under way, watches it.</summary>
    private sealed class Ligne
    {
        private readonly Texte _texte;
        private readonly BoutonJeu _bouton;
        private ReunionOuverte? _reunion;

        public Ligne(Cadre carte, int rang, CarteCode code)
        {
            // A row is 56 high in a step of 62; the fifth starts at -134 - 248 = -382 and ends at
            // -438, above the create button at -468.
            Fond = carte.Boite("Réunion ouverte", FondDeLigne).Poser(20f, -134f - 62f * rang, 480f, 56f).Cacher();
            _texte = Fond.Texte("", 18f, Graisse.Normal, Ancre.Gauche, Encre).Etirer(gauche: 14f, droite: Selon(136f, 204f));
            _texte.Interligne = 0.95f;
            // Reads _reunion at the press, so that the button serves whichever meeting the row
            // shows by then. The ! relies on Montrer hiding the row when there is no meeting.
            _bouton = Fond.Bouton("REJOINDRE", 17f, () => code.Entrer(_reunion!.Code, _reunion.EnCours), principal: true);
            _bouton.Placer(Ancre.BasDroite, Ancre.HautDroite, -8f, 0f, Selon(116f, 190f), -Selon(12f, 16f));
        }

        public Image Fond { get; }

        public void Montrer(ReunionOuverte? reunion)
        {
            (_reunion, Fond.Actif) = (reunion, reunion is not null);
            if (reunion is null)
                return;

            TexteRiche etat = reunion.EnCours ? TexteRiche.De($"   <color={Or}>EN COURS</color>") : default;
            string courses = Compter(reunion.Courses, "course") + (reunion.Nocturne ? " de nuit" : "");
            string details = string.Join(Puce, Compter(reunion.Joueurs, "joueur"), courses, reunion.Code);
            _texte.Riche = $"<b>{reunion.Hote}</b>{etat}\n<size={Selon(15, 30)}><color={Pale}>{details}</color></size>";
            _bouton.Libelle.Contenu = reunion.EnCours ? "REGARDER" : "REJOINDRE";
        }
    }
}
