/*
 * Plays an online meeting between two real game windows and a local server. Since a real window
 * cannot be asked where its buttons are, Reperer first plays the host's part in a headless game of
 * the same size and records each caption's rectangle. Each Joueur then clicks those places, and
 * follows the game through pixel colours and the program's log. Every click therefore depends on
 * the right page being up, which is what the waits between steps ensure.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Server;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

public sealed class DeuxFenetresTests
{
    private const string Code = "Champ CODE";

    // The guest's "JE SUIS PRÊT" stands in the same place.
    private const string PretOuLancer = "LANCER LA RÉUNION";

    /// <summary>
    /// Shared by the headless run and both windows: the recorded places are valid only at this same
    /// size.
    /// </summary>
    private static readonly Forme Fenetre = new("", 800, 450, Telephone: false);

    [Fact]
    public void DeuxJoueursSeRetrouventParUnCodeCourentEtVoientLeChampionnat()
    {
        Dictionary<string, Rectangle> places = Reperer();
        using ServeurReunion serveur = Servir();
        using var alice = new Joueur("Alice", places, serveur.Port);
        using var bob = new Joueur("Bob", places, serveur.Port);

        alice.Entrer();
        alice.Cliquer("1");
        // The clicked choice turns gold, which shows that it was taken before the game is created.
        alice.AttendreLOr("1");
        alice.Cliquer("CRÉER LA PARTIE");
        // The code is the five characters just before " : Salon, ". Splitting on " : " puts them
        // at the end of the next-to-last piece, so a line ending in "ABCDE : Salon, 1" gives
        // "ABCDE".
        string code = alice.Noter(" : Salon, ").Split(" : ")[^2][^5..];
        bob.Entrer();
        bob.Ecrire(Code, code);
        bob.Cliquer("REJOINDRE");
        bob.Noter("2 joueur(s)");
        // This is the guest's ready button, found under the host's caption because both share one
        // place.
        bob.CliquerUneFoisDore(PretOuLancer);
        // Alice launches only once her own window shows somebody ready.
        alice.AttendreUnJoueurPret();
        alice.Cliquer(PretOuLancer);

        bob.Noter("départ de la course 1/1");
        // The start is seen at normal speed, and only then is the race hurried along.
        serveur.Reglages.Acceleration = 15;
        foreach ((Joueur joueur, string photo) in new[] { (alice, "host"), (bob, "guest") })
        {
            // Either may win, so both orders of the names are accepted.
            Assert.Matches("Alice.*Bob|Bob.*Alice", joueur.Noter(" : Terminee, "));
            joueur.VoirLeChampionnat($"menu/meeting-{photo}.png");
        }
    }

    private static ServeurReunion Servir()
    {
        // A set distance and a seeded generator keep the meeting short and its draws repeatable.
        var serveur = new ServeurReunion(new ReglagesServeur { DistanceImposee = 1000, Hasard = new Generateur(3) });
        // Port 0 lets the system choose a free one, so callers read serveur.Port afterwards.
        serveur.Demarrer(0, toutLeReseau: false);
        return serveur;
    }

    /// <summary>Where things are in a window, as found by playing the host's part without one.</summary>
    private static Dictionary<string, Rectangle> Reperer()
    {
        Dictionary<string, Rectangle> places = [];
        using var hote = new HoteSansEcran();
        using ServeurReunion serveur = Servir();
        serveur.Reglages.Acceleration = 50;
        (SessionEnLigne.PseudoMemorise, SessionEnLigne.AdresseMemorisee) = ("Alice", $"localhost:{serveur.Port}");
        hote.DemarrerLeJeu(Fenetre);
        // Each page is recorded before the click that leaves it.
        Relever("PARTIE RAPIDE", "JOUER EN LIGNE");
        hote.Cliquer("JOUER EN LIGNE");
        Relever("J'ACCEPTE");
        hote.Cliquer("J'ACCEPTE");
        Relever(Code, "1", "CRÉER LA PARTIE", "REJOINDRE");
        hote.Suivre("1", "CRÉER LA PARTIE");
        Relever(PretOuLancer);
        hote.Cliquer(PretOuLancer);
        Relever("RETOUR AU MENU");
        Assert.True(hote.Affiche("CHAMPIONNAT TERMINÉ"));
        return places;

        void Relever(params string[] libelles)
        {
            // The last caption given is the one waited for, so it must belong to the new page. The
            // half second after it lets the page settle before its places are read.
            hote.Attendre(() => hote.Textes().Contains(libelles[^1]));
            hote.AvancerSecondes(0.5f);
            foreach (string libelle in libelles)
                places[libelle] = hote.Trouver(libelle).AEcran;
        }
    }

    /// <summary>Somebody at the real program, who knows a page by its gold button.</summary>
    private sealed class Joueur : IDisposable
    {
        private readonly JeuEnFenetre _jeu = new();
        private readonly Dictionary<string, Rectangle> _places;
        private readonly Processus _programme;

        public Joueur(string pseudo, Dictionary<string, Rectangle> places, int port)
        {
            _places = places;
            // A short-lived headless game writes the name into the program's own data folder. It
            // is disposed before the program starts, which then finds the name there.
            using (new HoteSansEcran("-donnees", _jeu.Dossier))
                SessionEnLigne.PseudoMemorise = pseudo;

            // Must be set before Ouvrir, since the program receives its variables when it starts.
            _jeu.Variables["CORVALET_SERVEUR"] = $"localhost:{port}";
            _programme = _jeu.Ouvrir("-fenetre", $"{Fenetre.Largeur}x{Fenetre.Hauteur}");
        }

        public void Entrer()
        {
            AttendreLOr("PARTIE RAPIDE");
            Cliquer("JOUER EN LIGNE");
            CliquerUneFoisDore("J'ACCEPTE");
            AttendreLOr("REJOINDRE");
        }

        /// <summary>
        /// Clicks a recorded place blindly, whatever is on screen; callers wait for the page first.
        /// </summary>
        public void Cliquer(string libelle) => _jeu.Ecran.Cliquer(_places[libelle].Centre);

        /// <summary>
        /// Gold is taken as strong red and green with little blue, read from a fresh screenshot at
        /// each try.
        /// </summary>
        public void AttendreLOr(string bouton) => _programme.Attendre(() => Fond(bouton) is { R: > 195, G: > 150, B: < 130 });

        public void CliquerUneFoisDore(string libelle)
        {
            AttendreLOr(libelle);
            Cliquer(libelle);
        }

        /// <summary>A field is lighter for as long as it listens.</summary>
        public void Ecrire(string champ, string texte)
        {
            // The threshold sits 12 above the idle green: a field at 40 must pass 52 before the
            // typing starts, and fall below 52 after Return. Typing earlier could lose letters.
            int seuil = Fond(champ).G + 12;
            Cliquer(champ);
            _programme.Attendre(() => Fond(champ).G > seuil);
            _jeu.Ecran.Piloter("type", texte);
            _jeu.Ecran.Taper("Return");
            _programme.Attendre(() => Fond(champ).G < seuil);
        }

        /// <summary>Nothing but the word "PRÊT" is bright green in the room.</summary>
        public void AttendreUnJoueurPret() =>
            _programme.Attendre(() => _jeu.Ecran.Photographier().Pixels.Any(p => p.G > 130 && p.G > p.R + 60 && p.G > p.B + 40));

        /// <summary>Waits for the line of the log that holds these words.</summary>
        public string Noter(string mots)
        {
            // The earliest matching line is returned, so words that recur in the log give their
            // first occurrence.
            _programme.Attendre(() => _programme.Lignes.Any(ligne => ligne.Contains(mots)));
            return _programme.Lignes.First(ligne => ligne.Contains(mots));
        }

        public void VoirLeChampionnat(string photo)
        {
            AttendreLOr("RETOUR AU MENU");
            _jeu.Ecran.Photographier(photo);
            Cliquer("RETOUR AU MENU");
            AttendreLOr("PARTIE RAPIDE");
            // Checked last, once the menu is back, so that it covers the whole run up to there.
            Assert.DoesNotContain(_programme.Lignes, ligne => ligne.Contains("Exception"));
        }

        public void Dispose() => _jeu.Dispose();

        /// <summary>A pixel of a widget, clear of its words.</summary>
        private Pixel Fond(string libelle)
        {
            Rectangle place = _places[libelle];
            // The point lies 85% across and 22% down: in a 200 by 50 button at (100, 100), that is
            // (270, 111).
            Vector2 point = place.Min + place.Taille * new Vector2(0.85f, 0.22f);
            return _jeu.Ecran.Photographier()[(int)point.X, (int)point.Y];
        }
    }
}
