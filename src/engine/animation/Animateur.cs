using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Plays looping clips on a skeleton, in game time. It starts on the first clip.</summary>
/// <param name="os">The bones, in the order that the clips were recorded in.</param>
public sealed class Animateur(IReadOnlyList<Noeud> os, params Clip[] clips) : Composant
{
    private Noeud[] _os = [.. os];
    private Rendu[] _rendus = [];
    private Clip? _sortant;
    private float _phaseSortante;
    private float _fondu;
    private float _dureeFondu;

    /// <summary>The clip being played, or faded to.</summary>
    public Clip Clip { get; private set; } = clips[0];

    /// <summary>Where the clip stands, from 0 up to 1.</summary>
    public float Phase { get; private set; }

    public float Vitesse { get; set; } = 1f;

    /// <summary>The bones are left as they are while nothing under the node is visible; time goes on.</summary>
    public bool EconomieHorsChamp { get; set; }

    /// <summary>The bones were posed in this frame.</summary>
    public bool APose { get; private set; }

    public Clip this[string nom]
    {
        get
        {
            foreach (Clip clip in clips)
            {
                if (clip.Nom == nom)
                    return clip;
            }

            throw new KeyNotFoundException($"No clip is named \"{nom}\".");
        }
    }

    /// <summary>Cuts to a point of a clip, and poses the bones there at once.</summary>
    public void Jouer(string nom, float phase = 0f)
    {
        (Clip, Phase, _sortant) = (this[nom], Calcul.Boucler(phase, 1f), null);
        Poser();
    }

    /// <summary>Cross-fades to the start of a clip.</summary>
    public void Fondre(string nom, float duree)
    {
        (_sortant, _phaseSortante, _fondu, _dureeFondu) = (Clip, Phase, 0f, duree);
        (Clip, Phase) = (this[nom], 0f);
    }

    internal void Animer() => Appeler(static c => ((Animateur)c).Avancer(Moteur.Temps.Delta));

    private void Avancer(float dt)
    {
        Phase = Calcul.Boucler(Phase + dt * Vitesse / Clip.Duree, 1f);
        if (_sortant is not null)
        {
            _phaseSortante = Calcul.Boucler(_phaseSortante + dt * Vitesse / _sortant.Duree, 1f);
            _fondu += dt;
            if (_fondu >= _dureeFondu)
                _sortant = null;
        }

        APose = !EconomieHorsChamp || EstVisible();
        if (APose)
            Poser();
    }

    private protected override void Inscrire() => Moteur.Boucle.Animateurs.Inscrire(this);

    protected override void SurCreation() => _rendus = [.. Noeud.Tous<Rendu>()];

    protected override void SurClonage(Clonage clonage) => _os = clonage.Copies(_os);

    private bool EstVisible() => _rendus.Length == 0 || Array.Exists(_rendus, static rendu => rendu.Visible);

    private void Poser()
    {
        for (int i = 0; i < _os.Length; i++)
        {
            (Vector3, Quaternion) pose = Clip.Pose(i, Phase);
            if (_sortant is not null)
                pose = Clip.Melanger(_sortant.Pose(i, _phaseSortante), pose, _fondu / _dureeFondu);

            (_os[i].PositionLocale, _os[i].RotationLocale) = pose;
        }
    }
}
