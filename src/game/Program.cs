using Corvalet.Desktop;
using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Online.Server;

// A server has no display: nothing native may be loaded before this.
if (ServeurDedie.EstDemande(args))
    return ServeurDedie.Lancer(args);

var lancement = new Lancement(args, Environment.GetEnvironmentVariable);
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
