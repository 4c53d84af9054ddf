using System.Diagnostics;
using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>
/// Times the passes of a frame on the main thread at once, and on the graphics card without ever waiting for it: the card
/// stamps the start of the frame and its end, and of each pass when asked, and a frame's stamps are read only once its last
/// one has come. Stamps cost a software renderer a few hundredths of its frame rate, so a frame is timed pass by pass only
/// for whoever looks at the passes.
/// </summary>
internal sealed class ChronoPasses : IDisposable
{
    // Frames that may be on their way to the card at once; a frame whose stamps are still out is simply not timed.
    private const int EnVol = 4;
    private const int Bornes = ParPasse.Nombre + 1;

    private readonly GL _gl;
    private readonly Image[] _images = new Image[EnVol];
    private int _courante;
    private long _debutProcesseur;
    private double? _debutFil;
    private Passe? _passe;

    public ChronoPasses(GL gl)
    {
        _gl = gl;
        for (int i = 0; i < EnVol; i++)
            _images[i] = new Image(gl);
    }

    /// <summary>The card's seconds for each pass of the last frame timed, and for the whole of it.</summary>
    public ParPasse TempsCarte;

    public float TempsCarteTotal { get; private set; }

    /// <summary>The main thread's seconds for each pass of the frame under way, and those it spent waiting.</summary>
    public ParPasse TempsProcesseur;

    /// <summary>The same, showing the frame before during this one.</summary>
    public ComptesPasse TempsPresentation { get; private set; }

    /// <param name="detaillee">Whether the card stamps each pass, or only the whole frame.</param>
    public void CommencerImage(bool detaillee)
    {
        foreach (Image image in _images)
            Lire(image);

        // The main thread is timed in every frame, whatever the card tells.
        (TempsProcesseur, TempsPresentation, _passe) = (default, default, null);
        Image libre = _images[_courante];

        // When every frame in flight is still out, this one goes untimed on the card.
        if (!libre.EnAttente)
            (libre.Nombre, libre.Detaillee) = (0, detaillee);
    }

    /// <summary>Ends the pass under way, if any, and starts this one.</summary>
    public void Entamer(Passe passe)
    {
        Clore();
        _passe = passe;
        _debutFil = HorlogeDuFil.Lire();
        _debutProcesseur = Stopwatch.GetTimestamp();
        Image image = _images[_courante];
        if (!image.EnAttente && (image.Detaillee || image.Nombre == 0))
            image.Poser(passe);
    }

    /// <summary>
    /// Ends the pass under way, shows the frame before and times the main thread in it: its time until the next pass is no
    /// pass's.
    /// </summary>
    public void Presenter(Action montrer)
    {
        Clore();
        _passe = null;
        double? debutFil = HorlogeDuFil.Lire();
        long debut = Stopwatch.GetTimestamp();
        montrer();
        (float duree, float attente) = Depuis(debut, debutFil);
        TempsPresentation = new ComptesPasse(0, 0, 0f, duree, attente);
    }

    public void FinirImage()
    {
        Clore();
        _passe = null;
        Image image = _images[_courante];
        if (image.EnAttente || image.Nombre == 0)
            return;

        image.Poser(null);
        image.EnAttente = true;
        _courante = (_courante + 1) % EnVol;
    }

    public void Dispose()
    {
        foreach (Image image in _images)
            _gl.DeleteQueries(image.Requetes);
    }

    private void Clore()
    {
        if (_passe is { } passe)
        {
            (float duree, float attente) = Depuis(_debutProcesseur, _debutFil);
            ref ComptesPasse comptes = ref TempsProcesseur[(int)passe];
            comptes = comptes with
            {
                TempsProcesseur = comptes.TempsProcesseur + duree,
                TempsAttente = comptes.TempsAttente + attente,
            };
        }
    }

    /// <summary>The seconds since a start, and those of them that the thread spent waiting.</summary>
    private static (float Duree, float Attente) Depuis(long debut, double? debutFil)
    {
        float duree = (float)Stopwatch.GetElapsedTime(debut).TotalSeconds;
        float attente = HorlogeDuFil.Lire() - debutFil is { } calcul ? MathF.Max(0f, duree - (float)calcul) : 0f;
        return (duree, attente);
    }

    private void Lire(Image image)
    {
        if (!image.EnAttente
            || _gl.GetQueryObject(image.Requetes[image.Nombre - 1], QueryObjectParameterName.ResultAvailable) == 0)
            return;

        image.EnAttente = false;
        TempsCarte = default;
        _gl.GetQueryObject(image.Requetes[0], QueryObjectParameterName.Result, out ulong debut);
        ulong precedent = debut;
        for (int i = 1; i < image.Nombre; i++)
        {
            _gl.GetQueryObject(image.Requetes[i], QueryObjectParameterName.Result, out ulong borne);
            if (image.Detaillee)
            {
                ref ComptesPasse comptes = ref TempsCarte[(int)image.Passes[i - 1]];
                comptes = comptes with { TempsCarte = comptes.TempsCarte + (borne - precedent) * 1e-9f };
            }

            precedent = borne;
        }

        TempsCarteTotal = (precedent - debut) * 1e-9f;
    }

    /// <summary>The stamps of one frame: where each pass began, and where the frame ended.</summary>
    private sealed class Image
    {
        private readonly GL _gl;

        public Image(GL gl)
        {
            _gl = gl;
            gl.GenQueries(Requetes);
        }

        public uint[] Requetes { get; } = new uint[Bornes];

        public Passe[] Passes { get; } = new Passe[Bornes];

        public int Nombre { get; set; }

        public bool EnAttente { get; set; }

        /// <summary>Whether each pass has its stamp, or only the frame's start.</summary>
        public bool Detaillee { get; set; }

        /// <param name="passe">None for the end of the frame.</param>
        public void Poser(Passe? passe)
        {
            // The end of the frame always has its stamp.
            if (passe is not null && Nombre >= Bornes - 1)
                return;

            Passes[Nombre] = passe ?? default;
            _gl.QueryCounter(Requetes[Nombre++], QueryCounterTarget.Timestamp);
        }
    }
}
