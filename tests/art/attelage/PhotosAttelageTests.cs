/*
 * Builds scenes of rigs, silks and standing figures, photographs them from several places and
 * publishes each set as one sheet. There are no assertions: a test fails only if something throws,
 * and the result is for the eye. Every picture goes through Cadrer, which moves the one shared
 * camera, plays a frame and takes the photo. The order of the shots therefore matters, as each one
 * sees the scene, the lens and the poses that the previous steps left.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art.Tests;

/// <summary>Leaves the pictures of rigs and people in <c>artifacts/pictures/runners/</c>, for a person to judge.</summary>
public sealed class PhotosAttelageTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the studio exists before the camera
    /// is requested from the scene.
    /// </summary>
    private readonly Studio _studio = new(960, 540);
    private readonly Camera _camera = Manege.Filmer();

    public PhotosAttelageTests()
    {
        Manege.Sabler();
        Moteur.Scenes.Active.Eclairage.Soleil!.Rotation = Rotations.Euler(42f, -50f, 0f);
    }

    public void Dispose() => _studio.Dispose();

    [Theory]
    [InlineData(true, "runners/harness.png")]
    [InlineData(false, "runners/ridden.png")]
    public void LePartantSeMontreDeProfilDeDosEtDeSaPlace(bool attele, string chemin)
    {
        // This rig stands at the origin and is the subject. The two others are ahead of it, at z
        // 3.6 and 9, where the view from the seat finds them.
        Partant partant = Partant.Lancer(attele, tenue: new Tenue(MotifCasaque: 6, Toque2: 1, MotifToque: 3));
        Partant.Lancer(attele, 6, 10, new Tenue(Casaque2: 3, MotifCasaque: 2), new Vector3(-2.1f, 0f, 3.6f));
        Partant.Lancer(attele, 4, 4, new Tenue(MotifCasaque: 1, Sulky: 10), new Vector3(1.6f, 0f, 9f));
        _studio.AvancerSecondes(3f);
        // The middle of the subject along its length. Rigs face +z, so the harnessed one is
        // centred behind the origin, where the sulky trails, and the ridden one slightly ahead.
        float milieu = attele ? -0.6f : 0.2f;

        // The elements are evaluated in order, and the view from the seat must stay last: it hides
        // the driver's head and shortens the near plane, and nothing restores them.
        Texture[] photos =
        [
            Cadrer(new Vector3(7.5f, 1.4f, milieu), new Vector3(0f, 1.25f, milieu), 24f),
            Cadrer(new Vector3(3.6f, 2f, 4.6f), new Vector3(0f, 1.25f, milieu + 0.4f), 29f),
            Cadrer(new Vector3(0f, 2.15f, -5.4f), new Vector3(0f, 1.3f, 6f), 55f),
            DeSaPlace(partant),
        ];
        Studio.Publier(Planche.Composer(2, photos), chemin);
    }

    [Fact]
    public void LesFormesSimplesSeMontrentAuTrotEtAuGalop()
    {
        Partant partant = Partant.Lancer(modeles: Partant.FormesSimples);
        _studio.Avancer(4);
        Texture trot = Cadrer(new Vector3(8f, 1.4f, -0.6f), new Vector3(0f, 1.1f, -0.6f), 23f);
        // The frame that Cadrer plays before its photo is what brings the new gait into the
        // picture.
        partant.Mouvement = partant.Mouvement with { Galop = true };
        Texture galop = Cadrer(new Vector3(5f, 2.6f, -6f), new Vector3(0f, 1f, -0.8f), 25f);

        Studio.Publier(Planche.Composer(2, trot, galop), "runners/simple-shapes.png");
    }

    [Fact]
    public void ChaqueMotifSeMontrePorteEtEnApercu()
    {
        // Smaller pictures, because each motif adds two of them to the sheet.
        Moteur.Fenetre.Redimensionner(320, 260);
        Noeud driver = ModelesPilotes.Driver.Cloner(new Noeud("Vestiaire"));
        DriverAnime pilote = driver.Obtenir<DriverAnime>()!;
        // White with an empty outfit, so that the colours seen come from the motifs laid on below.
        pilote.Initialiser(Couleur.Blanc, Couleur.Blanc, 0f, 0);
        (Rendu casaque, Rendu casque) = (pilote.Casaque[0], pilote.Casque[0]);
        List<Texture> photos = [];
        // Motif 0 is what an outfit has by default and is left out. Each turn adds the worn
        // jacket, then its flat preview, so the two can be compared side by side.
        for (int motif = 1; motif < MotifsTenue.NomsCasaque.Count; motif++)
        {
            (Couleur c1, Couleur c2) = Couleurs(motif);
            casaque.Retoucher(0, new Retouche(Texture: MotifsTenue.Casaque(casaque, pilote.Humanoide, c1, c2, motif)));
            photos.Add(Cadrer(new Vector3(0.7f, 1.6f, -2.6f), new Vector3(0f, 1.25f, 0f), 19f));
            photos.Add(MotifsTenue.ApercuCasaque(c1, c2, motif));
        }

        for (int motif = 1; motif < MotifsTenue.NomsToque.Count; motif++)
        {
            (Couleur c1, Couleur c2) = Couleurs(motif);
            // The first colour covers the whole cap, then material 0 alone goes back to white
            // under its texture, so that the motif is not tinted a second time. The order of the
            // two colours passed to the painter is the same as for the preview.
            casque.Couleur = c1;
            Texture? toque = MotifsTenue.Toque(casque, 0, Vector3.UnitY, Vector3.UnitX, c1, c2, motif);
            casque.Retoucher(0, new Retouche(Couleur.Blanc, toque));
            // The head node lies below the middle of the cap, so the aim is raised by 0.12. The
            // camera looks from above and behind.
            Vector3 tete = pilote.Tete!.Position + new Vector3(0f, 0.12f, 0f);
            photos.Add(Cadrer(tete + new Vector3(0.6f, 1.1f, -0.6f), tete, 14f));
            photos.Add(MotifsTenue.ApercuToque(c1, c2, motif));
        }

        Studio.Publier(Planche.Composer(8, photos), "runners/silks.png");
    }

    [Fact]
    public void LesPersonnagesSeMontrentDebout()
    {
        Humanoide vainqueur = Debout(0f, casaque: 1, motif: 5);
        Humanoide second = Debout(-1.1f, casaque: 6, motif: 9);
        Animateur starter = ModeleStarter.Modele.Cloner(new Noeud("Pelouse") { PositionLocale = new Vector3(1.2f, 0f, 0f) })
            .Obtenir<Animateur>()!;
        // The camera now stands in front of the figures, at z 6, instead of behind or beside them,
        // so the sun is turned round to light their faces.
        Moteur.Scenes.Active.Eclairage.Soleil!.Rotation = Rotations.Euler(38f, 150f, 0f);
        List<Texture> photos = [];
        (float, float, string, float, float)[] instants =
            [(0.74f, -0.3f, "Attente", 0f, 0f), (1f, -0.58f, "Lacher", 0.1f, 0f), (0.88f, -0.45f, "Lacher", 0.4f, 4f)];
        // Each instant gives the height of the winner's arms, how far the second's arms close, the
        // starter's gesture with its phase, and the camera's x. At −0.58 the second's hands meet
        // in a clap, the pose that PiloteTests measures; at −0.3 they are apart. The last instant
        // is seen from the side, at x 4.
        foreach ((float bras, float dedans, string geste, float phase, float x) in instants)
        {
            Partant.Lever(vainqueur, bras, 0f, 0.85f);
            Partant.Lever(second, -0.15f, dedans, 0.55f);
            starter.Jouer(geste, phase);
            photos.Add(Cadrer(new Vector3(x, 1.4f, 6f), new Vector3(0f, 1.15f, 0f), 24f));
        }

        // A close view of the winner, who still holds the arms of the last instant.
        photos.Add(Cadrer(new Vector3(0.5f, 1.6f, 1.6f), new Vector3(0f, 1.56f, 0f), 20f));
        Studio.Publier(Planche.Composer(2, photos), "runners/standing.png");
    }

    private static (Couleur, Couleur) Couleurs(int motif)
    {
        // The remainder keeps the number between 1 and CouleursLibres whatever the motif: motif 1
        // takes colour 2, and a motif equal to CouleursLibres comes back to colour 1.
        Couleur principale = CouleursDriver.Couleur(1 + motif % CouleursDriver.CouleursLibres);
        return (principale, MotifsTenue.SecondeCouleur(principale, 0));
    }

    private static Humanoide Debout(float x, int casaque, int motif)
    {
        var marche = new Noeud("Marche") { PositionLocale = new Vector3(x, 0f, 0f) };
        DriverAnime pilote = ModelesPilotes.Driver.Cloner(marche).Obtenir<DriverAnime>()!;
        int tenue = new Tenue(MotifCasaque: motif).Emballer();
        pilote.Initialiser(CouleursDriver.Couleur(casaque), CouleursDriver.Couleur(3), 0f, tenue);
        // The animator is stopped because it would write its own pose over the arms that
        // Partant.Lever sets.
        pilote.Animateur!.Actif = false;
        return pilote.Humanoide!;
    }

    private Texture DeSaPlace(Partant partant)
    {
        // The eye sits just above and ahead of the head node, so the head would fill the view if
        // it were not hidden. The near plane is brought to 0.03 to keep what is close to the eye,
        // and the look is tilted down by 15 degrees.
        partant.Coureur.MasquerTete(true);
        _camera.Proche = 0.03f;
        Vector3 oeil = partant.Coureur.TeteDriver!.Position + new Vector3(0f, 0.15f, 0.12f);
        return Cadrer(oeil, oeil + Rotations.Euler(15f, 0f, 0f) * Vector3.UnitZ, 71f);
    }

    private Texture Cadrer(Vector3 depuis, Vector3 cible, float champ)
    {
        _camera.Champ = champ;
        _camera.Viser(depuis, cible);

        // What was out of sight takes its pose a frame after it comes into view.
        _studio.Avancer();
        return _studio.Photographier();
    }
}
