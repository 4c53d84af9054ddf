/*
 * Photographs the online pages on every screen of Forme.Toutes, with a scripted server supplying
 * what they show. For one screen, EssaiMenu.Photographier runs the preparing step, boots the game,
 * then runs the visit: terms, lobby, room. The two steps share the serveur variable, and the
 * visits depend on their order, since the session carries on from page to page.
 */
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

public sealed class PhotosEnLigneTests
{
    [Fact]
    public void LesPagesEnLigneTiennentSurChaqueEcran()
    {
        // Filled by the preparing step further down, which runs before the visit although it is
        // passed after it; a new server is made for the next screen.
        ServeurDicte serveur = null!;
        EssaiMenu.Photographier(
            (studio, _, photo) =>
            {
                using (serveur)
                {
                    studio.Cliquer("JOUER EN LIGNE");
                    photo("terms");
                    studio.Cliquer("J'ACCEPTE");
                    VisiterLAccueil(studio, serveur, photo);
                    VisiterLeSalon(studio, serveur, photo);
                }
            },
            studio =>
            {
                studio.Environnement[SiteWeb.Variable] = "http://localhost:9";
                serveur = new ServeurDicte(studio);
            });
    }

    private static void VisiterLAccueil(Studio studio, ServeurDicte serveur, Action<string> photo)
    {
        // Twelve rows with varied figures: 3 * n runs from 3 to 36, so one and two digit numbers
        // both get drawn.
        int[] douze = [.. Enumerable.Range(1, 12)];
        serveur.Lister([.. douze.Select(n => new ReunionOuverte("KWRMB", $"Driver du dim.{n}", 3 * n, 9, n % 2 == 1, n > 3))]);
        serveur.Lister([.. douze.Select(n => new LigneClassementJoueur($"Driver du dim.{n}", 90 - n, 140, 31, 68, 0, 0, 0))]);
        serveur.Lister(
            [.. douze.Select(n => new LigneRecord("Grand-Bois · 2 700 m · volté", 1, "Camille", Catalogue.Nom(n), 72.3f, ""))]);
        photo("lobby");
        if (Ecran.Tactile)
        {
            studio.Suivre("UN CODE", "REJOINDRE");
            photo("lobby-code");
            studio.Cliquer("PUBLIQUES");
            photo("lobby-public");
        }

        studio.Cliquer(Ecran.Tactile ? "CLASSEMENT" : "CLASSEMENT ET RECORDS");
        photo("lobby-ranking");
        studio.Cliquer("LES RECORDS");
        photo("lobby-records");
        studio.Cliquer("SERVEUR");
        photo("lobby-server");
    }

    private static void VisiterLeSalon(Studio studio, ServeurDicte serveur, Action<string> photo)
    {
        serveur.Dire(ServeurDicte.Salon(joueurs: 4) with { Privee = true });
        photo("room");
        serveur.Tirer(numero: 1234, Ferrures.Collant);
        serveur.Dire(ServeurDicte.Salon(joueurs: 16) with { Etat = EtatReunion.EntreCourses, Compte = 42f, Nocturne = true });
        photo("room-full");
        serveur.Couper();
        // Steps time on after the cut, so that the picture shows the page while it tries to come
        // back.
        studio.AvancerSecondes(10f);
        photo("room-lost");
    }
}
