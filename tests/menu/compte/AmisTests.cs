using Corvalet.Account;

namespace Corvalet.Menu.Tests;

public sealed class AmisTests : EssaiPagesDuCompte
{
    private readonly JoueurFactice _moi;
    private readonly JoueurFactice _gaston;

    public AmisTests() => (_moi, _gaston) = (Service.Connecter(Hote), Service.Inscrire("Gaston"));

    [Fact]
    public void UneDemandeSEnvoieEtSAnnule()
    {
        AllerA("MES AMIS");
        Saisir("Pseudo de l'ami", " Ga ");
        Cliquer("AJOUTER", "Entrez le pseudo exact de votre ami.");
        // Two letters once trimmed: the page refuses the name itself and sends nothing.
        Assert.Equal(0, Recues("/v1/amis/demande"));
        Saisir("Pseudo de l'ami", "Fantôme");
        Cliquer("AJOUTER", "Aucun joueur avec ce pseudo.");

        Saisir("Pseudo de l'ami", "Gaston");
        Cliquer("AJOUTER", "Demande envoyée à Gaston.");
        Lire("Pseudo de l'ami");
        Assert.Equal(["ANNULER"], Gestes("Gaston     niv. 1     demande envoyée, en attente"));
        Cliquer("ANNULER", "Personne pour le moment.");
        Assert.Empty(_moi.Contacts);
    }

    [Fact]
    public void ChaqueBoutonAgitSurLeJoueurDeSaLigne()
    {
        JoueurFactice intrus = Service.Inscrire("<size=90>Intrus");
        // A contact on one side alone is a request; it becomes a friendship when the other side
        // adds it too.
        _gaston.Contacts.Add(_moi);
        intrus.Contacts.Add(_moi);
        (_gaston.EnLigne, _gaston.Reunion) = (true, "AB");
        _moi.Invitations.Add((Service.Inscrire("Odette"), ""));
        AllerA("MES AMIS");

        // Picks the button by its line, since Gaston's request is waiting on the same page.
        CliquerSurLaLigne("<size=90>Intrus", "REFUSER");
        Hote.Attendre(() => !Hote.Affiche("Intrus"));
        Cliquer("ACCEPTER", "Gaston     niv. 1     en ligne");
        Assert.Equal((true, false), (_moi.EstAmiDe(_gaston), intrus.Contacts.Contains(_moi)));
        Assert.Equal(["RETIRER"], Gestes("Gaston"));
        Cliquer("REJOINDRE", "Cette réunion n'est plus ouverte.");
        Cliquer("RETIRER", "Personne pour le moment.");
    }

    [Theory]
    [InlineData(true, 20f)]
    [InlineData(false, 90f)]
    public void LaListeEstReleveePlusSouventQuandElleEstEnVue(bool enVue, float periode)
    {
        _moi.SeLierA(_gaston);
        MenuPrincipal menu = Hote.OuvrirLeMenu();
        if (enVue)
            menu.Page<PageAmis>().Ouvrir();

        // From here the clock moves only when the test says so.
        Hote.DureeImage = 0f;
        // Opening the menu reads the list once, and opening the page reads it again.
        int releves = enVue ? 2 : 1;
        // The waits run with the clock stopped, so slow replies do not eat into the period being
        // measured.
        Hote.Attendre(() => Recues("/v1/amis") == releves && CompteJoueur.Amis.Count == 1);
        Hote.DureeImage = 0.1f;
        // Stops 2 s short, then runs 3 s: 18 + 3 = 21 passes a period of 20 once, with Gaston
        // online just before that read.
        Hote.AvancerSecondes(periode - 2f);
        _gaston.EnLigne = true;
        Hote.AvancerSecondes(3f);
        Hote.DureeImage = 0f;
        Hote.Attendre(() => CompteJoueur.Amis[0].EnLigne);
        Assert.Equal(releves + 1, Recues("/v1/amis"));
    }
}
