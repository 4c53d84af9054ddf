namespace Corvalet.Simulation;

/// <summary>The commands that the human drivers are holding.</summary>
internal sealed class Commandes(Course course)
{
    private readonly Dictionary<Coureur, CommandeDriver> _tenues = new(Course.PartantsMax);

    public void Tenir(Coureur coureur, CommandeDriver commande)
    {
        _tenues[coureur] = commande;
        coureur.Sprint = commande.Sprint;
        Appliquer(coureur);
    }

    public void Relacher(Coureur coureur)
    {
        _tenues.Remove(coureur);
        coureur.RetenirTenu = false;
    }

    /// <summary>
    /// Asserts the held attack or hold again, since the race may have changed the runner's mode. A disqualified runner
    /// is driven no more, whatever its driver still holds.
    /// </summary>
    public void Appliquer(Coureur coureur)
    {
        if (coureur.Disqualifie || !EstTenue(coureur, out CommandeDriver commande))
            return;

        coureur.RetenirTenu = commande.Retenir;
        coureur.ModeCourse = commande switch
        {
            { Attaque: true } => Mode.Attaque,
            { Retenir: true } => Mode.Retenir,
            _ => coureur.ModeSelonAllure,
        };
    }

    /// <summary>Only the sign of the direction counts: it may come from a peer.</summary>
    public void Diriger(Coureur coureur)
    {
        if (EstTenue(coureur, out CommandeDriver commande) && commande.Direction != 0)
            Pilotage.Diriger(course, coureur, Math.Sign(commande.Direction), SeanceCourse.Pas);
    }

    private bool EstTenue(Coureur coureur, out CommandeDriver commande) =>
        _tenues.TryGetValue(coureur, out commande) && coureur.PiloteParLeJoueur;
}
