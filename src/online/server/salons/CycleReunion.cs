/*
 * Moves a room on at each call of Gerer, keeping no state of its own: the room's Epreuve and
 * Attente decide what is done. A race under way has its announcements and snapshots relayed until
 * it ends; otherwise a countdown, if there is one, runs towards the next start. LancerCourse sets
 * the race and drops the countdown, while TerminerCourse drops the race and leaves a new countdown
 * or a finished meeting. An unranked lobby has neither, so it waits for a call to LancerCourse.
 */
namespace Corvalet.Online.Server;

/// <summary>Takes a room from its lobby through each race of its card to its final standings.</summary>
internal sealed class CycleReunion(ReglagesServeur reglages, Palmares palmares, ServiceWeb service)
{
    /// <param name="dt">Seconds of race time in this pass.</param>
    /// <param name="reel">Real seconds in this pass.</param>
    public void Gerer(Salon salon, double dt, double reel)
    {
        // The room's clock moves first, as the next call measures against it how long each lost
        // link has been gone.
        salon.Engages.Avancer(reel);
        salon.LibererLesPlacesPerdues();

        // With nobody here but some on their way back, the races go on, the machine driving for them.
        if (salon.Engages.Deserte)
            return;

        if (salon.Epreuve is { } epreuve)
            SuivreLaCourse(salon, epreuve, dt, reel);
        else if (salon.Attente is { } attente)
            Decompter(salon, attente, dt);
    }

    public void LancerCourse(Salon salon)
    {
        salon.PresenterAuxNouveaux();
        var epreuve = new Epreuve(salon, reglages);
        InfoCourse info = epreuve.Decrire();
        salon.Commencer(epreuve);
        salon.Diffuser(TypeMessage.DebutCourse, info.Ecrire);
        // Commencer has marked the meeting as changed, so it goes out here, ahead of the first
        // snapshot, instead of at the end of the pass.
        salon.DiffuserSalon();
        salon.EnvoyerEtat(epreuve);
        EnvoyerAnnonces(salon, epreuve.Seance);
        reglages.Dire(
            Invariant($"réunion {salon.Code} : départ de la course {info.Index + 1}/{info.NombreCourses}, {info.Nom} ")
            + Invariant($"({salon.Engages.NombreConnectes} joueur(s), {info.Partants.Count} partants)"));
    }

    public void TerminerCourse(Salon salon, Epreuve epreuve)
    {
        service.EnvoyerResultats(salon, epreuve);
        List<(Engage Engage, Coureur Coureur)> resultats = InscrireResultats(salon, epreuve);
        palmares.InscrireCourse(
            epreuve.Info, epreuve.Seance.Course.Coureurs.Count, resultats, texte => AnnoncerUnRecord(salon, texte));

        salon.EnvoyerEtat(epreuve);
        // Index moves on here: with a card of 3, the last race takes it from 2 to 3 and the state
        // to Terminee, which the test below relies on.
        salon.PasserALaSuite();
        string arrivee = string.Join(", ", resultats.Select(resultat => Resumer(resultat.Engage)));
        reglages.Dire($"réunion {salon.Code} : arrivée de {epreuve.Info.Nom} — {arrivee}");
        if (salon.Etat == EtatReunion.Terminee)
            SacrerLeChampion(salon);

        palmares.Classements.Enregistrer();
        salon.DiffuserSalon();
    }

    private void Decompter(Salon salon, CompteARebours attente, double dt)
    {
        // Reste going from 2.3 to 1.9 turns the second shown from 3 to 2; from 1.9 to 1.5 it stays
        // 2, and nothing is sent.
        bool nouvelleSeconde = attente.Avancer(dt);
        // A ranked room starts early only when full, whoever is ready; another starts once all its
        // connected entrants are ready.
        bool plusPersonneAAttendre = salon.Classee ? salon.EstComplet : salon.Engages.TousPrets;
        if (attente.Reste <= 0 || plusPersonneAAttendre)
        {
            if (salon.Classee)
                reglages.Dire(Invariant($"la partie classée {salon.Code} part avec {salon.Engages.NombreConnectes} joueur(s)"));

            LancerCourse(salon);
        }
        else if (nouvelleSeconde)
        {
            salon.Changer();
        }
    }

    private void SuivreLaCourse(Salon salon, Epreuve epreuve, double dt, double reel)
    {
        // Sent before the race can end below, since the room then lets go of it and of any
        // announcement still waiting.
        EnvoyerAnnonces(salon, epreuve.Seance);
        if (epreuve.CadencerInstants(reel))
            salon.EnvoyerEtat(epreuve);

        if (epreuve.AttendreLaFin(dt, reglages.AttenteApresArrivee))
            TerminerCourse(salon, epreuve);
    }

    private static void EnvoyerAnnonces(Salon salon, SeanceCourse seance)
    {
        foreach (AnnonceCourse annonce in seance.Annonces)
        {
            var info = new InfoAnnonce(annonce.Texte, annonce.Commentaire);
            if (annonce.Numero == 0)
            {
                salon.Diffuser(TypeMessage.Annonce, info.Ecrire);
                continue;
            }

            // A numbered announcement goes only to the player who holds that runner, and is lost
            // to him if he is away.
            foreach ((int id, Coureur coureur) in seance.ParJoueur)
            {
                if (coureur.Numero == annonce.Numero)
                    salon.Present(id)?.Envoyer(TypeMessage.Annonce, info.Ecrire);
            }
        }

        seance.Annonces.Clear();
    }

    /// <returns>The entrants who had a runner, in joining order.</returns>
    private static List<(Engage, Coureur)> InscrireResultats(Salon salon, Epreuve epreuve)
    {
        List<(Engage, Coureur)> resultats = [];
        foreach (Engage engage in salon.Engages.Tous)
        {
            Coureur? coureur = epreuve.Seance.CoureurDe(engage.Id);
            // An entrant without a runner, such as one who joined after the start, is still
            // recorded, with place 0 and no disqualification.
            Reunion.Inscrire(engage, coureur?.Place ?? 0, coureur?.Disqualifie ?? false, epreuve.Info.Allocation);
            if (coureur is not null)
                resultats.Add((engage, coureur));
        }

        return resultats;
    }

    private static string Resumer(Engage engage)
    {
        string place = engage.DernierDisqualifie ? "DAI" : Invariant($"{engage.DernierePlace}e");
        return Invariant($"{engage.Pseudo} {place} (+{engage.DerniersPoints})");
    }

    private void AnnoncerUnRecord(Salon salon, string texte)
    {
        salon.Diffuser(TypeMessage.Annonce, new InfoAnnonce(texte, Commentaire: false).Ecrire);
        reglages.Dire($"réunion {salon.Code} : {texte}");
    }

    private void SacrerLeChampion(Salon salon)
    {
        // The last race's points are already in, as InscrireResultats ran first; the champion is
        // null only when no entrant is left.
        Engage? champion = Reunion.Classer(salon.Engages.Tous).FirstOrDefault();
        palmares.Classements.InscrireReunion(salon.Engages.Tous, champion);
        string bilan = champion is null ? "sans joueur" : Invariant($"{champion.Pseudo} champion avec {champion.Points} points");
        reglages.Dire($"réunion {salon.Code} terminée : {bilan}");
    }
}
