namespace Corvalet.Online.Server;

/// <summary>
/// Who of the links of one address gets a place once they are all held. Players behind one address, a family or a
/// carrier's, must not lock each other out: a link beyond the places is heard until it asks to go somewhere. One that takes
/// his seat back by its secret always has a place; another takes the place of a link that has asked for nothing for long in
/// no room, if there is one, and is closed otherwise. It has only a little while to ask.
/// </summary>
internal sealed class PlacesParAdresse(ReglagesServeur reglages, Accueil accueil, IReadOnlyList<Joueur> joueurs)
{
    /// <summary>
    /// Real seconds without a request, in no room, after which a link gives its place up to another of its address. The
    /// game asks for the lists every few seconds while it shows them.
    /// </summary>
    public const double InactiviteMax = 60;

    /// <summary>Real seconds from its admission in which a link beyond the places must have found one.</summary>
    public const double DelaiSurnombre = 20;

    public bool EnSurnombre(Liaison liaison) => accueil.EnSurnombre(liaison);

    /// <param name="siegeRepris">He presents the secret of a seat that he is taking back.</param>
    /// <returns>False when there is no place for him, and his link has been closed.</returns>
    public bool Placer(Joueur joueur, bool siegeRepris = false)
    {
        if (!joueur.EnSurnombre)
            return true;

        if (accueil.Titulariser(joueur.Liaison, passeDroit: siegeRepris) || CederLaPlaceDUnInactif(joueur))
        {
            joueur.EnSurnombre = false;
            return true;
        }

        Renvoyer(joueur);
        return false;
    }

    /// <summary>Closes a link that has stayed beyond the places for longer than it may.</summary>
    public void Surveiller(Joueur joueur)
    {
        if (joueur.EnSurnombre && joueur.Depuis > DelaiSurnombre)
            Renvoyer(joueur);
    }

    private bool CederLaPlaceDUnInactif(Joueur joueur)
    {
        Joueur? inactif = joueurs
            .Where(autre => autre is { EnSurnombre: false, Salon: null, Liaison.Fermee: false }
                && autre.Liaison.Adresse == joueur.Liaison.Adresse && autre.Inactivite >= InactiviteMax)
            .MaxBy(autre => autre.Inactivite);
        if (inactif is null)
            return false;

        string raison = Invariant($"n'a rien demandé depuis {inactif.Inactivite:0} s hors de toute réunion, ")
            + Invariant($"sa place va à n° {joueur.Id}");
        reglages.Dire($"{inactif.Designation} {raison} : connexion coupée");
        inactif.Liaison.Fermer("il " + raison);

        // Its place is given back when the loop removes it, in this very pass.
        return accueil.Titulariser(joueur.Liaison, passeDroit: true);
    }

    private void Renvoyer(Joueur joueur)
    {
        reglages.Dire($"plus de place pour {joueur.Designation} : toutes celles de son adresse sont prises, connexion coupée");
        joueur.Liaison.Fermer("plus de place à son adresse");
    }
}
