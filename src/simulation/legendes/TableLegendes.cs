/*
 * Holds the fixed list of legend races as data built once, when the class is first used, and read
 * through Legendes. An entry joins its texts and race conditions to a field made by
 * PlateauLegende: Cheval makes the stars, a with expression marks the first two, and Garnir adds
 * the other runners. The static using is what lets both be called without their class name. An
 * exception in Garnir, such as a saddle number out of range, would make the whole table fail to
 * initialise, not just one race.
 */
using static Corvalet.Simulation.PlateauLegende;

namespace Corvalet.Simulation;

/// <summary>The legend races, in the order the menu shows them.</summary>
internal static class TableLegendes
{
    /// <summary>
    /// Prize shared by the six hiver races, so a change here moves all six together. It is two and
    /// a half times that of the vitesse or marathon race. As constants, the three amounts are
    /// already in place when the initialiser of Toutes reads them, wherever they are declared in
    /// the class.
    /// </summary>
    private const long Hiver = 1_000_000;
    /// <summary>
    /// Used by the vitesse-2024 race alone. It equals Marathon today, but the two are separate so
    /// that one prize can change without touching the other.
    /// </summary>
    private const long Vitesse = 400_000;
    /// <summary>
    /// Used by the marathon-2024 race alone; the longer distance of 4150 brings no larger prize
    /// than the 2100 of the vitesse race.
    /// </summary>
    private const long Marathon = 400_000;

