namespace Corvalet.Simulation;

/// <summary>What differs between a volte and an autostart: how the car runs, where the field stands, and the words.</summary>
public sealed record ReglesDepart
{
    public static readonly ReglesDepart Volte = new()
    {
        DepartX = -96,
        VitesseInitiale = 5.4,
        VitesseMaxi = 9.5,
        Montee = 0.34,
        DepuisLaLigne = 1.1,
        ReculPlacement = 2.8,
        EtalementPlacement = 2.4,
        MargeMachine = 0.9,
        Consigne = "La volte : le long de la lice extérieure, demi-tour, puis chacun remonte dans sa ligne derrière l'élastique.",
        LieuDuGalop = "avant l'élastique",
        Rappel = "Faux départ !",
        Motif = "a franchi l'élastique avant le signal",
        Retour = "Tout le monde revient : nouvelle volte, chacun reprend sa ligne.",
    };

    public static readonly ReglesDepart Autostart = new()
    {
        DepartX = -132,
        VitesseInitiale = 7,
        VitesseMaxi = 13.5,
        Montee = 0.55,
        DepuisLaLigne = 2.2,
        ReculPlacement = 3.7,
        EtalementPlacement = 1.2,
        MargeMachine = 1.2,
        Consigne = "Derrière l'autostart : tenez le train pour rester contre votre aile, sans la coiffer.",
        LieuDuGalop = "derrière l'autostart",
        Rappel = "Départ repris !",
        Motif = "a débordé son aile",
        Retour = "La voiture regagne son point de départ, chacun reprend sa place.",
    };

    /// <summary>Where the car sets off, in metres from the start line.</summary>
    public double DepartX { get; private init; }

    public double VitesseInitiale { get; private init; }
    public double VitesseMaxi { get; private init; }

    /// <summary>The car's acceleration, m/s².</summary>
    public double Montee { get; private init; }

    /// <summary>Metres from the car back to the line that nobody may pass.</summary>
    public double DepuisLaLigne { get; private init; }

    /// <summary>Metres from the car back to the front row.</summary>
    public double ReculPlacement { get; private init; }

    public double EtalementPlacement { get; private init; }

    /// <summary>Metres that a computer driver keeps from the line.</summary>
    internal double MargeMachine { get; private init; }

    internal string Consigne { get; private init; } = "";
    private string LieuDuGalop { get; init; } = "";
    private string Rappel { get; init; } = "";
    private string Motif { get; init; } = "";
    private string Retour { get; init; } = "";

    internal MessageDepart AnnoncerGalop(Coureur coureur) => new(
        Evenement.Annonce,
        $"{coureur.Nom} se met au galop {LieuDuGalop} : il doit être remis au trot, le départ n'est pas repris.");

    internal MessageDepart AnnoncerRappel(Coureur coupable)
    {
        if (coupable.NonPartant)
        {
            string sanction = $"{coupable.Nom} provoque une troisième reprise du départ : il est déclaré non partant.";
            return new MessageDepart(Evenement.Elimine, $"{sanction} {Retour}", coupable);
        }

        bool derniereChance = coupable.FautesDepart == Coureur.ReprisesNonPartant - 1;
        string avertissement = derniereChance ? " Encore une reprise et il sera déclaré non partant." : "";
        return new MessageDepart(Evenement.FauxDepart, $"{Rappel} {coupable.Nom} {Motif}. {Retour}{avertissement}", coupable);
    }
}
