/*
 * Collects the texts of a race in one list supplied by the caller, which is also handed to the
 * micro and to the adviser of each human driver. Ouvrir adds the opening lines. Suivre then lets
 * the commentary speak first, adds the new disqualifications and finally polls the advisers.
 */
namespace Corvalet.Simulation;

/// <summary>All that is said about a race: the commentary, the stewards' decisions and the advice to each human driver.</summary>
internal sealed class Annonceur
{
    private readonly Course _course;
    private readonly CourseLegende? _legende;
    private readonly List<AnnonceCourse> _annonces;
    private readonly Micro _micro;
    private readonly Commentaire _commentaire;
    private readonly Conseiller[] _conseillers;
    /// <summary>
    /// A disqualified driver is met again at later steps, so this set holds him to one
    /// announcement.
    /// </summary>
    private readonly HashSet<Coureur> _disqualifiesDits = new(Course.PartantsMax);

    public Annonceur(Course course, CourseLegende? legende, IReadOnlyList<Coureur> humains, List<AnnonceCourse> annonces)
    {
        _course = course;
        _legende = legende;
        _annonces = annonces;
        _micro = new Micro(course, annonces);
        // The commentary is given only the first human driver, or null when there is none, whereas
        // each human gets an adviser.
        _commentaire = new Commentaire(course, _micro, legende, humains.FirstOrDefault());
        _conseillers = [.. humains.Select(humain => new Conseiller(course, humain, annonces))];
    }

    public void Ouvrir(ParametresSeance parametres)
    {
        if (_legende is not null)
        {
            // A legend opens with this line alone: the return skips the ground announcement and
            // the shoeing reminders.
            _micro.Dire($"{_legende.Epoque} — {_legende.Accroche}");
            return;
        }

        int terrain = Ferrures.Borne(parametres.Terrain);
        _micro.Dire(Ferrures.AnnoncesTerrain[terrain]);
        foreach (Conseiller conseiller in _conseillers)
            conseiller.RappelerFerrure(terrain, parametres.Humide);
    }

    /// <summary>Says what the last step of the race calls for.</summary>
    public void Suivre()
    {
        _commentaire.Commenter();
        foreach (Coureur coureur in _course.Peloton)
        {
            // The start procedure announces its own non-starters.
            if (coureur.Disqualifie && !coureur.NonPartant && _disqualifiesDits.Add(coureur))
                _annonces.Add(Disqualification(coureur));
        }

        foreach (Conseiller conseiller in _conseillers)
            conseiller.Suivre();
    }

    private static AnnonceCourse Disqualification(Coureur coureur)
    {
        // A reason outside the table takes its nearest end instead of throwing.
        string motif = Coureur.Motifs[Math.Clamp(coureur.MotifDisqualification, 0, Coureur.Motifs.Length - 1)];
        // A player's disqualification is addressed to his number only; any other keeps number 0
        // and goes to everybody.
        return coureur.PiloteParLeJoueur
            ? new AnnonceCourse($"Disqualifié : {motif}.", coureur.Numero)
            : new AnnonceCourse($"{coureur.Numero} {coureur.Nom} disqualifié : {motif}.");
    }
}
