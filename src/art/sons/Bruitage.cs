using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art;

/// <summary>The sounds of a race. They are synthesised once a process, on whichever thread asks first.</summary>
public static class Bruitage
{
    private static readonly Lazy<ClipsCourse> Clips = new(Synthetiser);

    public static ClipsCourse Course => Clips.Value;

    /// <summary>Opens a file of the commentator's recordings; none when there is no such file.</summary>
    public static Stream? OuvrirVoix(string nom) => typeof(Bruitage).Assembly.GetManifestResourceStream(nom);

    /// <summary>The crowds are most of the work, so they are made side by side.</summary>
    private static ClipsCourse Synthetiser()
    {
        Task<ClipSonore> foule = Task.Run(SonsDeFoule.Rumeur);
        Task<ClipSonore> ovation = Task.Run(SonsDeFoule.Ovation);
        Task<ClipSonore> ovationTenue = Task.Run(SonsDeFoule.OvationTenue);
        Task<ClipSonore> clameurTenue = Task.Run(SonsDeFoule.ClameurTenue);
        Task<ClipSonore[]> clameurs = Task.Run(() => Variantes(3, SonsDeFoule.Clameur));
        Task<ClipSonore[]> ohs = Task.Run(() => Variantes(3, SonsDeFoule.Oh));
        return new ClipsCourse
        {
            Battues = Variantes(10, SonsDeSabots.Battue),
            Sabots = SonsDeSabots.Trot(),
            Peloton = SonsDeSabots.Peloton(),
            Souffle = SonsDeCheval.Souffle(),
            Ebrouements = Variantes(4, SonsDeCheval.Ebrouement),
            Cliquetis = SonsDAttelage.Cliquetis(),
            Fouets = Variantes(4, SonsDAttelage.Fouet),
            Cloche = SonDeCloche.Volee(),
            Vent = SonDeVent.Boucle(),
            Deception = SonsDeFoule.Deception(),
            Foule = foule.Result,
            Ovation = ovation.Result,
            OvationTenue = ovationTenue.Result,
            Clameurs = clameurs.Result,
            ClameurTenue = clameurTenue.Result,
            FoulesOh = ohs.Result,
        };
    }

    private static ClipSonore[] Variantes(int nombre, Func<int, ClipSonore> variante) =>
        [.. Enumerable.Range(0, nombre).Select(variante)];
}
