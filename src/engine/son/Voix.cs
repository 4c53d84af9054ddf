using System.Numerics;

namespace Corvalet.Engine;

/// <summary>One clip being played. Voices are used again and again, always under the mixer's lock.</summary>
internal sealed class Voix
{
    // Gains ease to their targets at this rate a second: too fast to hear as a fade, too slow to click.
    private const float TauxDesGains = 150f;
    private const float GainInaudible = 1e-4f;

    private ClipSonore _clip = null!;
    private double _trame;
    private float _volume;
    private float _hauteur;
    private float _panoramique;
    private bool _boucle;

    // Left and right. None takes the target at once, which keeps the attack of a clip.
    private Vector2? _gains;

    public RoleVoix Role { get; private set; }

    public SourceSonore Source { get; private set; } = null!;

    public float Secondes => (float)(_trame / _clip.Frequence);

    /// <summary>Frames of the clip for each frame of the mix.</summary>
    private double Pas => (double)_hauteur * _clip.Frequence / Son.Frequence;

    public void Commencer(RoleVoix role, SourceSonore source, ClipSonore clip, float volume, float secondes)
    {
        (Role, Source, _clip, _volume) = (role, source, clip, volume);
        (_hauteur, _panoramique, _boucle) = (source.Hauteur, source.Panoramique, role == RoleVoix.Piste && source.Boucle);
        _trame = (double)secondes * clip.Frequence;
        _gains = secondes > 0f || _boucle ? Vector2.Zero : null;
        Avancer(0);
    }

    public void Eteindre() => Role = _gains is null ? RoleVoix.Libre : RoleVoix.Mourante;

    /// <summary>Adds the voice to a block of the stereo mix.</summary>
    /// <param name="brouillon">Room to work in, as long as the block.</param>
    public void Melanger(Span<float> bloc, Span<float> brouillon, float volumeGeneral)
    {
        int trames = bloc.Length / Son.Canaux;
        SuivreLaSource();
        (Vector2 debut, Vector2 fin) = FaireGlisserLesGains(trames, volumeGeneral);
        if (debut != Vector2.Zero || fin != Vector2.Zero)
        {
            Span<float> echantillons = brouillon[..(trames * _clip.Canaux)];
            Reechantillonnage.Lire(_clip, _trame, Pas, _boucle, echantillons);
            Source.Filtre?.Filtrer(echantillons);
            Ajouter(bloc, echantillons, debut, (fin - debut) / trames);
        }

        Avancer(trames);
    }

    /// <summary>Lets frames of the mix go by unheard.</summary>
    public void Sauter(int trames, float volumeGeneral)
    {
        SuivreLaSource();
        FaireGlisserLesGains(trames, volumeGeneral);
        Avancer(trames);
    }

    private void SuivreLaSource()
    {
        if (Role == RoleVoix.Piste)
            (_hauteur, _panoramique, _boucle) = (Source.Hauteur, Source.Panoramique, Source.Boucle);
    }

    private (Vector2 Debut, Vector2 Fin) FaireGlisserLesGains(int trames, float volumeGeneral)
    {
        float volume = Role == RoleVoix.Mourante ? 0f : _volume * Source.Volume * volumeGeneral;
        Vector2 cible = volume * Vector2.SquareRoot(Vector2.Min(new Vector2(1f - _panoramique, 1f + _panoramique), Vector2.One));
        Vector2 debut = _gains ?? cible;
        Vector2 fin = Vector2.Lerp(debut, cible, Calcul.Lissage(TauxDesGains, (float)trames / Son.Frequence));
        _gains = Vector2.Distance(fin, cible) < GainInaudible ? cible : fin;
        return (debut, _gains.Value);
    }

    private void Ajouter(Span<float> bloc, ReadOnlySpan<float> echantillons, Vector2 gains, Vector2 pente)
    {
        int canaux = _clip.Canaux;
        for (int i = 0, j = 0; i < bloc.Length; i += Son.Canaux, j += canaux)
        {
            gains += pente;
            bloc[i] += echantillons[j] * gains.X;
            bloc[i + 1] += echantillons[j + canaux - 1] * gains.Y;
        }
    }

    private void Avancer(int trames)
    {
        _trame += trames * Pas;
        if (_boucle && _clip.Trames > 0)
            _trame %= _clip.Trames;

        if (_trame >= _clip.Trames || (Role == RoleVoix.Mourante && _gains == Vector2.Zero))
            Role = RoleVoix.Libre;
    }
}
