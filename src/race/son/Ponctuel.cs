using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Plays the sounds that happen once: bell, cries of the crowd, whips, snorts.</summary>
internal sealed class Ponctuel(Noeud parent)
{
    private readonly SourceSonore _source = parent.Enfant(SonsCourse.Prefixe + "Cloche et ovation").Ajouter(new SourceSonore());

    public void Jouer(ClipSonore? clip, float volume)
    {
        if (clip is not null)
            _source.JouerUneFois(clip, volume);
    }

    public void JouerUnParmi(IReadOnlyList<ClipSonore> clips, float volume) =>
        Jouer(Tirage.Parmi(clips), volume * Tirage.Entre(0.85f, 1f));
}
