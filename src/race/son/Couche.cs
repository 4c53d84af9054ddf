using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>A looping layer of the mix. It eases towards the level it is given, and is paused while it cannot be heard.</summary>
internal sealed class Couche
{
    private const float Inaudible = 0.003f;

    private readonly SourceSonore _source;

    /// <param name="depuis">The share of the clip to start at; anywhere, unless given.</param>
    public Couche(Noeud parent, string nom, ClipSonore? clip, float? depuis = null)
    {
        _source = parent.Enfant(SonsCourse.Prefixe + nom).Ajouter(new SourceSonore { Clip = clip, Boucle = true, Volume = 0f });
        if (clip is not null)
            _source.Jouer(clip.Duree * (depuis ?? Tirage.Entre(0f, 1f)));
    }

    /// <param name="reactivite">The rate of the easing, a second of game time.</param>
    public void Viser(float cible, float reactivite, float hauteur = 1f)
    {
        if (_source.Clip is null)
            return;

        _source.Hauteur = hauteur;
        _source.Volume = Calcul.Lisser(_source.Volume, MathF.Min(cible, 1f), reactivite, Moteur.Temps.Delta);
        if (cible < Inaudible && _source.Volume < Inaudible)
            _source.Suspendre();
        else
            _source.Reprendre();
    }
}