    /// <summary>
    /// In the entries below, niveau is the base from which the speed of the lesser runners is
    /// taken: they fall 2 to 8 under it, while the stars stand 4 to 14 above it and the winner has
    /// the highest first value of the field. When niveau changes, the first value of the three
    /// stars must move with it to keep those gaps. The level rises as the time per kilometre drops,
    /// from 68.2 at 75.2 to 104.2 at 69.4, except that hiver-2026, with its Terrain of 1.12, has a
    /// higher level than the quicker hiver-2018.
    /// </summary>
    public static readonly ImmutableArray<CourseLegende> Toutes =
    [
        new()
        {
            // Legendes.Par finds a race by this exact, case-sensitive text and answers null when
            // none matches, so it must stay unique and stable; with a duplicate, the first entry
            // would win. ChronoVainqueur below is a time per kilometre multiplied by the
            // kilometres, 75.2 * 2.65 = 199.28, so its second factor must follow Distance. With
            // stars at 8, 3 and 11, the eleven free numbers take the names of Lot in order: number
            // 1 gets Aube de Brière at 68.2 - 3 = 65.2, number 4 gets Cador du Val at 64.2, and
            // number 14 gets Kermesse Royale at 61.2.
            Id = "hiver-1990",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · I",
            Titre = "Le vieux roi du finish",
            Accroche = "Le vétéran alezan qu'on dit paresseux joue son dernier grand hiver.",
            Recit = "Un vétéran alezan, déjà couronné dans la grande course d'hiver, court une dernière fois. Attentiste "
                + "nonchalant, il se cache dans le peloton et garde tout pour la ligne droite, où son accélération "
                + "foudroyante fait la différence.",
            Defi = "Rester patient dans le peloton, puis tout donner dans la ligne droite.",
            Distance = 2650,
            Allocation = Hiver,
            ChronoVainqueur = 75.2 * 2.65,
            Partants = Garnir(14, niveau: 68.2, endurance: 86,
            [
                (8, Cheval("Sire Nonchalant", robe: 2, Strategie.Attentiste, new(80.2, 90, 96, 90), driver: 92, moral: 78)
                    with { Vainqueur = true, Portrait = "alezan vétéran, attentiste nonchalant au finish foudroyant" }),
                (3, Cheval("Comète du Bocage", robe: 0, Strategie.Regulier, new(73.2, 86, 86, 82), driver: 86, moral: 70)
                    with { Deuxieme = true }),
                (11, Cheval("Marquis de l'Iton", robe: 1, Strategie.Leader, new(72.2, 84, 80, 80), driver: 84, moral: 68)),
            ]),
        },
        new()
        {
            Id = "hiver-2000",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · II",
            Titre = "Le petit bai du dernier rush",
            Accroche = "Un petit bai, favori, qui attend son heure loin du rythme.",
            Recit = "Favori, il ne cherche pas la tête : il reste septième ou huitième, loin du rythme, puis lance son rush "
                + "dans la ligne droite et passe tout le monde. Derrière lui, un jeune meneur se révèle.",
            Defi = "Patienter dans le peloton, puis finir plus vite que tout le monde.",
            Distance = 2700,
            Allocation = Hiver,
            ChronoVainqueur = 72.6 * 2.7,
            Partants = Garnir(14, niveau: 84.1, endurance: 88,
            [
                (5, Cheval("Va-Nu-Pieds", robe: 0, Strategie.Attentiste, new(97.1, 90, 97, 90), driver: 92, moral: 80)
                    with { Vainqueur = true, Portrait = "petit bai, finisseur" }),
                (9, Cheval("Espiègle du Bocage", robe: 0, Strategie.Regulier, new(90.1, 88, 88, 84), driver: 88, moral: 70)
                    with { Deuxieme = true }),
                (12, Cheval("Stella di Ferrara", robe: 1, Strategie.Leader, new(90.1, 90, 84, 86), driver: 88, moral: 72)),
            ]),
        },
        new()
        {
            Id = "hiver-2001",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · III",
            Titre = "Le meneur de bout en bout",
            Accroche = "Un bai à l'étoile blanche prend la tête et ne la rend plus.",
            Recit = "Après un faux départ, il prend la tête d'emblée et ne la lâche plus : il accélère dans le dernier "
                + "tournant et tient tout le monde à distance. Le petit finisseur de l'hiver précédent termine sur le "
                + "podium.",
            Defi = "Mener de la première à la dernière foulée, sans jamais se faire rejoindre.",
            Distance = 2700,
            Allocation = Hiver,
            ChronoVainqueur = 73.7 * 2.7,
            Partants = Garnir(14, niveau: 78.5, endurance: 88,
            [
                (4, Cheval("Stella di Ferrara", robe: 1, Strategie.Leader, new(92.5, 94, 88, 92), driver: 92, moral: 82)
                    with { Vainqueur = true, Portrait = "bai foncé à l'étoile blanche, meneur" }),
                (10, Cheval("Grande Ferveur", robe: 0, Strategie.Attentiste, new(85.5, 88, 90, 84), driver: 88, moral: 70)
                    with { Deuxieme = true }),
                (7, Cheval("Va-Nu-Pieds", robe: 0, Strategie.Attentiste, new(85.5, 88, 94, 88), driver: 90, moral: 72)),
            ]),
        },
        new()
        {
            Id = "hiver-2018",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · IV",
            Titre = "Un nez devant le tenant du titre",
            Accroche = "Le double tenant du titre face à un bai au finish tranchant : l'affaire se joue au nez.",
            Recit = "Le grand favori a gagné les deux dernières éditions. Après plusieurs faux départs, un meneur s'installe "
                + "devant. Les favoris sortent en deuxième épaisseur dans la montée, en troisième dans le dernier tournant. "
                + "Devancé à cinquante mètres du poteau, le bai revient pourtant et l'emporte d'un nez sur le tenant du "
                + "titre.",
            Defi = "Rester dans le sillage des favoris et arracher la victoire dans les derniers mètres.",
            Distance = 2700,
            Allocation = Hiver,
            ChronoVainqueur = 71.2 * 2.7,
            Partants = Garnir(14, niveau: 92.2, endurance: 90,
            [
                (6, Cheval("Vent du Nord", robe: 0, Strategie.Regulier, new(104.2, 92, 96, 90), driver: 94, moral: 80)
                    with { Vainqueur = true, Portrait = "bai au finish tranchant" }),
                (2, Cheval("Prince des Cimes", robe: 0, Strategie.Regulier, new(100.2, 92, 94, 88), driver: 94, moral: 78)
                    with { Deuxieme = true }),
                (1, Cheval("Feu Follet", robe: 1, Strategie.Leader, new(97.2, 90, 86, 86), driver: 90, moral: 72)),
            ]),
        },
        new()
        {
            Id = "hiver-2021",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · V",
            Titre = "La sortie en force",
            Accroche = "Le tenant du titre sort en troisième épaisseur à 700 m et ne rompt plus.",
            Recit = "Tenant du titre, le bai laisse une autre mener, puis, à sept cents mètres du but, sort en troisième "
                + "épaisseur dans une manœuvre musclée. Il prend la tête dans le dernier tournant et résiste au retour de "
                + "son grand rival, battu de deux longueurs, dans un chrono de record.",
            Defi = "Sortir en force à 700 m et tenir jusqu'au poteau sous la pression.",
            Distance = 2700,
            Allocation = Hiver,
            ChronoVainqueur = 70.8 * 2.7,
            Partants = Garnir(14, niveau: 98.6, endurance: 90,
            [
                (9, Cheval("Chrono Royal", robe: 0, Strategie.Regulier, new(111.6, 94, 97, 90), driver: 94, moral: 82)
                    with { Vainqueur = true, Portrait = "bai, tenant du titre, qui attaque en force" }),
                (4, Cheval("Toujours Là", robe: 0, Strategie.Attentiste, new(104.6, 92, 95, 88), driver: 92, moral: 74)
                    with { Deuxieme = true }),
                (1, Cheval("Brise Marine", robe: 2, Strategie.Leader, new(102.6, 90, 86, 86), driver: 90, moral: 72)),
            ]),
        },
        new()
        {
            Id = "hiver-2026",
            Nom = "Grand Prix de l'Hiver",
            Epoque = "Hiver · VI",
            Titre = "L'outsider de la boue",
            Accroche = "Un outsider, une piste boueuse, et un trou à la corde.",
            Recit = "Sur une piste boueuse, la favorite est éliminée dès le départ. Deux chevaux prennent la tête à mille "
                + "mètres du but. Enfermé au milieu du peloton, un bai que personne n'attendait plonge à la corde à "
                + "l'intersection des pistes. Dans la ligne droite, un des leaders se met au galop : l'outsider passe juste "
                + "avant le poteau.",
            Defi = "Rester enfermé sans paniquer, puis trouver l'ouverture à la corde.",
            Distance = 2700,
            Allocation = Hiver,
            Terrain = 1.12,
            ChronoVainqueur = 71.4 * 2.7,
            Partants = Garnir(14, niveau: 95.5, endurance: 90,
            [
                (13, Cheval("Corde d'Argent", robe: 0, Strategie.Attentiste, new(105.5, 94, 96, 92), driver: 94, moral: 74)
                    with { Vainqueur = true, Portrait = "bai, outsider, attentiste qui finit à la corde" }),
                (5, Cheval("Grand Élan", robe: 0, Strategie.Regulier, new(102.5, 92, 92, 86), driver: 92, moral: 76)
                    with { Deuxieme = true }),
                (2, Cheval("Roue Libre", robe: 1, Strategie.Leader, new(102.5, 90, 88, 80), driver: 90, moral: 74)),
            ]),
        },
        new()
        {
            Id = "vitesse-2024",
            Nom = "Grand Prix de la Vitesse",
            Epoque = "Vitesse",
            Titre = "Le record derrière l'autostart",
            Accroche = "Le champion de l'hiver, le plus rapide de tous derrière l'autostart.",
            Recit = "Déjà vainqueur de la grande course d'hiver, le bai s'élance derrière l'autostart. Le rythme est infernal "
                + "dès le départ. Il s'envole après le dernier tournant et bat le record de la course de vitesse.",
            Defi = "Tenir un train d'enfer sur 2 100 m et placer l'accélération décisive après le dernier tournant.",
            Distance = 2100,
            Volte = false,
            Allocation = Vitesse,
            ChronoVainqueur = 69.4 * 2.1,
            Partants = Garnir(12, niveau: 104.2, endurance: 88,
            [
                (7, Cheval("Flèche de Février", robe: 0, Strategie.Regulier, new(117.2, 92, 98, 90), driver: 94, moral: 84)
                    with
                {
                    // Cheval takes no result or portrait, so with copies its record and sets them
                    // on the copy. In this table a race has one Vainqueur and one Deuxieme, on
                    // different stars; the third star has neither, and only winners carry a
                    // Portrait. This field has 12 places, so nine names of Lot run and the last
                    // two, Jaguar du Houlme and Kermesse Royale, stay out. A star that returns in
                    // another race is a separate record: Roue Libre is a Leader at 102.5 in
                    // hiver-2026 and a Regulier at 110.2 here, and changing one leaves the other
                    // as it was.
                    Vainqueur = true,
                    Portrait = "bai, vainqueur de la grande course d'hiver, à l'accélération fulgurante",
                }),
                (3, Cheval("Roue Libre", robe: 1, Strategie.Regulier, new(110.2, 90, 92, 84), driver: 92, moral: 74)
                    with { Deuxieme = true }),
                (1, Cheval("Train d'Enfer", robe: 2, Strategie.Leader, new(109.2, 88, 86, 84), driver: 90, moral: 72)),
            ]),
        },
        new()
        {
            Id = "marathon-2024",
            Nom = "Marathon du Grand-Bois",
            Epoque = "Marathon",
            Titre = "Le marathon record",
            Accroche = "4 150 mètres, la montée à gravir deux fois, et un record de marathonien.",
            Recit = "La plus longue des grandes courses d'hiver : quatre mille cent cinquante mètres, et la montée à gravir "
                + "deux fois. Le favori mène un train rapide. Placé en deuxième ligne, le futur vainqueur prend la tête à "
                + "l'intersection des pistes, avant le dernier tournant, et n'est plus inquiété. Il signe le record de la "
                + "course.",
            Defi = "Économiser son souffle en deuxième ligne pendant plus de trois kilomètres, puis frapper avant le dernier "
                + "tournant.",
            Distance = 4150,
            Allocation = Marathon,
            ChronoVainqueur = 71.9 * 4.15,
            Partants = Garnir(14, niveau: 87.7, endurance: 92,
            [
                (6, Cheval("Grenadier de l'Aube", robe: 1, Strategie.Regulier, new(98.7, 99, 92, 90), driver: 92, moral: 80)
                    with { Vainqueur = true, Portrait = "bai foncé, marathonien infatigable, qui court en deuxième ligne" }),
                (11, Cheval("Rose des Vents", robe: 2, Strategie.Attentiste, new(92.7, 96, 92, 86), driver: 90, moral: 72)
                    with { Deuxieme = true }),
                (2, Cheval("Grand Train", robe: 1, Strategie.Leader, new(94.7, 94, 86, 86), driver: 90, moral: 74)),
            ]),
        },
    ];
}
