namespace Corvalet.Online.Server;

/// <summary>Draws the horses of a public room from the catalogue.</summary>
internal static class TirageCatalogue
{
    /// <summary>A horse that no other entrant has, unless together they hold the whole catalogue.</summary>
    public static ChoixCheval Tirer(Engage engage, IEnumerable<Engage> engages, Generateur hasard)
    {
        var pris = engages.Where(autre => autre != engage).Select(autre => autre.Tirage().Numero).ToHashSet();
        int numero = hasard.Entier(Catalogue.Taille);
        for (int essai = 0; essai < Catalogue.Taille && pris.Contains(numero); essai++)
            numero = (numero + 1) % Catalogue.Taille;

        return new ChoixCheval { NomCheval = Catalogue.Nom(numero), Cheval = Catalogue.Index, GraineTirage = numero };
    }
}
