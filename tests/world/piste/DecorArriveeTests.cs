/*
 * Builds scenery on a small oval or a real racecourse and inspects the meshes around the finish
 * line. The tests find each piece by name through the helpers of Maquette, then check which way
 * boards face, how sponsors follow one another and which pieces vanish when their asset is
 * missing.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

public sealed class DecorArriveeTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChaquePanneauFaitFaceASonPublicEtSeLitALEndroit(bool cordeAGauche)
    {
        Piste piste = Maquette.Ovale(cordeAGauche);
        Noeud racine = Maquette.Batir(piste, Maquette.Decor);
        (string Nom, Vector3 Lecteur)[] panneaux =
        [
            ("Panneaux", piste.En(-330, 5)), ("Poteaux de distance", piste.En(-520, 2)), ("Cible du poteau", piste.En(0, 20)),
            ("Panneau des juges", piste.En(30, 20)), ("Écran géant", piste.En(-90, 20)),
        ];

        Assert.All(panneaux, panneau =>
        {
            Maillage maillage = racine.MaillageDe(panneau.Nom);
            // The gaze runs from reader to board, so a face turned to the reader has a normal
            // against it. Corner 3 must then lie to the reader's right of corner 0 and have the
            // larger U, or the text would read mirrored.
            Vector3 regard = maillage.Sommets[0] - panneau.Lecteur;
            Vector3 versSaDroite = Rotations.Regard(regard) * Vector3.UnitX;
            Assert.True(Vector3.Dot(maillage.Faces().First(), regard) < 0f);
            Assert.True(Vector3.Dot(maillage.Sommets[3] - maillage.Sommets[0], versSaDroite) > 0f);
            Assert.True(maillage.Uv![3].X > maillage.Uv[0].X);
        });
    }

    [Fact]
    public void UnePorteApresLaLigneOteSonPanneauSansSauterDeSponsor()
    {
        // The board 20 m past the line looks up the eleventh flag.
        DecorPiste decor = Maquette.Decor with { LiceExterieureOuverte = [.. Enumerable.Range(0, 12).Select(i => i is 9 or 10)] };
        Maillage panneaux = Maquette.Batir(Hippodrome.GrandBois.Construire(), decor, "Grand-Bois").MaillageDe("Panneaux");

        // Four vertices make a board, and its first U tells the sponsor: 0, 0.25, 0.5, then 0
        // again. The cycle must stay unbroken across the gap, so the removed board may not use up
        // a turn.
        Assert.Equal(Enumerable.Range(0, 105).Select(n => n % 3 * 0.25f), panneaux.Uv!.Chunk(4).Select(coins => coins[0].X));
    }

    [Fact]
    public void UnePieceSansImageOuSansBuissonEstOmise()
    {
        DecorPiste decor = Maquette.Decor with
        {
            Sponsors = [],
            Distances = [],
            RectEcran = default,
            RectJuges = default,
            Cartes = [Maquette.Carte("chêne", 0f)],
        };

        Noeud arrivee = Maquette.Batir(Maquette.Ovale(), decor).Chercher("Arrivée")!;
        // The glass and flower bed stay, since only the boards, screen and bushes depend on what
        // was emptied.
        Assert.Equal(["Cible du poteau", "Structures", "Vitres", "Massif fleuri"], arrivee.Noms());
    }
}
