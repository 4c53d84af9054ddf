/*
 * Copies a player's identity, colours and horse onto his entrant, and reads back the draw to show.
 */
namespace Corvalet.Online.Server;

/// <summary>What passes between a player's link and his entrant, which outlives that link.</summary>
internal static class ExtensionsEngage
{
    public static void Rattacher(this Engage engage, Joueur joueur)
    {
        // The id changes with the link, so Salon has Epreuve.Transmettre move the runner before
        // this overwrites the old one.
        engage.Id = joueur.Id;
        engage.Corvalet = joueur.Corvalet;
        engage.Connecte = true;
        engage.Pret = false;
        engage.Habiller(joueur.Choix);
    }

    public static void Habiller(this Engage engage, ChoixCheval choix)
    {
        engage.Casaque = choix.Casaque;
        engage.Toque = choix.Toque;
        engage.Tenue = choix.Tenue;
    }

    public static void Atteler(this Engage engage, ChoixCheval choix)
    {
        engage.NomCheval = choix.NomCheval;
        engage.Cheval = choix.Cheval;
        engage.GraineTirage = choix.GraineTirage;
    }

    /// <summary>
    /// The draw seed is given only for a horse at Catalogue.Index; any other gets HorsCatalogue.
    /// </summary>
    public static ChevalTire Tirage(this Engage engage) =>
        new(engage.Id, engage.Cheval == Catalogue.Index ? engage.GraineTirage : ChevalTire.HorsCatalogue, engage.Ferrure);
}
