/*
 * Takes a meeting's code and hands it to the Guichet, to join or to watch; a further button asks
 * for a public race and needs no code. The buttons pass the field itself, so its value is read
 * after the press. Entrer follows the same path for a code that comes from elsewhere.
 */
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The card that joins or watches a meeting by its code.</summary>
internal sealed class CarteCode : CarteEnLigne
{
    private const string Description = "Un ami vous a donné le code de sa partie ? Entrez ses 5 caractères.";

    private readonly Guichet _guichet;
    private readonly ChampTexte _champ;
    private readonly BoutonJeu _rejoindre;
    private readonly BoutonJeu _regarder;
    private readonly BoutonJeu _publique;

    public CarteCode(Cadre parent, Guichet guichet)
        : base(parent, "Rejoindre avec un code", "REJOINDRE AVEC UN CODE", Description)
    {
        _guichet = guichet;
        _champ = Fond.Champ("CODE", Protocole.LongueurCode, majuscules: true).Poser(Bord, -150f, Large, 100f);
        // Single expects the field to hold exactly one Texte at this point, and throws otherwise.
        Texte code = _champ.Fond.Cadres.OfType<Texte>().Single().EnTitre();
        (code.Corps, code.Alignement) = (56f, Ancre.Centre);
        _rejoindre = Fond.Bouton("REJOINDRE", 34f, () => guichet.Rejoindre(_champ), principal: true);
        _rejoindre.Poser(Bord, -276f, Large, 84f);
        _regarder = Fond.Bouton("REGARDER SANS COURIR", 24f, () => guichet.Regarder(_champ)).Poser(Bord, -376f, Large, 64f);
        _publique = Fond.Bouton("REJOINDRE UNE PARTIE PUBLIQUE", 24f, guichet.CourseRapide, principal: true);
        _publique.Poser(Bord, -458f, Large, 74f);
    }

    /// <summary>Does what the player would with a code that he has been given.</summary>
    public void Entrer(string code, bool regarder)
    {
        // The field is filled first, because the Guichet receives the field and not the code. The
        // invariant culture keeps "i" as "I" under any regional setting.
        _champ.Valeur = code.ToUpperInvariant();
        if (regarder)
            _guichet.Regarder(_champ);
        else
            _guichet.Rejoindre(_champ);
    }

    protected override void Ranger(Pile gauche, Pile droite)
    {
        gauche.Ranger(140f, _champ.Fond);
        gauche.Ranger(120f, _rejoindre);
        // In portrait this button keeps the common height; otherwise it is 140, level with the
        // field in the other column.
        droite.Ranger(Ecran.Portrait ? Hauteur : 140f, _regarder);
        droite.Ranger(120f, _publique);
    }
}
