using static Corvalet.Simulation.Micro;

namespace Corvalet.Simulation;

/// <summary>The commentary on what the runners do: faults, changes of leader, attacks, and the player's progress.</summary>
internal sealed class FaitsDeCourse(Course course, Micro micro, Coureur? joueur)
{
    /// <summary>Further back than this place, a fault or an attack is not worth a word.</summary>
    private const int DernierePlaceCommentee = 8;

    /// <summary>Seconds between two looks at the player's place.</summary>
    private const double PeriodeDeSuivi = 6;

    private readonly int[] _fautesCommentees = new int[course.Coureurs.Count];
    private readonly HashSet<Coureur> _disqualifiesDits = new(Course.PartantsMax);
    private readonly HashSet<Coureur> _attaquesDites = new(Course.PartantsMax);
    private (Coureur? Coureur, double Depuis) _teteCandidate;
    private Coureur? _teteAnnoncee;
    private (int Place, double Temps)? _dernierPointage;

    public void Commenter(Coureur tete)
    {
        CommenterFautes();
        CommenterDisqualifications();
        CommenterTete(tete);
        CommenterAttaque();
        if (joueur is { EnCourse: true, X: > 200 } && joueur != tete)
            SuivreLeJoueur(joueur);
    }

    private void CommenterFautes()
    {
        for (int i = 0; i < _fautesCommentees.Length; i++)
        {
            Coureur coureur = course.Coureurs[i];
            if (coureur.Fautes > _fautesCommentees[i] && coureur is { Disqualifie: false, Place: <= DernierePlaceCommentee })
                micro.Dire($"{Nom(coureur)} se met à la faute !");

            _fautesCommentees[i] = coureur.Fautes;
        }
    }

    private void CommenterDisqualifications()
    {
        foreach (Coureur coureur in course.Peloton)
        {
            if (coureur.Disqualifie && !coureur.NonPartant && micro.Silence > 1.5 && _disqualifiesDits.Add(coureur))
                micro.Dire($"{Nom(coureur)} est disqualifié.");
        }
    }

    /// <summary>A leader is named only once it has held the lead for a moment.</summary>
    private void CommenterTete(Coureur tete)
    {
        if (tete != _teteCandidate.Coureur)
            _teteCandidate = (tete, course.Temps);

        if (tete.X > 250 && tete != _teteAnnoncee && course.Temps - _teteCandidate.Depuis > 1.5 && micro.Silence > 3)
        {
            micro.Dire(Nom(tete) + (_teteAnnoncee is null ? " mène le peloton." : " prend la tête."));
            _teteAnnoncee = tete;
        }
    }

    /// <summary>An attack that begins while the commentator is speaking is passed over for good.</summary>
    private void CommenterAttaque()
    {
        foreach (Coureur coureur in course.Classes)
        {
            bool notable = coureur is { ModeCourse: Mode.Attaque, Place: <= DernierePlaceCommentee }
                && coureur.X >= course.Distance / 2;
            if (!notable || !_attaquesDites.Add(coureur))
                continue;

            if (micro.Silence > 2)
                micro.Dire(Nom(coureur) + (coureur.ALExterieur ? " attaque par l'extérieur !" : " lance son attaque !"));

            return;
        }
    }

    private void SuivreLeJoueur(Coureur suivi)
    {
        if (_dernierPointage is var (placeAvant, depuis))
        {
            if (course.Temps - depuis <= PeriodeDeSuivi)
                return;

            int gagnees = placeAvant - suivi.Place;
            if (micro.Silence > 4 && Math.Abs(gagnees) >= 2)
                micro.Dire(Nom(suivi) + (gagnees > 0 ? " remonte le peloton !" : " perd du terrain."));
        }

        _dernierPointage = (suivi.Place, course.Temps);
    }
}
