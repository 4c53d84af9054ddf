using Corvalet.Desktop;
using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Online.Server;
using Corvalet.Tools;

// A server has no display: nothing native may be loaded before this.
if (ServeurDedie.EstDemande(args))
    return ServeurDedie.Lancer(args);

var lancement = new Lancement(args, Environment.GetEnvironmentVariable);
lancement.SansSauvegarde = Outils.DemandesPar(lancement);
try
{
    using var hote = new HoteBureau(lancement);
    Jeu.Demarrer();
    return hote.Tourner();
}
catch (DemarrageImpossibleException erreur)
{
    Console.Error.WriteLine("Corvalet ne peut pas démarrer. " + erreur.Message);
    return 1;
}
