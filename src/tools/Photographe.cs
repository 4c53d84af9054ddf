using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>Saves the screen as a PNG file. A missing photograph stops no tool.</summary>
internal static class Photographe
{
    public static bool Disponible => Moteur.Plateforme.Dessinateur is not null;

    /// <summary>Takes the frame under way, once it is drawn; does nothing on a host that draws nothing.</summary>
    /// <param name="avertir">Hears of a failure, in place of the program's log.</param>
    public static IEnumerable<Attente> Prendre(string chemin, Action<string>? avertir = null)
    {
        yield return Attente.FinImage;
        if (!Disponible)
            yield break;

        try
        {
            Moteur.Graphismes.Photographier().EnregistrerPng(chemin);
        }
        catch (Exception erreur)
        {
            // The renderer, the encoder and the disk can each throw their own: whatever it was, the tool goes on without it.
            (avertir ?? Moteur.Journal.Avertir)("photo impossible : " + erreur.Message);
        }
    }
}
