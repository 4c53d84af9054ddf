namespace Corvalet.Account;

/// <summary>The account client of one run of the program: one object for each area of the service.</summary>
internal sealed class ClientCompte : IDisposable
{
    public ClientCompte()
    {
        Service = new ServiceWeb(Identite);
        Amities = new Amities(Service);
        Classement = new Classement(Service);
        Clubs = new Clubs(Service);
        Boutique = new Boutique(Service);
        Objectifs = new Objectifs(Service);
        Pass = new PassDeSaison(Service, Prevenir);
        Carriere = new CopieCarriere(Service);
        Profil = new Profil(Service, Identite, Boutique, Clubs, Prevenir);
        Resultats = new ResultatsSolo(Service, Profil);
    }

    public event Action? Change;

    public Identite Identite { get; } = new();

    public ServiceWeb Service { get; }

    public Amities Amities { get; }

    public Classement Classement { get; }

    public Clubs Clubs { get; }

    public Boutique Boutique { get; }

    public Objectifs Objectifs { get; }

    public PassDeSaison Pass { get; }

    public CopieCarriere Carriere { get; }

    public Profil Profil { get; }

    public ResultatsSolo Resultats { get; }

    /// <summary>A profile that loads shows that the service is within reach: the results kept meanwhile follow.</summary>
    public async Task Rafraichir()
    {
        if (await Profil.Rafraichir())
            await Resultats.EnvoyerLesCoursesEnAttente();
    }

    public void Dispose() => Service.Dispose();

    /// <summary>A token that the store has refused is tried again at each change, rather than lost at exit.</summary>
    private void Prevenir()
    {
        Identite.Garder();
        Change?.Invoke();
    }
}
