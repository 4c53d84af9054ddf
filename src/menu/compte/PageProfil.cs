/*
 * Presents the player's account, or the offer to create one, from the state held in CompteJoueur.
 * Ecrire chooses between the two by APseudo, and Remplir runs it again when the account changes or
 * the page is shown. Creating and renaming read the same text field and report on the status line.
 * The row of links opens the other pages with this one as the page to return to.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The profile page: it creates or renames the account, shows its record, and leads to its other pages.</summary>
internal sealed class PageProfil : PageCompte
{
    /// <summary>
    /// PageAmis limits its friend's name field with the same constant, so both fields change
    /// together.
    /// </summary>
    public const int LongueurDuPseudo = 18;

    private const string Argumentaire = "Un compte garde votre niveau, votre expérience et votre palmarès sur le serveur. "
        + "Il vous suivra sur vos autres appareils, et servira aux classements.";

    private readonly Texte _etiquette;
    private readonly Texte _pseudo;
    private readonly Texte _niveau;
    private readonly Jauge _jauge;
    private readonly Texte _experience;
    private readonly BandeauStats _chiffres;
    private readonly Texte _palmares;
    private readonly ChampTexte _champ;
    private readonly BoutonJeu _creer;
    private readonly BoutonJeu _changer;
    private readonly BoutonJeu[] _liens;

    public PageProfil(MenuPrincipal menu)
        : base(menu, "Profil", 1048f, 650f)
    {
        _etiquette = Racine.Etiquette("MON PROFIL", -300f);
        _pseudo = Racine.GrandTitre(46f).Poser(Marge, -356f, 1000f, 60f);
        _niveau = Racine.Texte("", 28f, Graisse.Gras, Ancre.Gauche, Encre).Poser(Marge, -420f, 760f, 40f);
        _jauge = new Jauge(Racine, "Jauge d'expérience").Poser(Marge, -466f, 1000f, 26f);
        _experience = Racine.Texte("", 22f, Graisse.Gras, Ancre.Droite, Pale).Poser(Marge, -500f, 1000f, 30f);
        _chiffres = new BandeauStats(Racine, "COURSES", "VICTOIRES", "PODIUMS").Poser(Marge, -552f, 1000f, Selon(84f, 140f));
        _palmares = Racine.Texte("", 22f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe(Selon(1.35f, 1.1f));
        _palmares.Poser(Marge, -660f, 1000f, 140f);

        // The field starts with the remembered name. Ecrire puts the account's name there only if
        // it finds the field empty.
        _champ = Racine.Champ("Votre pseudo", LongueurDuPseudo, SessionEnLigne.PseudoMemorise).Poser(Marge, -806f, 420f, 66f);
        _creer = Racine.Bouton("CRÉER MON COMPTE", 24f, Creer, principal: true).Poser(552f, -806f, 300f, 66f);
        // It lies exactly over the creation button; Ecrire keeps just one of the two active.
        _changer = Racine.Bouton("CHANGER DE PSEUDO", 22f, ChangerDePseudo).Poser(552f, -806f, 300f, 66f);
        Statut.Poser(Marge, -878f, 1000f, 50f);

        // The base class makes this button 260 wide. At 184 it matches the links, which start 204
        // apart and so leave gaps of 20.
        BoutonRetour!.Largeur = 184f;
        _liens =
        [
            Lien<PageAmis>("MES AMIS", 316f, principal: true),
            Lien<PageClassement>("LE CLASSÉ", 520f),
            Lien<PageEcuries>("MON ÉCURIE", 724f),
            Lien<PageDefis>("DÉFIS", 928f),
        ];
    }

    public override string Titre => "MON PROFIL";

    public override void SurCompte() => Remplir();

    /// <summary>The player may be back from the clubs, whose changes the account does not announce.</summary>
    public override void SurAffichage() => Remplir();

    /// <summary>
    /// Nothing is redrawn here: the texts follow when SurCompte or SurAffichage calls Remplir.
    /// </summary>
    protected override void Charger() => CompteJoueur.Lancer(CompteJoueur.Rafraichir());

    protected override void Ecrire()
    {
        bool compte = CompteJoueur.APseudo;
        // These widgets mean something only with an account, and the creation button only without
        // one, so a new widget must join one side or the other.
        _niveau.Actif = _jauge.Actif = _experience.Actif = _changer.Actif = compte;
        _creer.Actif = !compte;
        _pseudo.Abreger(compte ? CompteJoueur.Pseudo : "Pas encore de compte");
        _niveau.Contenu = $"NIVEAU {CompteJoueur.Niveau}" + (CompteJoueur.Connecte ? "" : $"{PuceLarge}hors ligne");
        EcrireLExperience(CompteJoueur.Acquis, CompteJoueur.Marche);

        long[] chiffres = [CompteJoueur.Courses, CompteJoueur.Victoires, CompteJoueur.Podiums];
        // Without an account each figure shows the mark for an absent value, rather than a zero
        // that would read as a real record.
        _chiffres.Montrer(chiffres.Select(chiffre => compte ? $"{chiffre}" : FormatFrancais.Absent));
        _palmares.Contenu = compte ? Joindre("\n", LigneDesRecords(), LigneDuClasse(), LigneDeLEcurie()) : Argumentaire;
        // Ecrire runs on every account change, so it fills only an empty field; otherwise it would
        // overwrite a name being typed.
        if (compte && _champ.Valeur.Length == 0)
            _champ.Valeur = CompteJoueur.Pseudo;
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        principale.Empiler(_etiquette, _pseudo, _niveau, _jauge, _experience, _chiffres, _palmares);
        laterale.Espacer();
        laterale.Empiler(_champ.Fond, _creer, _changer, Statut);
        laterale.Espacer();
        // The four links go two by two, the first pair and then the rest, with the return button
        // alone on the last row.
        laterale.Aligner(_liens[..2]);
        laterale.Aligner(_liens[2..]);
        laterale.Aligner(BoutonRetour);
    }

    /// <summary>A win rate that the service has not given in a form that holds is left out, rather than made up.</summary>
    private static string LigneDesRecords() => Joindre(
        PuceLarge,
        double.IsFinite(CompteJoueur.TauxVictoire)
            ? $"Taux de victoire : {CompteJoueur.TauxVictoire.ToString("0.#", FormatFrancais.Nombres)} %"
            : "",
        CompteJoueur.MeilleureReduction > 0 ? $"meilleure réduction {Carriere.Reduction(CompteJoueur.MeilleureReduction)}" : "");

    /// <summary>
    /// The cases go in order: placement races still to run, then no ranked race yet, and only then
    /// a division with its points. Rank and season are added only when known: a rank of 0 or an
    /// empty season leaves its part out.
    /// </summary>
    private static string LigneDuClasse()
    {
        if (CompteJoueur.Placement > 0)
            return $"Classé : encore {Compter(CompteJoueur.Placement, "course")} de placement en réunion publique";

        if (CompteJoueur.CoursesClassees <= 0)
            return "Classé : aucune course en réunion publique";

        return $"Classé : {CompteJoueur.DivisionNom}{Puce}{CompteJoueur.Note} points"
            + (CompteJoueur.Rang > 0 ? Puce + Ordinal(CompteJoueur.Rang) : "")
            + (CompteJoueur.Saison.Length > 0 ? $"  (saison {CompteJoueur.Saison})" : "");
    }

    /// <summary>
    /// Membership is read from the id: zero or less means no club, whatever the name and tag hold.
    /// </summary>
    private static string LigneDeLEcurie() => CompteJoueur.EcurieId > 0
        ? $"Écurie : {CompteJoueur.EcurieNom}  ({CompteJoueur.EcurieTag})"
        : "Écurie : aucune pour le moment";

    /// <summary>
    /// Menu.Page&lt;T&gt;() is called at the click, not while this page is being built.
    /// </summary>
    private BoutonJeu Lien<T>(string libelle, float x, bool principal = false)
        where T : Page =>
        Racine.Bouton(libelle, 28f, () => Menu.Page<T>().Ouvrir(this), principal).Poser(x, HautDuPied, 184f, 70f);

    /// <summary>
    /// A step of zero or less stands for the top level: the gauge is full and nothing is divided by
    /// zero. Otherwise 150 out of 600 gives 0.25; without the cast to float, the whole-number
    /// division would give 0.
    /// </summary>
    private void EcrireLExperience(long acquis, int marche)
    {
        _jauge.Regler(marche > 0 ? (float)acquis / marche : 1f);
        string avancement = marche > 0 ? $"{acquis} / {marche} points d'expérience" : "Niveau maximum";
        _experience.Contenu = $"{avancement} — total {CompteJoueur.Xp}";
    }

    /// <summary>
    /// The status line is set twice, before the request and at its answer. Dire does not rewrite
    /// the rest of the page, which waits for SurCompte.
    /// </summary>
    private void Creer()
    {
        Dire("Création du compte…", Pale);
        Demander(
            fini => CompteJoueur.Creer(_champ.Valeur.Trim(), Moteur.Appareil.Region, fini),
            erreur => Dire(erreur ?? "Compte créé. Bonne chance !", Pale));
    }

    /// <summary>
    /// The typed name stays in the field afterwards, as Ecrire leaves a field that is not empty
    /// alone.
    /// </summary>
    private void ChangerDePseudo()
    {
        Dire("Changement en cours…", Pale);
        Demander(
            fini => CompteJoueur.ChangerPseudo(_champ.Valeur.Trim(), fini),
            erreur => Dire(erreur ?? "Pseudo changé.", Pale));
    }
}
