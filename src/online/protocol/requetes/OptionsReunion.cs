namespace Corvalet.Online.Protocol;

/// <summary>What a host asks for when he opens a meeting.</summary>
/// <param name="Privee">Not listed, joined by its code; the players race their own horses.</param>
/// <param name="ArmesEgales">Every player drives the same standard horse.</param>
public sealed record OptionsReunion(
    int NombreCourses, bool Nocturne = false, bool Privee = false, bool ArmesEgales = false, bool Echauffement = false)
{
    public static OptionsReunion Lire(LecteurMessage lecteur) => new(
        NombreCourses: lecteur.Octet(),
        Nocturne: lecteur.Booleen(),
        Privee: lecteur.Booleen(),
        ArmesEgales: lecteur.Booleen(),
        Echauffement: lecteur.Booleen());

    public void Ecrire(EcrivainMessage ecrivain)
    {
        ecrivain.Octet(NombreCourses);
        ecrivain.Booleen(Nocturne);
        ecrivain.Booleen(Privee);
        ecrivain.Booleen(ArmesEgales);
        ecrivain.Booleen(Echauffement);
    }
}
