/*
 * Checks the riders on a running rig, without a screen: where their hands and feet go, how they
 * lean, what they wear and what a frame costs. Each test launches one or more rigs, advances the
 * host by frames or seconds, then reads the nodes in world space. Rigs face +z with their right
 * towards +x, which gives the signs of the expected offsets. Measures of movement are taken
 * against a rest pose read after a first second.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;
using Corvalet.World;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art.Tests;

/// <summary>The driver and the jockey as the rig poses them, in sight of a camera.</summary>
public sealed class PiloteTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    /// <summary>
    /// A camera is needed even though nothing is looked at, as figures out of sight are not posed.
    /// </summary>
    public PiloteTests() => Manege.Filmer().Champ = 55f;

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void LesPiedsRestentAuxEtriersEtLesRenesAuxMains(bool attele, bool galop)
    {
        Partant partant = Partant.Lancer(attele);
        partant.Mouvement = new MouvementCoureur(0, 13, galop, Attaque: true);
        Noeud etrier = partant.Noeud.Chercher(DriverAnime.EtrierGauche)!;
        Noeud rene = partant.Noeud.Chercher("Rêne")!;
        // The first frames put the rider in place before anything is measured.
        _hote.Avancer(2);

        for (int i = 0; i < 90; i++)
        {
            _hote.Avancer();
            // The foot bone is not on the stirrup itself but at a fixed offset from it, which
            // depends on the seat. Checking 90 frames in a row catches a foot that slips at only
            // one moment of the stride.
            Proches(etrier.Position + partant.Pilote.Assise.DecalagePied, partant.Pilote.Humanoide![PiedG]!.Position);
            // The near end of the rein is the point at −0.5 on its own z axis, and it must follow
            // the left hand.
            Proches(partant.Coureur.MainGauche!.Position, rene.VersMonde(new Vector3(0f, 0f, -0.5f)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TournerADroiteTireUneMainEtRendLAutre(bool attele)
    {
        Partant partant = Partant.Lancer(attele);
        _hote.AvancerSecondes(1f);
        (Noeud gauche, Noeud droite) = (partant.Pilote.MainGauche!, partant.Pilote.MainDroite!);
        (Vector3 reposGauche, Vector3 reposDroit) = (gauche.Position, droite.Position);

        // A positive direction is a turn to the right.
        partant.Coureur.Mener(direction: 3f, retenue: 0f, rendue: 0f);
        _hote.AvancerSecondes(1f);

        // The right hand moves out, up and 0.17 back, while the left one yields 0.048 forward and
        // drops a little. Both offsets are measured from the hands at rest.
        Proches(new Vector3(0.05f, 0.05f, -0.17f), droite.Position - reposDroit);
        Proches(new Vector3(0f, -0.012f, 0.048f), gauche.Position - reposGauche);
        // The argument is the side, 1 for the right and −1 for the left: the rein that pulls is
        // taut and the other slackens.
        Assert.True(partant.Pilote.Tension(1) > 0.99f && partant.Pilote.Tension(-1) < 0.6f);
    }

    [Fact]
    public void EnAttaqueLeDriverSePencheEtSaCravachePasseEnAvant()
    {
        Partant partant = Partant.Lancer();
        _hote.AvancerSecondes(1f);
        Noeud poignee = partant.Noeud.Chercher("Cravache 1")!;
        float repos = Inclinaison(partant.Pilote);
        // At rest the whip points backwards, which gives a meaning to the change of sign awaited
        // below.
        Assert.True(poignee.Haut.Z < -0.5f);

        partant.Mouvement = partant.Mouvement with { Attaque = true };
        _hote.AvancerSecondes(1f);

        Assert.InRange(Inclinaison(partant.Pilote) - repos, 9f, 16f);
        // The whip is not held forward, so the test waits for the moment it passes there instead
        // of reading one given frame.
        _hote.AvancerJusqua(() => poignee.Haut.Z > 0.5f, secondesAuPlus: 1.7f);
    }

    [Fact]
    public void LaVueDuSiegeNeCacheQueLaTeteEtLaCravache()
    {
        Partant partant = Partant.Lancer();
        _hote.Avancer(2);
        // Hiding comes first, so that the second turn also proves that everything is given back.
        foreach (bool masquer in (bool[])[true, false])
        {
            partant.Coureur.MasquerTete(masquer);
            _hote.Avancer();

            // A hidden head still casts its shadow on the ground; only its image goes away.
            Assert.Equal(masquer ? Ombre.Seule : Ombre.Portee, partant.Pilote.Casque[0].Ombre);
            Assert.Equal(!masquer, partant.Noeud.Chercher("Cravache")!.Actif);
            Assert.Equal(Ombre.Portee, partant.Pilote.Casaque[0].Ombre);
        }
    }

    [Fact]
    public void LaTenueHabilleSonSeulPorteurEtLeSuitSurLePodium()
    {
        Partant pare = Partant.Lancer(casaque: 6, tenue: new Tenue(MotifCasaque: 1, Sulky: 4));
        Partant uni = Partant.Lancer(casaque: 6);
        _hote.Avancer(2);

        // The podium shows a copy of the rider, so the painted jacket is read on a clone and not
        // on the original.
        Rendu copie = pare.Pilote.Noeud.Cloner(null).Obtenir<DriverAnime>()!.Casaque[0];
        Texture manches = copie.RetoucheDe(0).Texture!;
        // With this motif the sleeves and the body differ: plenty of red on the left sleeve,
        // hardly any on the chest.
        Assert.True(Teinte(manches, Blouson.CadreDeManche(-1)).R > 0.6f && Teinte(manches, Blouson.CadreDuBuste).R < 0.2f);
        Rendu unie = uni.Pilote.Casaque[0];
        // The plain rider wears the same colour number but no texture: the motif painted for the
        // other must not reach him through what they share.
        Assert.Equal(new Retouche(CouleursDriver.Couleur(6)), unie.RetoucheDe(0).Sur(unie.Retouche));
        // A sulky colour chosen in the outfit is used as it is, 4 here; left at its default, it
        // follows the jacket, 6.
        Assert.Equal([CouleursDriver.Couleur(4), CouleursDriver.Couleur(6)], [CouleurDuSulky(pare), CouleurDuSulky(uni)]);
    }

    [Fact]
    public void LesMainsQuiApplaudissentSeRejoignent()
    {
        Humanoide figure = ModelesPilotes.Driver.Cloner(null).Obtenir<Humanoide>()!;

        Partant.Lever(figure, -0.15f, -0.58f, 0.55f);

        // The right hand stays on the right of the left one by 0.04 to 0.12: a negative value
        // would mean that the arms cross.
        Assert.InRange(figure[MainD]!.Position.X - figure[MainG]!.Position.X, 0.04f, 0.12f);
    }

    [Fact]
    public void UneImageNAlloueRien()
    {
        Partant.Lancer().Mouvement = new MouvementCoureur(0, 13, Attaque: true);
        Partant.Lancer(attele: false);
        Partant.Lancer(modeles: Partant.FormesSimples);
        // Three seconds let the first uses make their allocations before the count starts. The
        // three rigs cover the harnessed, ridden and simple forms.
        _hote.AvancerSecondes(3f);

        long avant = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            Moteur.JouerImage(_hote.DureeImage);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - avant);
    }

    private static void Proches(Vector3 attendu, Vector3 point) => Assert.InRange(Vector3.Distance(attendu, point), 0f, 0.008f);

    /// <summary>
    /// The angle between the vertical and the line from hips to head, turned about the x axis: it
    /// grows as the rider leans forward, towards +z.
    /// </summary>
    private static float Inclinaison(DriverAnime pilote) =>
        Vecteurs.AngleSigne(Vector3.UnitY, pilote.Tete!.Position - pilote.Humanoide![Hanches]!.Position, Vector3.UnitX);

    /// <summary>
    /// The piece is given in shares of the texture, so a centre at 0.25 on a width of 256 reads
    /// column 64.
    /// </summary>
    private static Couleur Teinte(Texture texture, Rectangle piece) =>
        texture[(int)(piece.Centre.X * texture.Largeur), (int)(piece.Centre.Y * texture.Hauteur)];

    private static Couleur? CouleurDuSulky(Partant partant) => partant.Noeud.Tous<SulkyVisuel>().Single().Flasques[0].Couleur;
}
