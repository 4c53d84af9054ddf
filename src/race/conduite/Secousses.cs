using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>What the player feels of his race: a pulse at each event, a shake and a rumble when he is hit.</summary>
internal sealed class Secousses
{
    private const float ChocAccrochage = 1f;
    private const float ChocCasse = 1.4f;
    private const float AmortiParSeconde = 2.5f;
    private const float ForceSensible = 0.02f;

    /// <summary>In real seconds.</summary>
    private const float EntreImpulsions = 0.8f;

    private Faits _vus;
    private float _choc;
    private float _derniereImpulsion = float.NegativeInfinity;

    /// <summary>From 0; a collision gives 1.</summary>
    public float Force { get; private set; }

    /// <summary>What has already befallen the runner, in a race joined under way, is not felt.</summary>
    public void Recommencer(Coureur? joueur)
    {
        _vus = new Faits(joueur?.Fautes ?? 0, joueur?.Accrochages ?? 0);
        Arreter();
    }

    public void Arreter()
    {
        _choc = Force = 0f;
        Gronder();
    }

    public void Vibrer(Deroulement deroulement, float dt)
    {
        if (deroulement.Joueur is not { } joueur)
            return;

        bool enCourse = deroulement.Phase == PhaseCourse.Course;
        Ressentir(new Faits(joueur.Fautes, joueur.Accrochages)
        {
            Parti = _vus.Parti || enCourse,
            Arrive = joueur.Fini >= 0,
            Casse = joueur is { Disqualifie: true, MotifDisqualification: Coureur.MotifCasse },
        });

        _choc = MathF.Max(0f, _choc - AmortiParSeconde * dt);
        Force = MathF.Max(_choc, enCourse && !deroulement.Spectateur && !joueur.Disqualifie ? Frottement(joueur) : 0f);
        Gronder();
    }

    /// <summary>Wheel against wheel, the harder as the sulky nears breaking.</summary>
    private static float Frottement(Coureur joueur) => (float)(joueur.Contact * (0.45 + 0.3 * joueur.Frottement / 100));

    private void Ressentir(Faits faits)
    {
        if (faits == _vus)
            return;

        if (faits.Casse && !_vus.Casse)
            _choc = ChocCasse;
        else if (faits.Accrochages > _vus.Accrochages)
            _choc = ChocAccrochage;

        _vus = faits;
        if (!Reglages.Vibrations || Moteur.Temps.EcouleReel - _derniereImpulsion < EntreImpulsions)
            return;

        _derniereImpulsion = Moteur.Temps.EcouleReel;
        Moteur.Plateforme.Vibrer();
    }

    private void Gronder() => Moteur.Entrees.Manette?.Moteurs = Force > ForceSensible && Reglages.Vibrations
        ? (Calcul.Borner01(0.8f * Force), Calcul.Borner01(0.5f * Force))
        : default;

    /// <summary>All that is worth a pulse when it changes. None of it ever goes back.</summary>
    private readonly record struct Faits(
        int Fautes, int Accrochages, bool Parti = false, bool Arrive = false, bool Casse = false);
}
