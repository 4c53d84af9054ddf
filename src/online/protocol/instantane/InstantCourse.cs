/*
 * Turns a running race into a compact snapshot, moves it over the link and lays it onto a game's
 * own runners. On the sending side Prendre reads the session and quantizes each runner, then
 * Ecrire serializes the result; on the receiving side Lire rebuilds it and Appliquer restores one
 * runner at a time. Gauges and counters are squeezed into bytes and several numeric states into
 * single bits, so the restored runner is an approximation. Each packing step has an inverse
 * further down that must use the same scale.
 */
using Corvalet.Simulation;

namespace Corvalet.Online.Protocol;

/// <summary>The state of a race at one instant. A server sends twenty a second, and its players simulate nothing.</summary>
public sealed record InstantCourse
{
    /// <summary>
    /// Full scale of the gauges that run from 0 to 100; packing divides by it and unpacking
    /// multiplies by it again.
    /// </summary>
    private const double JaugePleine = 100;
    /// <summary>
    /// Steps per gallop stride on the wire: a precision of 0.05 stride, and a ceiling of 255 / 20 =
    /// 12.75 strides in one byte.
    /// </summary>
    private const double PasParFoulee = 20;

    /// <summary>Stands for a fading state of which the snapshot only says that it holds.</summary>
    private const double Moitie = 0.5;

    /// <summary>The session's clock, in seconds.</summary>
    public double Horloge { get; init; }

    /// <summary>
    /// Travels as a single byte, so the enum's numeric values must match at both ends and stay
    /// within 0 to 255.
    /// </summary>
    public PhaseCourse Phase { get; init; }

    /// <summary>The start car or the tape, in metres from the start line.</summary>
    public float CarX { get; init; }

    public float CarV { get; init; }

    /// <summary>Seconds since the release.</summary>
    public float TempsCourse { get; init; }

    /// <summary>Seconds of warm-up left.</summary>
    public float Echauffement { get; init; }

    /// <summary>
    /// Runners are told apart by position alone, since their state holds no identifier. Record
    /// equality compares this array by reference, so two snapshots with equal contents are still
    /// unequal.
    /// </summary>
    public EtatCoureur[] Coureurs { get; init; } = [];

    /// <summary>
    /// Copies values into new structs, so the snapshot stays as it was while the session moves on.
    /// </summary>
    public static InstantCourse Prendre(SeanceCourse seance)
    {
        var coureurs = new EtatCoureur[seance.Course.Coureurs.Count];
        for (int i = 0; i < coureurs.Length; i++)
            coureurs[i] = Quantifier(seance.Course.Coureurs[i]);

        // Without a Depart, both car values become 0, which a receiver can't tell from a car
        // standing on the start line.
        return new InstantCourse
        {
            Horloge = seance.Horloge,
            Phase = seance.Phase,
            CarX = (float)(seance.Depart?.CarX ?? 0),
            CarV = (float)(seance.Depart?.V ?? 0),
            TempsCourse = (float)seance.Course.Temps,
            Echauffement = (float)seance.EchauffementReste,
            Coureurs = coureurs,
        };
    }

    /// <summary>Copies a received state into a game's own runner, except its motion, which the game interpolates.</summary>
    public static void Appliquer(in EtatCoureur etat, Coureur coureur)
    {
        // X, Lat, V and Phase are the motion left to interpolation; the lateral target is copied
        // as it stands.
        coureur.LatCible = etat.LatCible;
        coureur.Fini = etat.Fini;
        coureur.Place = etat.Place;
        coureur.Allure = etat.Allure;
        coureur.ModeCourse = (Mode)etat.Mode;
        coureur.Fautes = etat.Fautes;
        coureur.FautesDepart = etat.FautesDepart;
        // The division is in double, so a byte of 63 gives 3.15 strides, not 3.
        coureur.FouleesGalop = etat.Foulees / PasParFoulee;
        coureur.MotifDisqualification = etat.Motif;
        coureur.Accrochages = etat.Accrochages;
        AppliquerJauges(etat, coureur);
        AppliquerDrapeaux(etat.Drapeaux, coureur);
        AppliquerDrapeaux2(etat.Drapeaux2, coureur);
    }

    /// <summary>A fraction as a byte, 255 for the whole.</summary>
    public static byte Octet(double fraction) => Borner(Math.Round(fraction * byte.MaxValue));

