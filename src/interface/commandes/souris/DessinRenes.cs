/*
 * Draws the head once from plain ellipses, then moves just the reins and the hands. Animer turns
 * the command and the gait into three smoothed values: direction, hold and give. Tendre works out
 * from them where each hand stands and how far its rein sags, and Relier stretches the two strips
 * between those points. Animer has to run once before the reins can be seen, because they are
 * built with zero size.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>
/// A horse's head and the two hands that hold it: they pull and give as the player drives. Points are from the top left corner
/// of the panel, y down.
/// </summary>
internal sealed class DessinRenes
{
    /// <summary>
    /// The middle of the 440 wide panel. Left and right shapes mirror each other about it, with
    /// cote at −1 or +1.
    /// </summary>
    private const float Axe = 220f;
    private const float Vivacite = 12f;

    private static readonly Couleur Cuir = new(0.52f, 0.32f, 0.17f);
    private static readonly Couleur CuirTendu = new(0.86f, 0.62f, 0.3f);
    private static readonly Couleur Robe = new(0.45f, 0.25f, 0.13f);
    private static readonly Couleur Crins = new(0.13f, 0.08f, 0.05f);
    private static readonly Couleur Liste = new(0.93f, 0.9f, 0.84f);
    private static readonly Couleur Metal = new(0.78f, 0.79f, 0.8f);
    private static readonly Couleur Gant = new(0.93f, 0.87f, 0.76f);

    /// <summary>By gait, how much the hands hold and how much they give, from 0 to 1.</summary>
    private static readonly (float Retenue, float Rendue)[] Mains = [(0.55f, 0f), (0.3f, 0f), (0f, 0f), (0f, 0.3f), (0f, 0.6f)];

    private readonly Cadre _panneau;
    private readonly Rene _gauche;
    private readonly Rene _droite;
    private float _direction;
    private float _retenue;
    private float _rendue;

    public DessinRenes(Cadre panneau)
    {
        _panneau = panneau;
        DessinerLaTete();
        _gauche = DessinerUneRene(-1f);
        _droite = DessinerUneRene(1f);
    }

    /// <summary>
    /// The gait sets the resting pose through Mains, and a command overrides it: holding at a gait
    /// whose hold is 0.55 takes the target to 1.
    /// </summary>
    public void Animer(in CommandeDriver commande, int allure, float dt)
    {
        (float retenue, float rendue) = Mains[Allures.Borne(allure)];
        _direction = Calcul.Lisser(_direction, commande.Direction, Vivacite, dt);
        _retenue = Calcul.Lisser(_retenue, commande.Retenir ? 1f : retenue, Vivacite, dt);
        _rendue = Calcul.Lisser(_rendue, commande.Attaque ? 1f : rendue, Vivacite, dt);
        Tendre(_gauche);
        Tendre(_droite);
    }

    private static Vector2 Anneau(float cote) => new(Axe + 30f * cote, 196f);

    private static void Relier(Image laniere, Vector2 de, Vector2 a, Couleur couleur)
    {
        laniere.Decalage = de with { Y = -de.Y };
        // The 4 extra units make the strips overlap at the sag, so no gap opens when they bend.
        laniere.Taille = new Vector2(8f, Vector2.Distance(de, a) + 4f);
        // The angle is 0 when a stands straight above de. The strip turns about its foot, which
        // lies on de, so its length runs towards a.
        laniere.Angle = MathF.Atan2(de.X - a.X, de.Y - a.Y) * Calcul.DegresParRadian;
        laniere.Couleur = couleur;
    }

    private void Tendre(in Rene rene)
    {
        // A side pulls when the direction has its sign, and gives half as much when the other side
        // pulls. With direction −1 and no other effect, the left has tire 1 and rend 0, and the
        // right has tire 0 and rend 0.5.
        float tire = MathF.Max(_retenue, rene.Cote * _direction);
        float rend = MathF.Max(_rendue, -0.5f * rene.Cote * _direction);
        // Slack is 0.55 at rest, 0 under a full pull and 1 when the hand gives fully.
        float mou = 1f - Calcul.Borner01(0.45f + 0.55f * tire - 0.6f * rend);
        // A full pull moves the hand out and down, from (108, 270) to (122, 290) counted from the
        // axis; a full give brings it to (98, 236).
        var main = new Vector2(Axe + rene.Cote * (108f + 14f * tire - 10f * rend), 270f + 20f * tire - 34f * rend);
        // The slack shifts the joint inwards and down from the midpoint, by up to 10 and 18.
        Vector2 milieu = (Anneau(rene.Cote) + main) / 2f + mou * new Vector2(-10f * rene.Cote, 18f);
        Couleur cuir = Couleur.Melanger(Cuir, CuirTendu, tire);

        rene.Main.Decalage = main with { Y = -main.Y };
        Relier(rene.Haut, Anneau(rene.Cote), milieu, cuir);
        Relier(rene.Bas, milieu, main, cuir);
    }

    private void DessinerLaTete()
    {
        // Shapes are added from back to front, so the ears come first, for the head to cover their
        // base.
        foreach (float cote in (float[])[-1f, 1f])
            Rond("Oreille", Robe, Axe + 21f * cote, 119f, 16f, 36f).Angle = -14f * cote;

        Rond("Tête", Robe, Axe, 154f, 66f, 68f);
        Rond("Chanfrein", Robe, Axe, 178f, 48f, 76f);
        Rond("Bout du nez", Robe.Nuancer(0.6f), Axe, 205f, 42f, 32f);
        Rond("Liste", Liste, Axe, 166f, 11f, 56f);
        Rond("Toupet", Crins, Axe, 130f, 20f, 24f);
        foreach (float cote in (float[])[-1f, 1f])
        {
            Rond("Œil", Crins, Axe + 24f * cote, 153f, 9f, 12f);
            Rond("Naseau", Crins, Axe + 10f * cote, 207f, 8f, 11f);
        }
    }

    /// <summary>
    /// The strips come before the ring and the hand, which then cover their ends.
    /// </summary>
    private Rene DessinerUneRene(float cote)
    {
        Image haut = Laniere();
        Image bas = Laniere();
        Rond("Anneau", Metal, Anneau(cote).X, Anneau(cote).Y, 18f, 18f);
        Image main = Rond(cote < 0f ? "Main gauche" : "Main droite", Gant, 0f, 0f, 56f, 56f);
        (main.Sprite, main.ZoomXY) = (FormeMain.Main, new Vector2(cote, 1f));
        return new Rene(cote, haut, bas, main);

        // The pivot at the foot is what Relier relies on to place and turn a strip by its starting
        // point.
        Image Laniere() => _panneau.Boite("Lanière", Cuir).Inerte().Placer(Ancre.HautGauche, 0f, 0f, 0f, 0f).Pivoter(Ancre.Bas);
    }

    /// <summary>
    /// x and y give the centre of the shape. y is negated because the engine counts upwards.
    /// </summary>
    private Image Rond(string nom, Couleur couleur, float x, float y, float largeur, float hauteur) =>
        _panneau.Dessin(nom, FormesInterface.Disque, couleur).Placer(Ancre.HautGauche, x, -y, largeur, hauteur)
            .Pivoter(Ancre.Centre);

    /// <summary>Two strips from the bit to a hand, which sag where they meet.</summary>
    private readonly record struct Rene(float Cote, Image Haut, Image Bas, Image Main);
}
