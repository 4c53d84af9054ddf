namespace Corvalet.Simulation;

/// <summary>The commentator's microphone: it posts his lines and knows how long he has been silent.</summary>
internal sealed class Micro(Course course, List<AnnonceCourse> annonces)
{
    private double _dernierCommentaire = -99;

    /// <summary>Seconds of race time since the last line.</summary>
    public double Silence => course.Temps - _dernierCommentaire;

    /// <summary>A runner as he calls it.</summary>
    public static string Nom(Coureur coureur) => string.IsNullOrEmpty(coureur.Driver)
        ? $"{coureur.Numero} {coureur.Nom}"
        : $"{coureur.Numero} {coureur.Nom}, drivé par {coureur.Driver},";

    /// <summary>The end of a sentence about the leader; nothing when it runs alone.</summary>
    public static string Devant(Coureur? second) => second is null ? "" : $" devant {Nom(second)}";

    public void Dire(string texte)
    {
        annonces.Add(new AnnonceCourse(texte, Commentaire: true));
        _dernierCommentaire = course.Temps;
    }

    /// <summary>Says a line that belongs once in a race, and raises its flag.</summary>
    public void DireUneFois(ref bool dit, string texte)
    {
        dit = true;
        Dire(texte);
    }
}
