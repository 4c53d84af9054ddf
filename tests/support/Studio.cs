using Corvalet.Desktop;
using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Support;

/// <summary>A headless host with the real renderer. It draws only when a photograph is taken, so frames stay cheap.</summary>
public sealed class Studio : HoteSansEcran
{
    private readonly Chambre _chambre;

    public Studio(int largeur = 1280, int hauteur = 720, params string[] arguments)
        : this(new Chambre(openGl41: false), largeur, hauteur, arguments)
    {
    }

    private Studio(Chambre chambre, int largeur, int hauteur, string[] arguments)
        : base(chambre, arguments)
    {
        _chambre = chambre;
        Fenetre.Redimensionner(largeur, hauteur);
    }

    /// <summary>What the last photograph took to draw.</summary>
    public Compteurs Compteurs => _chambre.Rendu.Compteurs;

    /// <summary>Every frame is drawn to the end, as it is for a player: for a benchmark.</summary>
    public bool EnContinu
    {
        get => _chambre.EnContinu;
        set => _chambre.EnContinu = value;
    }

    /// <summary>Every frame is drawn into the window and shown, as the desktop host does.</summary>
    public bool ALEcran
    {
        get => _chambre.ALEcran;
        set => _chambre.ALEcran = value;
    }

    /// <summary>The frames of the window shown so far.</summary>
    public int ImagesMontrees => _chambre.Montrees;

    /// <inheritdoc cref="DessinateurGl.MontrerLeReste"/>
    public void MontrerLeReste() => _chambre.Rendu.MontrerLeReste();

    /// <summary>What the last frame drew into the window, whether it has been shown or not.</summary>
    public Texture LireLaFenetre() => _chambre.LireLaFenetre(Fenetre.Largeur, Fenetre.Hauteur);

    /// <summary>A studio that draws as a driver of OpenGL 4.1 at most, as on macOS.</summary>
    public static Studio OpenGl41(int largeur, int hauteur) => new(new Chambre(openGl41: true), largeur, hauteur, []);

    /// <summary>Leaves a picture under <c>artifacts/pictures/</c>.</summary>
    public static void Publier(Texture photo, string chemin) =>
        photo.EnregistrerPng(Depot.Artefact(Path.Combine("pictures", chemin)));

    /// <summary>Plays one frame and returns it; given a path, publishes it too.</summary>
    public Texture Photographier(string? chemin = null)
    {
        Avancer();
        Texture photo = Moteur.Graphismes.Photographier();
        if (chemin is not null)
            Publier(photo, chemin);

        return photo;
    }

    public override void Dispose()
    {
        using (_chambre)
            base.Dispose();
    }

    private sealed class Chambre : IDessinateur, IDisposable
    {
        private readonly FenetreGl _fenetre = FenetreGl.HorsEcran();

        public Chambre(bool openGl41) =>
            Rendu = new DessinateurGl(_fenetre.Gl, montrer: () => Montrees++, openGl41: openGl41);

        public DessinateurGl Rendu { get; }

        public bool EnContinu { get; set; }

        public bool ALEcran { get; set; }

        public int Montrees { get; private set; }

        public Compteurs Dessiner(Vue vue)
        {
            if (ALEcran)
            {
                Rendu.Dessiner(vue);
                Rendu.Montrer();
                return Rendu.Compteurs;
            }

            if (!EnContinu)
                return default;

            Rendu.DessinerHorsEcran(vue);
            _fenetre.Gl.Finish();
            return Rendu.Compteurs;
        }

        public Texture Photographier(Vue vue) => Rendu.Photographier(vue);

        public Texture LireLaFenetre(int largeur, int hauteur)
        {
            var photo = new Texture("Fenêtre", largeur, hauteur);
            _fenetre.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            _fenetre.Gl.ReadPixels<Pixel>(
                0, 0, (uint)largeur, (uint)hauteur, PixelFormat.Rgba, PixelType.UnsignedByte, photo.Pixels);
            return photo;
        }

        public void NeGarderQue(Inventaire inventaire) => Rendu.NeGarderQue(inventaire);

        public void Dispose()
        {
            Rendu.Dispose();
            _fenetre.Dispose();
        }
    }
}
