namespace Corvalet.Online.Server;

/// <summary>
/// What an entrant asks for inside his room. A request that does not apply, that changes nothing or that comes beyond its
/// player's quota is ignored without an answer: what changes goes out to the room at the end of the server's pass.
/// </summary>
internal sealed class RequetesEngage(ReglagesServeur reglages, CycleReunion cycle)
{
    /// <summary>In the lobby and between two races, where being ready starts the race; not in one, nor after the last.</summary>
    public static void SeDeclarer(Joueur joueur, bool pret)
    {
        if (joueur.Salon is not { Etat: EtatReunion.Salon or EtatReunion.EntreCourses } salon
            || salon.Engages.Trouver(joueur.Id) is not { } engage
            || engage.Pret == pret
            || !joueur.Prets.Consommer(joueur.Depuis))
            return;

        engage.Pret = pret;
        salon.Changer();
    }

    public static void Ferrer(Joueur joueur, int ferrure)
    {
        if (joueur.Salon is not { Etat: not EtatReunion.Course } salon
            || salon.Engages.Trouver(joueur.Id) is not { } engage
            || engage.Ferrure == Ferrures.Borne(ferrure)
            || !joueur.Ferrures.Consommer(joueur.Depuis))
            return;

        engage.Ferrure = Ferrures.Borne(ferrure);
        salon.Changer();
    }

    public static void Commander(Joueur joueur, CommandeDriver commande)
    {
        if (!joueur.Spectateur && joueur.Salon?.Epreuve?.Seance is { } seance)
            seance.Commander(seance.CoureurDe(joueur.Id), commande);
    }

    public void ChoisirCheval(Joueur joueur, ChoixCheval choix)
    {
        if (!joueur.Chevaux.Consommer(joueur.Depuis))
            return;

        joueur.Choisir(choix);
        if (joueur.Salon is not { } salon || salon.Engages.Trouver(joueur.Id) is not { } engage)
            return;

        var avant = Equipage.De(engage);
        engage.Habiller(joueur.Choix);
        bool changeDeCheval = salon.ChacunSonCheval && salon.Etat != EtatReunion.Course;
        if (changeDeCheval)
            engage.Atteler(joueur.Choix);

        if (Equipage.De(engage) == avant)
            return;

        reglages.Dire($"{joueur.Pseudo} change de {(changeDeCheval ? "cheval" : "tenue")}");
        salon.Changer();
    }

    public void Lancer(Joueur joueur)
    {
        if (joueur.Salon is not { Etat: EtatReunion.Salon } salon || salon.HoteId != joueur.Id)
            return;

        if (salon.Engages.Trouver(joueur.Id) is { Pret: false } hote)
        {
            hote.Pret = true;
            salon.Changer();
        }

        if (salon.Engages.PremierPasPret() is { } retardataire)
        {
            joueur.Erreur($"{retardataire.Pseudo} n'est pas encore prêt.");
            return;
        }

        cycle.LancerCourse(salon);
    }

    /// <summary>What an entrant brings to the race from his choice of horse and colours.</summary>
    private readonly record struct Equipage(string NomCheval, int Cheval, int GraineTirage, int Casaque, int Toque, int Tenue)
    {
        public static Equipage De(Engage engage) =>
            new(engage.NomCheval, engage.Cheval, engage.GraineTirage, engage.Casaque, engage.Toque, engage.Tenue);
    }
}
