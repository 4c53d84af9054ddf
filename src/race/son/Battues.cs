/*
 * Keeps a stride phase for each runner and plays a hoof clip when that phase passes a beat of the
 * gait. Jouer updates the phases and finds the beats, Battre works out loudness and side relative
 * to the followed runner, and Frapper plays the strike on the next of ten sources. The phases are
 * indexed like the course's runners and are drawn anew when the counts differ, which Recommencer
 * brings about by emptying them.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>One strike for each hoof beat of every runner within earshot, from the side that it runs on.</summary>
internal sealed class Battues(Noeud parent, IReadOnlyList<ClipSonore> clips)
{
    private const int Sources = 10;
    private const float Inaudible = 0.012f;

    /// <summary>In metres.</summary>
    private const float Portee = 45f;

    /// <summary>In m/s.</summary>
    private const double VitesseMin = 0.8;

    /// <summary>The beats of a stride: where in it each falls, and how hard.</summary>
    private static readonly ImmutableArray<(float Phase, float Force)> Trot = [(0f, 1f), (0.5f, 0.92f)];

    /// <summary>
    /// The three beats fall within the first 0.22 of the stride; the rest of it is silent.
    /// </summary>
    private static readonly ImmutableArray<(float Phase, float Force)> Galop = [(0f, 1f), (0.11f, 0.85f), (0.22f, 0.95f)];

    private readonly SourceSonore[] _voixSabots = [.. Enumerable.Range(1, Sources).Select(rang => Creer(parent, rang))];
    private float[] _foulees = [];
    private int _voixSuivante;

    public void Recommencer() => _foulees = [];

    public void Jouer(in Ecoute ecoute, float dt)
    {
        List<Coureur> coureurs = ecoute.Course.Coureurs;
        if (_foulees.Length != coureurs.Count)
            _foulees = [.. coureurs.Select(static _ => Tirage.Entre(0f, 1f))];

        for (int i = 0; i < _foulees.Length; i++)
        {
            Coureur coureur = coureurs[i];
            if (coureur.NonPartant || coureur.V < VitesseMin)
                continue;

            // The stride heard is the one seen, when the horse has an animation to follow.
            bool galop = coureur is { AuGalop: true, Disqualifie: false };
            float avant = _foulees[i];
            _foulees[i] = ecoute.Jeu.AttelageDe(coureur)?.Foulee
                ?? (avant + ChevalAnime.Cadence((float)coureur.V, galop) * dt) % 1f;
            // A phase that has fallen is taken to have passed the end of the stride, so 1 is added
            // to keep it ahead: 0.95 followed by 0.03 becomes 1.03.
            float apres = _foulees[i] < avant ? _foulees[i] + 1f : _foulees[i];
            foreach ((float phase, float force) in galop ? Galop : Trot)
            {
                // The floor rises only if the beat lies between the two phases: from 0.95 to 1.03,
                // beat 0 goes from 0 to 1 and sounds, while beat 0.5 stays at 0.
                if (MathF.Floor(apres - phase) > MathF.Floor(avant - phase))
                    Battre(ecoute, coureur, galop, force);
            }
        }
    }

    private static SourceSonore Creer(Noeud parent, int rang) =>
        parent.Enfant(SonsCourse.Prefixe + "Battues " + rang.ToString(CultureInfo.InvariantCulture)).Ajouter(new SourceSonore());

    private void Battre(in Ecoute ecoute, Coureur coureur, bool galop, float force)
    {
        if (ecoute.Ecart(coureur) > Portee)
            return;

        bool leSien = coureur == ecoute.Suivi;
        Vector3 ecart = ecoute.Point(coureur) - ecoute.Point(ecoute.Suivi);
        // Another runner 10 m away gets 0.8 / 3, about 0.27; at 45 m it gets 0.08.
        float proximite = leSien ? 1f : 0.8f / (1f + ecart.Length() / 5f);
        float volume = (galop ? 1.25f : 1f) * (0.3f + 0.6f * coureur.Train()) * proximite * ecoute.Volume;
        if (ecart.Length() <= Portee && volume >= Inaudible)
            Frapper(force * volume, Vector3.Dot(ecart, ecoute.Droite()), leSien);
    }

    /// <param name="cote">In metres to the right.</param>
    private void Frapper(float volume, float cote, bool leSien)
    {
        // Taking the sources in turn gives ten successive strikes their own pan and pitch; the
        // eleventh reuses the first source.
        SourceSonore source = _voixSabots[_voixSuivante];
        _voixSuivante = (_voixSuivante + 1) % Sources;
        // For other runners the pan reaches its limit of 0.85 at 7.65 m to the side.
        source.Panoramique = leSien ? Tirage.Entre(-0.06f, 0.06f) : Math.Clamp(cote / 9f, -0.85f, 0.85f);
        source.Hauteur = (leSien ? 1f : 0.96f) * Tirage.Entre(0.93f, 1.07f);
        if (Tirage.Parmi(clips) is { } clip)
            source.JouerUneFois(clip, volume * Tirage.Entre(0.82f, 1f));
    }
}
