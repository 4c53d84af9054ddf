/*
 * Turns one driver's state into messages addressed to his saddle number. While he is racing,
 * Suivre checks the trot, the energy and the contacts; after that it only announces his place,
 * once he has finished. Two kinds of memory prevent repeats: alert bits for conditions that last,
 * and last seen counts for events that add up.
 */
namespace Corvalet.Simulation;

/// <summary>The messages that one human driver gets about his own horse.</summary>
internal sealed class Conseiller(Course course, Coureur coureur, List<AnnonceCourse> annonces)
{
    private Alerte _dites;
    private int _rattrapesVus;
    private int _fautesVues;
    private int _accrochagesVus;

    [Flags]
    private enum Alerte
    {
        Fatigue = 1 << 0,
        ABout = 1 << 1,
        Attaquer = 1 << 2,
        ReserveVide = 1 << 3,
        Decourage = 1 << 4,
        Frottement = 1 << 5,
        Desuni = 1 << 6,
        Arrivee = 1 << 7,
    }

    public void RappelerFerrure(int terrain, bool humide)
    {
        if (coureur.Ferrure == Ferrures.Ferre)
            return;

        string avis = humide ? "gare à la faute !" : "plus vite, mais attention à la faute.";
        Dire($"Vous courez {Ferrures.Noms[coureur.Ferrure]} sur terrain {Ferrures.NomsTerrain[terrain]} : {avis}");
    }

    public void Suivre()
    {
        if (coureur.EnCourse)
        {
            SuivreLeTrot();
            SuivreLEnergie();
            SuivreLesContacts();
        }
        else if (Declenche(Alerte.Arrivee, coureur.EstArrive))
        {
            Dire($"Au poteau : {FormatFrancais.Ordinal(coureur.Place)} !");
        }
    }

    private void SuivreLeTrot()
    {
        // The alert is re-armed when the value is back to zero, so each new spell warns again.
        if (Declenche(Alerte.Desuni, coureur.Desuni > 0, rearmer: coureur.Desuni <= 0))
            Dire("Il se désunit : retenez-le (Maj) tout de suite !");

        if (AAugmente(ref _rattrapesVus, coureur.Rattrapes))
            Dire("Bien repris : il reste au trot.");

        if (AAugmente(ref _fautesVues, coureur.Fautes))
        {
            Dire("Au galop ! Restez appuyé sur RETENIR (Maj) : il se remet au trot. "
                + "Quinze foulées de galop au plus sur la course.");
        }
    }

    private void SuivreLEnergie()
    {
        // The energy alerts are not re-armed, so each is given once at most, even if the horse
        // recovers. A fall straight below 0.08 sends this message and the next one in the same
        // call.
        if (Declenche(Alerte.Fatigue, coureur.PartDeSouffle < 0.3))
            Dire("Votre cheval fatigue : baissez l'allure ou mettez-vous à l'abri.");

        if (Declenche(Alerte.ABout, coureur.PartDeSouffle < 0.08))
            Dire("À bout de souffle !");

        // A false condition does not use up the alert: the advice waits until the reserve covers
        // the distance left and the driver is not already attacking.
        bool reserveSuffit = coureur.Reserve > 15 && coureur.DistanceAttaque >= course.Reste(coureur);
        if (Declenche(Alerte.Attaquer, reserveSuffit && coureur.ModeCourse != Mode.Attaque))
            Dire("La réserve tient jusqu'au poteau : c'est le moment d'attaquer !");

        if (Declenche(Alerte.ReserveVide, coureur.Reserve <= 0))
            Dire("Plus de réserve : l'attaque est finie.");

        if (Declenche(Alerte.Decourage, coureur.Moral < 30))
            Dire("Votre cheval se décourage : mettez-le à l'abri.");
    }

    private void SuivreLesContacts()
    {
        if (AAugmente(ref _accrochagesVus, coureur.Accrochages))
            Dire("Accrochage avec un autre attelage !");

        // The gap between the thresholds avoids a stream of warnings: 65 warns, a dip to 40 and a
        // return to 65 stay silent, and only a value under 20 allows another.
        if (Declenche(Alerte.Frottement, coureur.Frottement > 60, rearmer: coureur.Frottement < 20))
            Dire("Vous frottez trop : le sulky risque de casser !");
    }

    /// <summary>True the first time the condition holds, and then not again until the alert is re-armed.</summary>
    private bool Declenche(Alerte alerte, bool condition, bool rearmer = false)
    {
        if (rearmer)
            _dites &= ~alerte;

        if (!condition || (_dites & alerte) != 0)
            return false;

        _dites |= alerte;
        return true;
    }

    private static bool AAugmente(ref int vus, int compte)
    {
        // A jump from 1 to 3 between two calls gives one message, not two, as the latest count is
        // stored whatever the result.
        bool augmente = compte > vus;
        vus = compte;
        return augmente;
    }

    private void Dire(string texte) => annonces.Add(new AnnonceCourse(texte, coureur.Numero));
}
