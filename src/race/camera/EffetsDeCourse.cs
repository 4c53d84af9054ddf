/*
 * Keeps one effects volume under the camera's node and gives it fresh settings whenever
 * CameraCourse calls Regler, after the shot is placed. Only the vignette carries over from one
 * call to the next.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Race;

/// <summary>The lens effects that give the speed, and that all rise together in the last straight.</summary>
internal sealed class EffetsDeCourse(Noeud camera)
{
    private const int Priorite = 10;
    private const float DouceurVignette = 0.45f;

    private readonly VolumeEffets _volume = camera.Enfant("Effets de course").Ajouter(new VolumeEffets(Priorite));
    private float _vignette;

    public void Regler(VueCourse vue, in Sujet sujet, float ligneDroite, bool immediat, float dt)
    {
        // The straight takes over from the resting 0.12 once ligneDroite passes about 0.26, and
        // from an attack's 0.32 at about 0.7.
        float vignette = MathF.Max(sujet.Attaque ? 0.32f : 0.12f, 0.46f * ligneDroite);
        // Attaque switches at once, so its jump is eased here, except when the followed runner has
        // just changed.
        _vignette = immediat ? vignette : Calcul.Lisser(_vignette, vignette, 4f, dt);
        _volume.Effets = new Effets
        {
            Vignette = (_vignette, DouceurVignette),
            Aberration = 0.55f * ligneDroite,
            Distorsion = (0.22f * ligneDroite, 1f + 0.08f * ligneDroite),
            FlouMouvement = QualiteAdaptative.FlouAutorise && !QualiteAdaptative.Web ? Flou(vue, sujet, ligneDroite) : null,
        };
    }

    private static float Flou(VueCourse vue, in Sujet sujet, float ligneDroite) =>
        vue is VueCourse.Poursuite or VueCourse.Sulky or VueCourse.Proche or VueCourse.Large
            ? 0.25f * sujet.Vitesse + 0.45f * ligneDroite
            : 0.05f + 0.3f * ligneDroite;
}
