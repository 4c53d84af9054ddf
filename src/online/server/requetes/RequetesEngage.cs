namespace Corvalet.Online.Server;

/// <summary>What an entrant asks for inside his room. A request that does not apply is ignored without an answer.</summary>
internal sealed class RequetesEngage(ReglagesServeur reglages, CycleReunion cycle)
{
    public static void SeDeclarer(Joueur joueur, bool pret)
    {
        if (joueur.Salon is not { } salon || salon.Engages.Trouver(joueur.Id) is not { } engage)
            return;

        engage.Pret = pret;
        salon.DiffuserSalon();
    }

    public static void Ferrer(Joueur joueur, int ferrure)
    {
        if (joueur.Salon is not { Etat: not EtatReunion.Course } salon || salon.Engages.Trouver(joueur.Id) is not { } engage)
            return;

        engage.Ferrure = Ferrures.Borne(ferrure);
        salon.DiffuserSalon();
    }

    public static void Commander(Joueur joueur, CommandeDriver commande)
    {
        if (!joueur.Spectateur && joueur.Salon?.Epreuve?.Seance is { } seance)
            seance.Commander(seance.CoureurDe(joueur.Id), commande);
    }

    public void ChoisirCheval(Joueur joueur, ChoixCheval choix)
    {
        joueur.Choisir(choix);
        if (joueur.Salon is not { } salon || salon.Engages.Trouver(joueur.Id) is not { } engage)
            return;

        engage.Habiller(joueur.Choix);
        bool changeDeCheval = salon.ChacunSonCheval && salon.Etat != EtatReunion.Course;
        if (changeDeCheval)
            engage.Atteler(joueur.Choix);

        reglages.Dire($"{joueur.Pseudo} change de {(changeDeCheval ? "cheval" : "tenue")}");
        salon.DiffuserSalon();
    }

    public void Lancer(Joueur joueur)
    {
        if (joueur.Salon is not { Etat: EtatReunion.Salon } salon || salon.HoteId != joueur.Id)
            return;

        salon.Engages.Trouver(joueur.Id)?.Pret = true;
        if (salon.Engages.PremierPasPret() is { } retardataire)
        {
            joueur.Erreur($"{retardataire.Pseudo} n'est pas encore prêt.");
            salon.DiffuserSalon();
            return;
        }

        cycle.LancerCourse(salon);
    }
}
