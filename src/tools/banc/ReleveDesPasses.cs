using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>
/// Where the frames of a measure went: the processor time of the whole program, then pass by pass the card's time, the main
/// thread's and what of it went in waiting for the driver, the draws and the triangles.
/// </summary>
internal sealed class ReleveDesPasses
{
    private static readonly (Passe Passe, string Nom)[] Noms =
    [
        (Passe.Ombres, "ombres"),
        (Passe.Opaque, "scène opaque"),
        (Passe.CielEtTranslucides, "ciel et transparences"),
        (Passe.Finition, "finition et effets"),
        (Passe.Surimpression, "interface"),
    ];

    private readonly Somme[] _sommes = new Somme[ParPasse.Nombre];
    private Somme _presentation;
    private int _images;
    private int _imagesChronometrees;

    public void Compter(in Compteurs compteurs)
    {
        // The card's time of each pass comes from a frame some way back, which may not have been timed pass by pass.
        _images++;
        float carte = 0f;
        for (int i = 0; i < ParPasse.Nombre; i++)
            carte += compteurs.Passes[i].TempsCarte;

        if (carte > 0f)
            _imagesChronometrees++;

        for (int i = 0; i < ParPasse.Nombre; i++)
            _sommes[i].Ajouter(compteurs.Passes[i]);

        _presentation.Ajouter(compteurs.Presentation);
    }

    /// <param name="avant">Read as the measure began.</param>
    /// <param name="apres">Read as it ended.</param>
    public IEnumerable<string> Rediger(TempsDeCalcul avant, TempsDeCalcul apres)
    {
        // Where nothing was drawn, as without a renderer or in a minimised window, there is nothing to tell.
        if (_images == 0 || Array.TrueForAll(_sommes, somme => somme.Lots == 0))
            yield break;

        double programme = (apres.Programme - avant.Programme).TotalMilliseconds / _images;
        yield return string.Create(FormatFrancais.Nombres, $"    calcul {programme:0.0} ms par image en tout")
            + (apres.FilPrincipal - avant.FilPrincipal is { } fil
                ? string.Create(FormatFrancais.Nombres, $", dont {fil.TotalMilliseconds / _images:0.0} ms sur le fil principal")
                : "");

        yield return "    passe                   carte ms  processeur ms  dont attente    lots   triangles";
        foreach ((Passe passe, string nom) in Noms)
        {
            Somme somme = _sommes[(int)passe];
            double carte = _imagesChronometrees > 0 ? 1000 * somme.Carte / _imagesChronometrees : -1;
            yield return string.Create(
                FormatFrancais.Nombres,
                $"    {nom,-22} {carte,9:0.0} {Processeur(somme)} "
                + $"{somme.Lots / (double)_images,7:0} {FormatFrancais.Milliers((long)Math.Round(somme.Triangles / (double)_images)),11}");

            // A renderer that shows the frame before as it draws this one does so between the shadows and the scene, whichever
            // comes first.
            if (passe == Passe.Ombres && _presentation.Processeur > 0)
                yield return $"    {"image précédente",-22} {"",9} {Processeur(_presentation)}";
        }
    }

    /// <summary>The main thread's columns.</summary>
    private string Processeur(in Somme somme) => string.Create(
        FormatFrancais.Nombres, $"{1000 * somme.Processeur / _images,14:0.0} {1000 * somme.Attente / _images,13:0.0}");

    private struct Somme
    {
        public double Carte;
        public double Processeur;
        public double Attente;
        public long Lots;
        public long Triangles;

        public void Ajouter(in ComptesPasse passe)
        {
            Carte += passe.TempsCarte;
            Processeur += passe.TempsProcesseur;
            Attente += passe.TempsAttente;
            Lots += passe.Lots;
            Triangles += passe.Triangles;
        }
    }
}
