using Corvalet.Simulation;

namespace Corvalet.Online.Protocol;

/// <summary>A meeting as its players see it, sent again whenever anything in it changes.</summary>
public sealed record InfoSalon
{
    /// <summary>The <see cref="Compte"/> of a meeting that is counting down to nothing.</summary>
    public const float SansCompte = -1;

    public string Code { get; init; } = "";

    public int HoteId { get; init; }

    public EtatReunion Etat { get; init; }

    public int NombreCourses { get; init; }

    /// <summary>The race under way or to come, from 0.</summary>
    public int IndexCourse { get; init; }

    /// <summary>The name of that race; empty after the last one.</summary>
    public string NomCourse { get; init; } = "";

    /// <summary>Seconds before the next race starts by itself.</summary>
    public float Compte { get; init; } = SansCompte;

    public bool Nocturne { get; init; }

    public bool Privee { get; init; }

    public bool ArmesEgales { get; init; }

    public bool Echauffement { get; init; }

    public bool Classee { get; init; }

    /// <summary>In standings order. Their colours, draw, shoeing and account do not travel.</summary>
    public IReadOnlyList<Engage> Engages { get; init; } = [];

    public static InfoSalon Lire(LecteurMessage lecteur) => new()
    {
        Code = lecteur.Texte(),
        HoteId = lecteur.Entier(),
        Etat = (EtatReunion)lecteur.Octet(),
        NombreCourses = lecteur.Octet(),
        IndexCourse = lecteur.Octet(),
        NomCourse = lecteur.Texte(),
        Compte = lecteur.Reel(),
        Nocturne = lecteur.Booleen(),
        Privee = lecteur.Booleen(),
        ArmesEgales = lecteur.Booleen(),
        Echauffement = lecteur.Booleen(),
        Classee = lecteur.Booleen(),
        Engages = lecteur.Liste(LireEngage),
    };

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Texte(Code);
        ecrivain.Entier(HoteId);
        ecrivain.Octet((byte)Etat);
        ecrivain.Octet(NombreCourses);
        ecrivain.Octet(IndexCourse);
        ecrivain.Texte(NomCourse);
        ecrivain.Reel(Compte);
        ecrivain.Booleen(Nocturne);
        ecrivain.Booleen(Privee);
        ecrivain.Booleen(ArmesEgales);
        ecrivain.Booleen(Echauffement);
        ecrivain.Booleen(Classee);
        ecrivain.Liste(Engages, EcrireEngage);
    }

    public Engage? Trouver(int id)
    {
        // Screens ask every frame: no enumerator, no closure.
        for (int i = 0; i < Engages.Count; i++)
        {
            if (Engages[i].Id == id)
                return Engages[i];
        }

        return null;
    }

    private static Engage LireEngage(LecteurMessage lecteur) => new()
    {
        Id = lecteur.Entier(),
        Pseudo = lecteur.Texte(),
        NomCheval = lecteur.Texte(),
        Cheval = lecteur.Octet(),
        Pret = lecteur.Booleen(),
        Connecte = lecteur.Booleen(),
        Points = lecteur.Entier(),
        Victoires = lecteur.Entier(),
        Gains = lecteur.EntierLong(),
        DernierePlace = lecteur.Octet(),
        DerniersPoints = lecteur.Octet(),
        DernierDisqualifie = lecteur.Booleen(),
    };

    private static void EcrireEngage(EcrivainMessage ecrivain, Engage engage)
    {
        ecrivain.Entier(engage.Id);
        ecrivain.Texte(engage.Pseudo);
        ecrivain.Texte(engage.NomCheval);
        ecrivain.OctetBorne(engage.Cheval);
        ecrivain.Booleen(engage.Pret);
        ecrivain.Booleen(engage.Connecte);
        ecrivain.Entier(engage.Points);
        ecrivain.Entier(engage.Victoires);
        ecrivain.EntierLong(engage.Gains);
        ecrivain.Octet(engage.DernierePlace);
        ecrivain.Octet(engage.DerniersPoints);
        ecrivain.Booleen(engage.DernierDisqualifie);
    }
}
