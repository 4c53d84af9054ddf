/*
 * Draws small scenes through a Studio and judges the renderer by the pixels and counters that come
 * back. Each test opens its Studio first, then sets up a camera with Filmer, places objects with
 * Eprouvettes.Poser and takes a picture or advances a frame. The scene and the settings are
 * reached through the static Moteur, so they are shared state that is not passed from call to
 * call. Flat materials from Aplat make the expected colours predictable, Lire finds the pixel
 * where a world point lands, and Verifier compares colours within a small tolerance.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop.Tests;

public sealed class DessinateurGlTests
{
    /// <summary>
    /// Any two of these four differ by 0.7 in at least one channel, far beyond the 0.03 that
    /// Verifier allows, so a flipped or swapped quarter cannot pass for another.
    /// </summary>
    private static readonly Couleur Rouge = new(0.7f, 0f, 0f);
    private static readonly Couleur Vert = new(0f, 0.7f, 0f);
    private static readonly Couleur Bleu = new(0f, 0f, 0.7f);
    private static readonly Couleur Jaune = new(0.7f, 0.7f, 0f);

    /// <summary>Red and green along the bottom, blue and yellow along the top.</summary>
    private static Texture Quartiers =>
        Texture.Calculer("Quartiers", 64, 64, (u, v) => v < 0.5f ? (u < 0.5f ? Rouge : Vert) : (u < 0.5f ? Bleu : Jaune));

    [Fact]
    public void UneTextureSeLitALEndroitEtSeulementDeFace()
    {
        // Row 0 of a picture is its bottom row: pixel (50, 50) must show the red of low u and low
        // v, and (50, 150) the blue above it.
        using var studio = new Studio(200, 200);
        Camera camera = Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        Materiau affiche = Aplat(Couleur.Blanc);
        affiche.Texture = Quartiers;
        Eprouvettes.Poser(Primitives.Carre, affiche, Vector3.Zero);

        Texture deFace = studio.Photographier();
        Verifier(Rouge, deFace[50, 50]);
        Verifier(Vert, deFace[150, 50]);
        Verifier(Bleu, deFace[50, 150]);

        // Seen from behind, a one-sided square is culled and leaves the black background. With
        // both faces on, left and right trade places, so the pixel that was red from the front now
        // shows green.
        camera.Viser(new Vector3(0f, 0f, 1f), Vector3.Zero);
        Verifier(Couleur.Noir, studio.Photographier()[50, 50]);
        affiche.DeuxFaces = true;
        Verifier(Vert, studio.Photographier()[50, 50]);
    }

    [Fact]
    public void ChaqueImageDeLaFenetreSeMontreUneFoisEtAuPlusTardPendantLaSuivante()
    {
        using var studio = new Studio(64, 64) { ALEcran = true };
        Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        Eprouvettes.Poser(Primitives.Carre, Aplat(Rouge), Vector3.Zero);

        // A software renderer holds a frame back until the next one is under way; a card shows it at once.
        studio.Avancer();
        int premiere = studio.ImagesMontrees;
        Assert.InRange(premiere, 0, 1);
        studio.Avancer();
        // Whichever way the first frame went, the second must add exactly one: 0 then 1, or 1 then
        // 2.
        Assert.Equal(premiere + 1, studio.ImagesMontrees);

        // The first call brings out a frame still held back; the second must find nothing left, so
        // the total stays at the two frames advanced.
        studio.MontrerLeReste();
        studio.MontrerLeReste();
        Assert.Equal(2, studio.ImagesMontrees);
    }

    [Fact]
    public void UneTextureLaisseSesPixelsALaCarteEtUneAutreCarteLesRepeint()
    {
        // Quartiers computes a new texture at each read, so this local is what makes both studios
        // draw the same instance.
        Texture quartiers = Quartiers;
        Texture Photographier()
        {
            // The studio is disposed when the function returns, so the second call starts with a
            // new renderer that holds none of the texture's pixels.
            using var studio = new Studio(200, 200);
            Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
            Materiau affiche = Aplat(Couleur.Blanc);
            affiche.Texture = quartiers;
            Eprouvettes.Poser(Primitives.Carre, affiche, Vector3.Zero);
            return studio.Photographier();
        }

        Texture premiere = Photographier();
        // Checked between the two pictures, after the first has used the texture and before the
        // second needs its pixels again.
        Assert.False(quartiers.Peinte);
        Assert.Equal(premiere.Pixels, Photographier().Pixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LesExemplairesDUnMaillageGardentChacunLeurRetoucheEnUnSeulLot(bool openGl41)
    {
        using Studio studio = openGl41 ? Studio.OpenGl41(300, 100) : new Studio(300, 100);
        Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        Materiau commun = Aplat(Couleur.Blanc);
        commun.Texture = Quartiers;
        // Sharing one mesh and one material is what lets the squares go into a single batch; only
        // their position and retouch differ.
        Rendu Carre(float x) => Eprouvettes.Poser(Primitives.Carre, commun, new Vector3(x, 0f, 0f));

        // Nearer, so drawn first: the call of the others starts at a later instance.
        Eprouvettes.Poser(Primitives.Carre, Aplat(Rouge), new Vector3(0.1f, 0f, -0.3f), new Vector3(0.1f, 0.1f, 1f));
        studio.Photographier(); // The first frame has a call of its own, to warm a shader up.
        // The frame covers u and v from 0.6 to 0.9, which lies wholly in the yellow quarter.
        Carre(-1f).Retouche = new Retouche(Cadre: new Rectangle(0.6f, 0.6f, 0.3f, 0.3f));
        studio.Photographier();
        // Counted with one textured square in place. The two added below must leave the number
        // unchanged, or their retouches have split the batch.
        int lotsPourUn = studio.Compteurs.Lots;
        // The tint multiplies the yellow quarter: (0.7, 0.7, 0) by (0, 1, 1) leaves (0, 0.7, 0),
        // the green expected below. The next square goes through Retoucher with index 0 instead,
        // and its frame, u from 0.1 to 0.4, picks the blue quarter.
        Carre(0f).Retouche = new Retouche(new Couleur(0f, 1f, 1f), Cadre: new Rectangle(0.6f, 0.6f, 0.3f, 0.3f));
        Carre(1f).Retoucher(0, new Retouche(Cadre: new Rectangle(0.1f, 0.6f, 0.3f, 0.3f)));

        Texture photo = studio.Photographier();
        Verifier(Jaune, photo[50, 50]);
        // The small red square hides part of the middle one just right of centre, so green is read
        // at 130 and red at 165.
        Verifier(Vert, photo[130, 50]);
        Verifier(Bleu, photo[250, 50]);
        Verifier(Rouge, photo[165, 50]);
        Assert.Equal(lotsPourUn, studio.Compteurs.Lots);
    }

    [Fact]
    public void UnObjetEnMiroirMontreToujoursSonEndroit()
    {
        // A scale of -1 along x reverses the winding of the triangles. Unless the renderer allows
        // for it, this one-sided square would be culled as a back face and the pixel would be
        // black.
        using var studio = new Studio(100, 100);
        Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        Eprouvettes.Poser(Primitives.Carre, Aplat(Rouge), Vector3.Zero, new Vector3(-1f, 1f, 1f));

        Verifier(Rouge, studio.Photographier()[50, 50]);
    }

    [Theory]
    [InlineData(false, 2, Ombre.Portee)]
    [InlineData(false, 1, Ombre.Seule)]
    [InlineData(true, 2, Ombre.Portee)]
    [InlineData(false, 2, Ombre.Aucune)]
    public void LOmbreTombeDuCoteOpposeAuSoleil(bool openGl41, int cascades, Ombre ombre)
    {
        using Studio studio = openGl41 ? Studio.OpenGl41(200, 200) : new Studio(200, 200);
        Camera camera = Filmer(new Vector3(0f, 9f, -5f), Vector3.Zero);
        Moteur.Graphismes.Reglages = new ReglagesRendu { Cascades = cascades, DistanceOmbres = 60f };
        // The light falls at 45 degrees towards +x, so the cube centred 2 above the ground throws
        // its shadow around (2, 0, 0). The mirrored point (-2, 0, 0) stays lit and serves as the
        // reference.
        Moteur.Scenes.Active.Eclairage.Soleil = new Soleil { Rotation = Rotations.Euler(45f, 90f, 0f) };
        var platre = new Materiau("Plâtre") { Couleur = Couleur.Gris(0.7f) };
        Eprouvettes.Poser(Primitives.Cube, platre, new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        Eprouvettes.Poser(Primitives.Cube, Aplat(Rouge), new Vector3(0f, 2f, 0f)).Ombre = ombre;

        Texture photo = studio.Photographier();

        float cotePortee = Lire(photo, camera, new Vector3(2f, 0f, 0f)).Luminance;
        float coteSoleil = Lire(photo, camera, new Vector3(-2f, 0f, 0f)).Luminance;
        Assert.Equal(ombre != Ombre.Aucune, cotePortee < 0.7f * coteSoleil);
        // Flat red has no green, so a G above 0.2 at the cube's centre means that the grey ground
        // shows through: the cube casts its shadow without being drawn.
        Assert.Equal(ombre == Ombre.Seule, Lire(photo, camera, new Vector3(0f, 2f, 0f)).G > 0.2f);
    }

    // A software renderer draws the shadows of a still world after the scene, which looks up those of the frame before, or
    // keeps them while they cover the same ground. A caster's material changed in place, or rough drawing switched, is no
    // still world.
    [Theory]
    [InlineData(1, "rien")]
    [InlineData(1, "caméra")]
    [InlineData(2, "caméra")]
    [InlineData(1, "objet")]
    [InlineData(2, "objet")]
    [InlineData(1, "image")]
    [InlineData(1, "opacité")]
    [InlineData(1, "deux faces")]
    [InlineData(2, "sommaire")]
    public void LaFenetreMontreLesOmbresDeSonImageQuoiQuiAitBouge(int cascades, string bouge)
    {
        using var studio = new Studio(160, 120) { ALEcran = true };
        Camera camera = Filmer(new Vector3(0f, 9f, -5f), Vector3.Zero);
        Moteur.Graphismes.Reglages = new ReglagesRendu { Cascades = cascades, DistanceOmbres = 60f, Msaa = 1 };
        Moteur.Scenes.Active.Eclairage.Soleil = new Soleil { Rotation = Rotations.Euler(45f, 90f, 0f) };
        var platre = new Materiau("Plâtre") { Couleur = Couleur.Gris(0.7f) };
        Eprouvettes.Poser(Primitives.Cube, platre, new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));

        // A checkerboard cut-out, turned so that the sun sees its far side through its holes: drawn from behind, that side
        // fills the holes of the shadow.
        var grille = new Texture("Grille", 4, 4);
        // Adding the row number i / 4 shifts every other row: pixel 0 is opaque and pixel 4, which
        // starts the next row, is clear. With i % 2 alone the holes would line up as stripes.
        for (int i = 0; i < grille.Pixels.Length; i++)
            grille.Pixels[i] = (i + i / 4) % 2 == 0 ? new Pixel(255, 255, 255, 255) : default;

        var decoupe = new Materiau("Grille") { Couleur = Couleur.Gris(0.7f), Opacite = Opacite.Decoupee, Texture = grille };
        Rendu cube = Eprouvettes.Poser(Primitives.Cube, decoupe, new Vector3(0f, 2f, 0f));
        cube.Noeud.Rotation = Rotations.Euler(0f, 30f, 0f);

        // Two still frames come first, so that there are shadows from an earlier frame to reuse
        // before anything changes.
        studio.Avancer();
        studio.Avancer();

        // "rien" matches no case and leaves the world still, which checks the reuse of shadows
        // itself.
        switch (bouge)
        {
            case "objet":
                cube.Noeud.Position = new Vector3(-1.5f, 2f, 1f);
                break;
            case "caméra":
                camera.Viser(new Vector3(-0.2f, 9.15f, -5.1f), Vector3.Zero);
                break;
            case "image":
                // Each texel becomes clear, so the cube and its shadow should both vanish. Writing
                // into the array raises no notice by itself, hence the call to SignalerChangement.
                grille.Pixels.AsSpan().Fill(default);
                grille.SignalerChangement();
                break;
            case "opacité":
                decoupe.Opacite = Opacite.Opaque;
                break;
            case "deux faces":
                decoupe.DeuxFaces = true;
                break;
            case "sommaire":
                Moteur.Graphismes.Reglages = Moteur.Graphismes.Reglages with { Sommaire = true };
                break;
        }

        // Just one frame follows the change: a second would give late shadows time to catch up and
        // hide the fault looked for.
        studio.Avancer();
        Texture fenetre = studio.LireLaFenetre();
        // The same scene, drawn again off the screen, is the reference for what the window showed.
        studio.ALEcran = false;
        Texture fraiche = studio.Photographier();

        // Keeps the largest difference of any colour channel over the whole picture, so a single
        // stale pixel is enough to fail; up to 2 levels out of 255 are let through.
        int ecart = 0;
        for (int i = 0; i < fraiche.Pixels.Length; i++)
        {
            (Pixel a, Pixel b) = (fenetre.Pixels[i], fraiche.Pixels[i]);
            ecart = Math.Max(ecart, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
        }

        Assert.InRange(ecart, 0, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChaquePasseCompteSesLotsEtSesTrianglesEtLaCarteLesChronometreSiOnLeDemande(bool detaillee)
    {
        using var studio = new Studio(160, 120);
        Moteur.Graphismes.DetaillerLesPasses = detaillee;
        Filmer(new Vector3(0f, 9f, -5f), Vector3.Zero);
        Moteur.Graphismes.Reglages = new ReglagesRendu { Cascades = 1, DistanceOmbres = 60f, Msaa = 1 };
        Moteur.Scenes.Active.Eclairage.Soleil = new Soleil { Rotation = Rotations.Euler(45f, 90f, 0f) };
        // The ground casts no shadow, which leaves the cube as the one batch of the shadow pass.
        // Filmer has removed the sky, so the veil is likewise alone in its pass.
        Eprouvettes.Poser(Primitives.Cube, Aplat(Vert), new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f)).Ombre =
            Ombre.Aucune;
        Eprouvettes.Poser(Primitives.Cube, Aplat(Rouge), new Vector3(0f, 2f, 0f)).Ombre = Ombre.Portee;
        Eprouvettes.Poser(Primitives.Carre, new Materiau("Voile") { Opacite = Opacite.Transparente }, Vector3.One);

        // The card answers a few frames late.
        Compteurs compteurs = default;
        // Stops at the first frame whose counters carry a card time, or after 30, in which case
        // the assertion on TempsCarte below fails with its own message.
        for (int image = 0; image < 30 && compteurs.TempsCarte == 0f; image++)
        {
            studio.Photographier();
            compteurs = studio.Compteurs;
        }

        ComptesPasse ombres = compteurs.Passes[(int)Passe.Ombres];
        Assert.Equal((1, Primitives.Cube.NombreTriangles), (ombres.Lots, ombres.Triangles));
        Assert.Equal(2, compteurs.Passes[(int)Passe.Opaque].Lots);
        Assert.Equal(1, compteurs.Passes[(int)Passe.CielEtTranslucides].Lots);
        int lots = 0, triangles = 0;
        float carte = 0f;
        foreach (ComptesPasse passe in compteurs.Passes)
        {
            (lots, triangles, carte) = (lots + passe.Lots, triangles + passe.Triangles, carte + passe.TempsCarte);
            // Waiting is counted within the processor time of a pass, so it can never exceed it.
            Assert.InRange(passe.TempsAttente, 0f, passe.TempsProcesseur);
        }

        Assert.Equal((compteurs.Lots, compteurs.Triangles), (lots, triangles));
        Assert.True(compteurs.TempsCarte > 0f, "The card never told its time.");
        // With detail on, the times of the passes must add up to the card's total; with it off,
        // they must all stay at zero while the total is still measured.
        Assert.Equal(detaillee ? compteurs.TempsCarte : 0f, carte, 1e-4f);
    }

    [Fact]
    public void LaPeauSuitSonOs()
    {
        using var studio = new Studio(200, 200);
        Camera camera = Filmer(new Vector3(0f, 1.5f, -5f), new Vector3(0f, 1.5f, 0f));
        // Turning the elbow by -90 degrees about z lays the upper half along +x at height 1.5. A
        // point once 2.7 high, 1.2 above the elbow, moves to (1.2, 1.5, 0), and its old place must
        // be empty.
        Eprouvettes.Bras(Vector3.Zero, Aplat(Vert)).RotationLocale = Rotations.Euler(0f, 0f, -90f);

        Texture photo = studio.Photographier();

        Verifier(Vert, Lire(photo, camera, new Vector3(0f, 0.5f, 0f)));
        Verifier(Vert, Lire(photo, camera, new Vector3(1.2f, 1.5f, 0f)));
        Verifier(Couleur.Noir, Lire(photo, camera, new Vector3(0f, 2.7f, 0f)));
    }

    [Theory]
    [InlineData(false, 0.04f)]
    [InlineData(false, 5900f)]
    [InlineData(true, 0.04f)]
    [InlineData(true, 5900f)]
    public void DeuxCouchesA5MmNeSeDisputentAucunPixel(bool openGl41, float distance)
    {
        using Studio studio = openGl41 ? Studio.OpenGl41(64, 64) : new Studio(64, 64);
        Filmer(Vector3.Zero, Vector3.UnitZ).Proche = 0.03f;

        // The nearer layer is the smaller, so it is drawn first and would lose a tie.
        Eprouvettes.Poser(Primitives.Carre, Aplat(Vert), new Vector3(0f, 0f, distance), new Vector3(2f * distance));
        // Both sizes grow with the distance so that the squares fill the picture near and far.
        // Around 5900 a float moves in steps of about 0.0005, so the 5 mm gap still spans some ten
        // steps.
        Eprouvettes.Poser(Primitives.Carre, Aplat(Rouge), new Vector3(0f, 0f, distance + 0.005f), new Vector3(3f * distance));

        Assert.All(studio.Photographier().Pixels, pixel => Verifier(Vert, pixel));
    }

    [Fact]
    public void LesTransparencesSeComposentDeLoinEnPres()
    {
        using var studio = new Studio(64, 64);
        Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        // Green is nearer the camera but is placed first, so drawing in order of creation would
        // put red on top.
        foreach ((Couleur couleur, float z) in new[] { (Vert, 0f), (Rouge, 0.5f) })
        {
            Materiau verre = Aplat(couleur with { A = 0.9f });
            verre.Opacite = Opacite.Transparente;
            Eprouvettes.Poser(Primitives.Carre, verre, new Vector3(0f, 0f, z));
        }

        Couleur melange = studio.Photographier()[32, 32];

        // The ranges fit blending in linear light: 0.7 is about 0.45 linear, and 0.9 of that
        // encodes back to 0.67 for green. The tenth of red that passes through, 0.04, encodes to
        // 0.22; blending the encoded values would leave just 0.06.
        Assert.InRange(melange.G, 0.6f, 0.7f);
        Assert.InRange(melange.R, 0.15f, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LesEffetsEtLEchelleAgissentPuisSEffacent(bool sommaire)
    {
        using var studio = new Studio(120, 90);
        Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        Couleur gris = Couleur.Gris(0.5f);
        Eprouvettes.Poser(Primitives.Carre, Aplat(gris), Vector3.Zero, new Vector3(9f));
        VolumeEffets volume = new Noeud("Effets").Ajouter(new VolumeEffets(0));
        volume.Effets = new Effets { Exposition = 1f, Vignette = (0.4f, 0.5f), Aberration = 1f, Distorsion = (0.2f, 1.1f) };
        Moteur.Graphismes.Reglages =
            new ReglagesRendu { Echelle = 0.67f, AgrandissementNet = true, Hdr = false, Msaa = 1, Sommaire = sommaire };

        Texture avec = studio.Photographier();
        // The reduced scale and the other settings stay on, so the second picture isolates the
        // effects: both the centre and the corner must return to plain grey.
        volume.Actif = false;
        Texture sans = studio.Photographier();

        // One stop of exposure doubles the linear light: grey 0.5 is 0.214 linear, and 0.428
        // encodes to 0.686. The vignette is judged at the corner, where the same grey, about 175
        // of 255, must fall below 100.
        Verifier(Couleur.Gris(0.686f), avec[60, 45]);
        Assert.True(avec[119, 89].G < 100);
        Verifier(gris, sans[60, 45]);
        Verifier(gris, sans[119, 89]);
    }

    [Theory]
    [InlineData(1f, true, 16, false)]
    [InlineData(0.67f, true, 16, false)]
    [InlineData(0.67f, true, 16, true)]
    [InlineData(1f, false, 16, false)]
    [InlineData(1f, true, 64, false)]
    public void LArrierePlanPoseEnFinissantSeVoitCommeSonQuad(float echelle, bool filme, int texels, bool sommaire)
    {
        using var studio = new Studio(120, 90);
        Camera camera = Filmer(new Vector3(0f, 0f, -1f), Vector3.Zero);
        // When false, no camera films the square, and the backdrop has to show over an empty view.
        camera.Actif = filme;
        Materiau affiche = Aplat(Couleur.Blanc);
        affiche.Texture = Quartiers;
        Eprouvettes.Poser(Primitives.Carre, affiche, Vector3.Zero);
        Moteur.Graphismes.Reglages = new ReglagesRendu { Echelle = echelle, Msaa = 1, Sommaire = sommaire };
        // A picture of fewer texels than half the window's pixels is drawn half a texel beyond the window.
        Texture voile = Texture.Calculer("Voile", texels, texels, (u, v) => new Couleur(u, 0.2f, v, 0.2f + 0.6f * u));
        var toile = new Toile("Dessus", Moteur.Scenes.Active.Racine) { Reference = null };
        new Image("Voile", toile, new Couleur(1f, 0.8f, 1f), voile).Ancrer(Vector2.Zero, Vector2.One);

        Texture pose = studio.Photographier();
        // Has to be checked before the next picture, whose overlay replaces this one. Without it,
        // the comparison could set two ordinary quads side by side and prove nothing.
        Assert.NotNull(Moteur.Graphismes.Vue.Surimpression.ArrierePlan);

        // A speck drawn first leaves the backdrop a quad like any other.
        var dessous = new Toile("Dessous", Moteur.Scenes.Active.Racine, -1) { Reference = null };
        new Image("Point", dessous, Couleur.Blanc).Placer(Ancre.BasGauche, 0f, 0f, 2f, 2f);
        Texture dessine = studio.Photographier();
        Assert.Null(Moteur.Graphismes.Vue.Surimpression.ArrierePlan);

        int ecarts = 0;
        // Starting at 4 on both axes leaves out the 2x2 speck in the bottom left corner, present
        // in the second picture alone.
        for (int y = 4; y < pose.Hauteur; y++)
        {
            for (int x = 4; x < pose.Largeur; x++)
            {
                (Pixel a, Pixel b) = (pose[x, y], dessine[x, y]);
                ecarts += Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B)) > 2 ? 1 : 0;
            }
        }

        Assert.Equal(0, ecarts);
        // Two pictures that both lacked the backdrop would also match, so its red must be visible
        // at the centre.
        Assert.True(pose[60, 45].R > 20, "The backdrop shows.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LesBordsSeLissentEtLeSommaireLeFaitEnDeveloppant(bool sommaire)
    {
        using var studio = new Studio(120, 90);
        Camera camera = Filmer(new Vector3(0f, 0f, -3f), Vector3.Zero);
        Eprouvettes.Poser(Primitives.Carre, Aplat(Couleur.Blanc), Vector3.Zero).Noeud.Rotation = Rotations.Euler(0f, 0f, 12f);
        Moteur.Graphismes.Reglages = new ReglagesRendu { Sommaire = sommaire, Msaa = 1, Hdr = false, Occlusion = false };

        // The scene is a white square on black, so middle tones can come only from its edges,
        // which the 12 degree turn makes slanted. Counting them measures the smoothing.
        int Demiteintes(Anticrenelage anticrenelage)
        {
            camera.Anticrenelage = anticrenelage;
            Texture photo = studio.Photographier();
            return photo.Pixels.Count(pixel => pixel.G is > 40 and < 200);
        }

        int crenelees = Demiteintes(Anticrenelage.Aucun);
        int lissees = Demiteintes(Anticrenelage.Fin);
        Assert.True(lissees > crenelees * 3 / 2, $"{lissees} smoothed pixels against {crenelees} stepped");

        // Once the driver has compiled the shaders that it may need.
        studio.Photographier();
        // The camera still has Anticrenelage.Fin from the last count, so this frame is a smoothed
        // one. Rough drawing must finish in one batch, having smoothed while developing, where the
        // full path takes two.
        Assert.Equal(sommaire ? 1 : 2, studio.Compteurs.Passes[(int)Passe.Finition].Lots);
    }

    /// <summary>
    /// Removing the sky and the fog gives a black background and leaves colours unaltered by
    /// distance, which the exact comparisons rely on. The camera joins the scene here; callers keep
    /// the result just to move it, switch it or project points.
    /// </summary>
    private static Camera Filmer(Vector3 depuis, Vector3 cible)
    {
        Moteur.Scenes.Active.Eclairage.Ciel = null;
        Moteur.Scenes.Active.Eclairage.DensiteBrouillard = 0f;
        Camera camera = new Noeud("Caméra").Ajouter(new Camera());
        camera.Viser(depuis, cible);
        return camera;
    }

    private static Materiau Aplat(Couleur couleur) => new("Aplat") { Couleur = couleur, SansEclairage = true };

    /// <summary>
    /// Cuts the projected position down to whole pixels. What comes back is whatever is drawn
    /// there, so a point hidden by a nearer object gives that object's colour.
    /// </summary>
    private static Couleur Lire(Texture photo, Camera camera, Vector3 point)
    {
        Vector3 pixel = camera.VersEcran(point);
        return photo[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>
    /// The distance spans the four components together, so 0.03 allows a single channel to be off
    /// by about 7 levels out of 255.
    /// </summary>
    private static void Verifier(Couleur attendue, Couleur vue) =>
        Assert.True(Vector4.Distance(attendue.Vecteur, vue.Vecteur) < 0.03f, $"Expected {attendue}, saw {vue}.");
}
