using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

/// <summary>Friends, the leaderboard and clubs.</summary>
public sealed class CommunauteTests : EssaiCompte
{
    private readonly JoueurFactice _moi;
    private readonly JoueurFactice _bob;
    private readonly JoueurFactice _ines;

    /// <summary>
    /// The order fixes the ids: the connected player is 1, Bob 2 and Inès 3. The tests compare
    /// against these numbers directly, as in De: 3 or Id: 1.
    /// </summary>
    public CommunauteTests()
    {
        _moi = Connecter();
        _bob = Service.Inscrire("Bob", note: 400);
        _ines = Service.Inscrire("Inès", note: 1400);
    }

    [Fact]
    public void LesListesDAmisSuiventChaqueAction()
    {
        _ines.Contacts.Add(_moi);
        (_ines.EnLigne, _ines.Reunion) = (true, "ABCD");
        _moi.Invitations.Add((_ines, "ABCD"));
        // Taken once, before any call, and read again after several: the operations must refill
        // this same list, since a replaced one would leave the reference stale.
        IReadOnlyList<Ami> amis = Amis;

        // Lower-case "bob" must still find Bob. The list then holds two entries, Bob who was asked
        // and Inès who asked, and only hers awaits a reply.
        Reussir(fini => DemanderAmi("bob", fini));
        Assert.Equal((2, 1), (amis.Count, DemandesEnAttente));
        Assert.True(InvitationsRecues is [{ De: 3, Pseudo: "Inès", Code: "ABCD" }]);
        Assert.Equal("Ce joueur n'est pas encore votre ami.", Issue(fini => InviterAmi(_bob.Id, "WXYZ", fini)));

        Reussir(fini => RepondreAmi(_ines.Id, true, fini));
        Reussir(fini => RetirerAmi(_bob.Id, fini));
        Assert.True(amis is [{ Id: 3, Pseudo: "Inès", Pays: "FR", EstAmi: true, EnLigne: true, Reunion: "ABCD" }]);

        // With only an id given, the level falls back to 1 and the friend counts as offline. The
        // invitation received earlier survives this answer.
        Service.Imposer("/v1/amis", new ReponseHttp("""{"amis":[{"id":8}]}"""));
        Reussir(ChargerAmis);
        Assert.True(amis is [{ Id: 8, Niveau: 1, EstAmi: true, EnLigne: false }]);
        Assert.Equal((1, 0), (InvitationsRecues.Count, DemandesEnAttente));
    }

    [Fact]
    public void LeClassementMontreLaDernierePorteeDemandeeMemeSiUneAutreArriveApres()
    {
        (_bob.Pays, _moi.Note) = ("SE", 10);
        Jouer(Rafraichir());
        var retenue = new TaskCompletionSource();
        // The answer is held until retenue completes, so this load can be made to finish after a
        // later one.
        Service.Imposer("/v1/classement", new ReponseHttp("""{"lignes":[]}""") { Apres = retenue.Task });
        Task depassee = Lancer(ChargerClassement("amis", _ => Assert.Fail("An overtaken load called back.")));
        // The refresh made the first request, so a count of 2 means the held load has been sent.
        // Restoring the service sooner could let it get the normal answer.
        Hote.Attendre(() => Service.Requetes.Count == 2);

        Service.Retablir();
        Reussir(fini => ChargerClassement("pays", fini));
        // Released only once the second load is done; if the late, empty answer were accepted, it
        // would wipe the table.
        retenue.SetResult();
        Hote.Attendre(() => depassee.IsCompleted);

        // Bob now belongs to SE and drops out of the country table, leaving Inès with 1400 ahead
        // of the connected player with 10.
        Assert.True(Tableau is [{ Rang: 1, Pseudo: "Inès", Note: 1400, Division: 6, DivisionNom: "Groupe I" }, { Id: 1 }]);
        Assert.Equal(ServiceFactice.Saison, SaisonTableau);
        Assert.Equal(("Groupe I", "Non classé", 0), (NomDeDivision(6), NomDeDivision(7), SeuilDeDivision(-1)));
    }

    [Fact]
    public void UnPatronGereSonEcurieEtNeLaQuitteQueSeul()
    {
        // Quotes and braces must survive JSON both ways: the motto is sent, read back into
        // MonEcurie, then sent again from there with the settings.
        const string devise = "Toujours \"devant\" {ou presque}";
        Reussir(fini => CreerEcurie("Les Éclairs", "ECL", devise, false, fini));
        EcurieFactice ecurie = Service.Ecuries[0];
        ecurie.Demandes.Add(_bob);
        ecurie.Duels.Add((Service.Fonder(_ines, "Vent d'Ouest", "VDO"), 3, 2, 1));

        Reussir(fini => ReglagesEcurie(MonEcurie!.Devise, true, fini));
        Assert.True(MonEcurie is { Devise: devise, Ouverte: true, Rang: 2, DuelsNuls: 1, Demandes: [{ Pseudo: "Bob" }] });
        Assert.True(MonEcurie.Rivales is [{ Tag: "VDO", Gagnes: 3, Perdus: 2, Nuls: 1 }]);

        Reussir(fini => RepondreEcurie(_bob.Id, true, fini));
        Reussir(fini => ActionMembreEcurie(_bob.Id, "promouvoir", fini));
        // Bob is still a member, even if only second in command, so the owner cannot leave; after
        // his exclusion the same call succeeds.
        Assert.Equal("patron-doit-passer-la-main", Issue(QuitterEcurie));
        Assert.True(MonEcurie.Membres is [{ EstPatron: true }, { EstSecond: true, Points: 400, DivisionNom: "Provincial" }]);
        Assert.Equal((ecurie.Id, "Les Éclairs", "ECL"), (EcurieId, EcurieNom, EcurieTag));

        Reussir(fini => ActionMembreEcurie(_bob.Id, "exclure", fini));
        Reussir(QuitterEcurie);
        Assert.Equal((null, 0, ""), (MonEcurie, EcurieId, EcurieTag));
    }

    [Fact]
    public void NiUneDemandeNiLaFicheDUneAutreEcurieNeFontUnMembre()
    {
        Service.Fonder(_ines, "Vent d'Ouest", "VDO", ouverte: false);
        EcurieFactice ouverte = Service.Fonder(_bob, "Les Éclairs", "ECL");
        Reussir(fini => ChargerEcuries("vent d'", fini));
        Assert.True(Ecuries is [{ Tag: "VDO", Membres: 1, Points: 1400, Ouverte: false }]);

        // The club is closed, so joining succeeds as a mere request and must not set any
        // membership.
        Reussir(fini => RejoindreEcurie(Ecuries[0].Id, fini));
        Assert.Equal((null, 0), (MonEcurie, EcurieId));

        Reussir(fini => RejoindreEcurie(ouverte.Id, fini));
        // This record describes another club and its role is empty, so it must not replace the
        // membership of ECL.
        Service.Imposer("/v1/ecurie/moi", new ReponseHttp("""{"id":12,"tag":"AA","monRole":""}"""));
        Reussir(ChargerMonEcurie);
        Assert.Equal(("membre", "ECL"), (MonEcurie?.MonRole, EcurieTag));
    }
}