    /// <summary>
    /// Initializers run in written order, which must stay that of Ecrire. The list is read with the
    /// fixed runner size, so Taille has to match what EtatCoureur.Lire consumes.
    /// </summary>
    public static InstantCourse Lire(LecteurMessage lecteur) => new()
    {
        Horloge = lecteur.ReelLong(),
        Phase = (PhaseCourse)lecteur.Octet(),
        CarX = lecteur.Reel(),
        CarV = lecteur.Reel(),
        TempsCourse = lecteur.Reel(),
        Echauffement = lecteur.Reel(),
        Coureurs = lecteur.Liste(EtatCoureur.Lire, EtatCoureur.Taille),
    };

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.ReelLong(Horloge);
        ecrivain.Octet((int)Phase);
        ecrivain.Reel(CarX);
        ecrivain.Reel(CarV);
        ecrivain.Reel(TempsCourse);
        ecrivain.Reel(Echauffement);
        ecrivain.Liste(Coureurs, EtatCoureur.Ecrire);
    }

    /// <summary>
    /// Fractions are rounded to 1/255, while counters keep their value up to 255 and stay there
    /// beyond it. Stamina is sent only as a share of its maximum, with 0 when the maximum is not
    /// positive, which avoids a division by zero: 60 out of 120 gives 0.5, then 127.5, rounded to
    /// 128.
    /// </summary>
    internal static EtatCoureur Quantifier(Coureur coureur) => new()
    {
        X = (float)coureur.X,
        Lat = (float)coureur.Lat,
        LatCible = (float)coureur.LatCible,
        V = (float)coureur.V,
        Phase = (float)coureur.Phase,
        Fini = (float)coureur.Fini,
        Souffle = Octet(coureur.StaminaMax > 0 ? coureur.Stamina / coureur.StaminaMax : 0),
        Risque = Octet(coureur.RisqueFaute),
        Allure = (byte)Allures.Borne(coureur.Allure),
        Mode = (byte)coureur.ModeCourse,
        Fautes = Borner(coureur.Fautes),
        FautesDepart = Borner(coureur.FautesDepart),
        Drapeaux = DrapeauxDe(coureur),
        Place = (sbyte)Math.Clamp(coureur.Place, -1, sbyte.MaxValue),
        Reserve = Octet(coureur.Reserve / JaugePleine),
        Fatigue = Octet(coureur.Fatigue),
        Foulees = Borner(Math.Round(coureur.FouleesGalop * PasParFoulee)),
        Motif = Borner(coureur.MotifDisqualification),
        Moral = Octet(coureur.Moral / JaugePleine),
        Contact = Octet(coureur.Contact),
        Accrochages = Borner(coureur.Accrochages),
        Frottement = Octet(coureur.Frottement / JaugePleine),
        Drapeaux2 = Drapeaux2De(coureur),
        Elan = Octet(coureur.Elan),
        Chaleur = Octet(coureur.Chaleur / JaugePleine),
    };

    /// <summary>
    /// Needs one bit per state, all eight being taken; a further state has to go into the second
    /// byte.
    /// </summary>
    private static DrapeauxCoureur DrapeauxDe(Coureur coureur) =>
        (coureur.RetenirTenu ? DrapeauxCoureur.RetenirTenu : 0)
        | (coureur.Abrite ? DrapeauxCoureur.Abrite : 0)
        | (coureur.NezAuVent ? DrapeauxCoureur.NezAuVent : 0)
        | (coureur.Enferme ? DrapeauxCoureur.Enferme : 0)
        | (coureur.Recupere ? DrapeauxCoureur.Recupere : 0)
        | (coureur.Disqualifie ? DrapeauxCoureur.Disqualifie : 0)
        | (coureur.AuGalop ? DrapeauxCoureur.AuGalop : 0)
        | (coureur.EnEpaisseur ? DrapeauxCoureur.EnEpaisseur : 0);

    /// <summary>
    /// Desuni, Reprise, Aspiration and Froid are numbers on the runner, and only whether they are
    /// above zero is sent.
    /// </summary>
    private static DrapeauxCoureur2 Drapeaux2De(Coureur coureur) =>
        (coureur.Desuni > 0 ? DrapeauxCoureur2.Desuni : 0)
        | (coureur.Reprise > 0 ? DrapeauxCoureur2.Reprise : 0)
        | (coureur.Rythme ? DrapeauxCoureur2.Rythme : 0)
        | (coureur.Aspiration > 0 ? DrapeauxCoureur2.Aspiration : 0)
        | (coureur.Froid > 0 ? DrapeauxCoureur2.Froid : 0)
        | (coureur.BienEchauffe ? DrapeauxCoureur2.BienEchauffe : 0)
        | (coureur.Echauffe ? DrapeauxCoureur2.Echauffe : 0);

    private static void AppliquerJauges(in EtatCoureur etat, Coureur coureur)
    {
        // The real maximum is not transmitted, so the receiver takes 100 and scales the stamina to
        // it. The ratio survives, the absolute amount does not: 60 out of 120 comes back as about
        // 50.2 out of 100.
        coureur.StaminaMax = JaugePleine;
        coureur.Stamina = Fraction(etat.Souffle) * JaugePleine;
        // RisqueFaute, Fatigue, Contact and Elan live on a 0 to 1 scale and so are not multiplied
        // by JaugePleine.
        coureur.RisqueFaute = Fraction(etat.Risque);
        coureur.Reserve = Fraction(etat.Reserve) * JaugePleine;
        coureur.Fatigue = Fraction(etat.Fatigue);
        coureur.Moral = Fraction(etat.Moral) * JaugePleine;
        coureur.Contact = Fraction(etat.Contact);
        coureur.Frottement = Fraction(etat.Frottement) * JaugePleine;
        coureur.Elan = Fraction(etat.Elan);
        coureur.Chaleur = Fraction(etat.Chaleur) * JaugePleine;
    }

    private static void AppliquerDrapeaux(DrapeauxCoureur drapeaux, Coureur coureur)
    {
        coureur.RetenirTenu = drapeaux.HasFlag(DrapeauxCoureur.RetenirTenu);
        coureur.Abrite = drapeaux.HasFlag(DrapeauxCoureur.Abrite);
        coureur.NezAuVent = drapeaux.HasFlag(DrapeauxCoureur.NezAuVent);
        coureur.Enferme = drapeaux.HasFlag(DrapeauxCoureur.Enferme);
        coureur.Recupere = drapeaux.HasFlag(DrapeauxCoureur.Recupere);
        coureur.Disqualifie = drapeaux.HasFlag(DrapeauxCoureur.Disqualifie);
        // Read from AuGalop when packed but restored through Faute, as 1 or 0; no finer value of
        // Faute crosses the link.
        coureur.Faute = drapeaux.HasFlag(DrapeauxCoureur.AuGalop) ? 1 : 0;
        coureur.EnEpaisseur = drapeaux.HasFlag(DrapeauxCoureur.EnEpaisseur);
    }

    private static void AppliquerDrapeaux2(DrapeauxCoureur2 drapeaux, Coureur coureur)
    {
        // A Froid of 0.8 and one of 0.1 both come back as 0.5, as Desuni does, whereas Reprise and
        // Aspiration come back as 1. Code on the receiving side can rely on their being above
        // zero, not on their size.
        coureur.Desuni = drapeaux.HasFlag(DrapeauxCoureur2.Desuni) ? Moitie : 0;
        coureur.Reprise = drapeaux.HasFlag(DrapeauxCoureur2.Reprise) ? 1 : 0;
        coureur.Rythme = drapeaux.HasFlag(DrapeauxCoureur2.Rythme);
        coureur.Aspiration = drapeaux.HasFlag(DrapeauxCoureur2.Aspiration) ? 1 : 0;
        coureur.Froid = drapeaux.HasFlag(DrapeauxCoureur2.Froid) ? Moitie : 0;
        coureur.BienEchauffe = drapeaux.HasFlag(DrapeauxCoureur2.BienEchauffe);
        coureur.Echauffe = drapeaux.HasFlag(DrapeauxCoureur2.Echauffe);
    }

    /// <summary>
    /// Clamps before the cast, so 300 becomes 255 and -1 becomes 0. The cast drops decimals, which
    /// is why Octet and the stride count round first.
    /// </summary>
    private static byte Borner(double valeur) => (byte)Math.Clamp(valeur, 0, byte.MaxValue);

    /// <summary>
    /// The cast to double prevents an integer division, which would give 0 for every byte below
    /// 255. Both ends are exact: 0 gives 0 and 255 gives 1.
    /// </summary>
    private static double Fraction(byte octet) => octet / (double)byte.MaxValue;
}
