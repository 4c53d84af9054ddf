namespace Corvalet.Engine;

/// <summary>What is done to the picture once the scene is drawn. An effect left unset is off, and costs nothing.</summary>
public record struct Effets
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float? Exposition { get; set; }

    /// <summary>From −100 to 100.</summary>
    public float? Contraste { get; set; }

    /// <summary>From −100 (grey) to 100.</summary>
    public float? Saturation { get; set; }

    /// <summary>Split toning: tints of the darks and the lights (mid-grey is none), and their balance from −100 to 100.</summary>
    public (Couleur Ombres, Couleur Lumieres, float Equilibre)? Virage { get; set; }

    /// <summary>Both from 0 to 1.</summary>
    public (float Intensite, float Douceur)? Vignette { get; set; }

    /// <summary>Colour fringes towards the edges, from 0 to 1.</summary>
    public float? Aberration { get; set; }

    /// <summary>The bulge of a wide lens, from 0 to 1, and the zoom that goes with it.</summary>
    public (float Intensite, float Echelle)? Distorsion { get; set; }

    /// <summary>The share of the camera's motion in a frame that is smeared, from 0 to 1.</summary>
    public float? FlouMouvement { get; set; }

    /// <summary>These, with others filling in what they leave unset.</summary>
    public readonly Effets Sur(in Effets dessous) => new()
    {
        Exposition = Exposition ?? dessous.Exposition,
        Contraste = Contraste ?? dessous.Contraste,
        Saturation = Saturation ?? dessous.Saturation,
        Virage = Virage ?? dessous.Virage,
        Vignette = Vignette ?? dessous.Vignette,
        Aberration = Aberration ?? dessous.Aberration,
        Distorsion = Distorsion ?? dessous.Distorsion,
        FlouMouvement = FlouMouvement ?? dessous.FlouMouvement,
    };
}
