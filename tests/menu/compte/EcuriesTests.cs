namespace Corvalet.Menu.Tests;

public sealed class EcuriesTests : EssaiPagesDuCompte
{
    private readonly JoueurFactice _moi;

    public EcuriesTests() => _moi = Service.Connecter(Hote);

    [Fact]
    public void UnPatronFondeGereEtQuitteSonEcurie()
    {
        AllerA("MON ÉCURIE");
        // Two characters fall short of the minimum of three; the longer name then passes, and the
        // refusal moves on to the abbreviation, still empty.
        Saisir("Nom de l'écurie", "<i");
        Cliquer("FONDER", "Donnez un nom d'au moins trois lettres");
        Saisir("Nom de l'écurie", "<i>Les Sabots");
        Cliquer("FONDER", "L'abréviation fait deux à cinq caractères");
        // Six letters go in and "SABOT" comes out: the abbreviation is cut to five characters and
        // put in capitals.
        Saisir("ABRÉV.", "sabots");
        Cliquer("FONDER", "Écurie <i>Les Sabots fondée. Vous en êtes le patron.");
        Lire("<i>Les Sabots   (SABOT)");
        Lire("0 points  ·  1re écurie  ·  1 membre  ·  duels 0V 0D 0N  ·  entrée libre");

        EcurieFactice ecurie = Service.Ecuries.Single();
        Saisir("Devise de l'écurie", "<b>Au trot</b>");
        Cliquer("ENREGISTRER LA DEVISE", "Devise enregistrée.");
        Cliquer("PASSER SUR DEMANDE", "L'écurie n'accepte plus que sur demande.");
        Assert.Equal(("<b>Au trot</b>", false), (ecurie.Devise, ecurie.Ouverte));

        // The requests are put straight into the service, so the page learns of them only through
        // ACTUALISER. With two waiting, OUI must be aimed at Gaston's row; once he is in, only
        // Intrus is left for NON.
        ecurie.Demandes.AddRange(Service.Inscrire("Intrus"), Service.Inscrire("Gaston"));
        Hote.Cliquer("ACTUALISER");
        CliquerSurLaLigne("Gaston", "OUI");
        Lire("2 membres");
        Hote.Cliquer("NON");
        Hote.Attendre(() => !Hote.Affiche("Intrus"));
        Cliquer("NOMMER SECOND", "Gaston  (second)");
        Cliquer("RETIRER SECOND", "NOMMER SECOND");
        // A patron cannot leave while another member remains. Excluding Gaston brings the count
        // back to 1, and then leaving works and empties the list of stables.
        Cliquer("QUITTER L'ÉCURIE", "Vous êtes le patron : passez d'abord la main");
        Cliquer("EXCLURE", "1 membre");
        Cliquer("QUITTER L'ÉCURIE", "Vous avez quitté l'écurie.");
        Lire("Aucune écurie pour le moment.");
    }

    [Fact]
    public void UneEcurieSeChercheEtSeRejoint()
    {
        Service.Fonder(Service.Inscrire("Gaston", 700), "Les Sabots", "SAB");
        // A closed stable offers DEMANDER where an open one offers REJOINDRE.
        Service.Fonder(Service.Inscrire("Odette"), "Le Cercle", "CER", ouverte: false);
        AllerA("MON ÉCURIE");
        Lire("1.   Les Sabots  (SAB)     700 pts     1 membre     0V 0D");
        Saisir("Nom d'une écurie", "cercle");
        Hote.Cliquer("CHERCHER");
        // Waiting for the other stable to vanish proves that the search has been applied before
        // DEMANDER is clicked.
        Hote.Attendre(() => !Hote.Affiche("Les Sabots"));
        Cliquer("DEMANDER", "Demande envoyée : le patron de l'écurie doit l'accepter.");

        Saisir("Nom d'une écurie", "");
        Cliquer("CHERCHER", "Les Sabots");
        Cliquer("REJOINDRE", "Vous voilà dans l'écurie.");
        Cliquer("RETOUR", "Écurie : Les Sabots  (SAB)");
    }

    [Theory]
    [InlineData("patron", "RETIRER SECOND,EXCLURE", "NOMMER SECOND,EXCLURE")]
    [InlineData("second", "", "EXCLURE")]
    [InlineData("membre", "", "")]
    public void LeRoleDecideDesBoutons(string role, string surUnSecond, string surUnMembre)
    {
        EcurieFactice ecurie = Service.Fonder(Service.Inscrire("Gaston"), "Les Sabots", "SAB");
        ecurie.Membres[Service.Inscrire("Odette")] = "second";
        ecurie.Membres[Service.Inscrire("Firmin")] = "membre";
        // The connected account, Camille, is given the role under test, so the "patron" row has
        // two patrons, Gaston being the founder.
        ecurie.Membres[_moi] = role;
        AllerA("MON ÉCURIE");
        Lire("4 membres");

        string[] noms = ["Camille", "Gaston", "Odette", "Firmin"];
        // Joining no captions gives an empty string, so the first two entries check that neither
        // one's own row nor the patron's has an active button.
        Assert.Equal(["", "", surUnSecond, surUnMembre], noms.Select(nom => string.Join(',', Gestes(nom))));
        Assert.Equal(role == "patron", Hote.Affiche("ENREGISTRER LA DEVISE"));
    }
}
