/*
 * Samples two nodes at the end of each frame for a given time, then reports how far each one moved
 * relative to the sulky. It sets no view itself and runs beside the caller's own measure, so the
 * caller must choose the seat's view first.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>How far the driver's left hand and the camera stray within the sulky: what makes the seat's view restful.</summary>
internal static class MainsDuDriver
{
    private const float Centimetres = 100f;

    public static IEnumerable<Attente> SuivreMains(float duree, List<string> bilan)
    {
        // If the player, the hand or the camera is missing, the report says so and nothing is
        // sampled.
        if (Moteur.Scenes.Trouver<CourseJeu>() is not { Joueur: { } joueur } jeu
            || jeu.AttelageDe(joueur) is not { MainGauche: { } main } attelage
            || Moteur.Graphismes.Camera is not { } camera)
        {
            bilan.Add("Mains du driver : introuvables");
            yield break;
        }

        (Debattement deLaMain, Debattement deLaCamera) = (new(main, attelage.Repere), new(camera.Noeud, attelage.Repere));
        int allure = joueur.Allure;
        bool commande = false;
        for (float t = 0f; t < duree; t += Moteur.Temps.DeltaReel)
        {
            yield return Attente.FinImage;
            // Once true it stays true, even if the runner returns to its first gait before the
            // end.
            commande |= joueur.Allure != allure || joueur.ModeCourse != Mode.Allure;
            deLaMain.Relever();
            deLaCamera.Relever();
        }

        bilan.Add(Rediger(commande, deLaMain.Etendue * Centimetres, deLaCamera.Etendue * Centimetres));
    }

    private static string Rediger(bool commande, Vector3 main, Vector3 camera) => string.Create(
        FormatFrancais.Nombres,
        $"Vue sulky, {(commande ? "avec un changement d'allure" : "sans aucune commande")} : main gauche du driver "
        + $"{main.Y:0.0} cm en hauteur et {main.Z:0.0} cm d'avant en arrière ; caméra {camera.Y:0.0} cm en hauteur");

    /// <summary>The box that a node has kept within, in the frame of another.</summary>
    private sealed class Debattement(Noeud noeud, Noeud repere)
    {
        /// <summary>
        /// The bounds start inverted so that the first reading sets both; until then Etendue means
        /// nothing.
        /// </summary>
        private Vector3 _min = new(float.MaxValue);
        private Vector3 _max = new(float.MinValue);

        /// <summary>
        /// Taken axis by axis: heights from 0.82 to 0.85 give 0.03, reported as 3.0 cm.
        /// </summary>
        public Vector3 Etendue => _max - _min;

        public void Relever()
        {
            // In the sulky's frame, the motion that carries everything along the track cancels
            // out.
            Vector3 position = repere.VersLocal(noeud.Position);
            (_min, _max) = (Vector3.Min(_min, position), Vector3.Max(_max, position));
        }
    }
}
