using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>An article of the shop's catalogue.</summary>
/// <param name="Code">Shared with the web service and with the career's list of purchases.</param>
/// <param name="Prix">In coins.</param>
/// <param name="Maximum">How many the player may hold.</param>
internal sealed record Article(string Code, string Nom, string Description, int Prix, int Maximum = 1)
{
    public const string Entrainement = "entrainement";

    public int Detenus => Code == Entrainement ? Carriere.Donnees.Entrainement : Carriere.Possede(Code) ? 1 : 0;

    public bool Complet => Detenus >= Maximum;
}
