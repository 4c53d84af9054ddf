using System.Diagnostics;
using System.Net.Sockets;

namespace Corvalet.Online.Server.Tests;

public sealed class PriseJoueurTests
{
    // The system's own limit on a connection's rate, which stands here for a slow path: 96 kbit/s.
    private const int NiveauSocket = 1;
    private const int OptionDebitMax = 47;
    private const int DebitChemin = 12_000;

    private const int TailleInstant = 700;

    /// <summary>Milliseconds: a few snapshots' time on the path, where what the system would hold unsent is seconds of it.</summary>
    private const long AgeMax = 800;

    private static readonly TimeSpan EntreInstants = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Duree = TimeSpan.FromSeconds(3);

    /// <summary>How long the path takes to fill, after which the snapshots' age is judged.</summary>
    private static readonly TimeSpan Remplissage = TimeSpan.FromSeconds(2);

    /// <summary>
    /// On a path slower than the snapshots, those that the player gets once the path is full are still recent: what waits
    /// for it waits on the server's side, where each new snapshot replaces the last, and not in the system's unsent bytes.
    /// </summary>
    [Fact]
    public async Task SurUnCheminLentLesInstantsRecusRestentRecents()
    {
        if (!OperatingSystem.IsLinux())
            return;

        (TcpClient joueur, TcpClient prise) = Bouclage.Relier();
        Liaison liaison = PriseJoueur.Lier(prise, flux: null, "127.0.0.1");
        prise.Client.SetRawSocketOption(NiveauSocket, OptionDebitMax, BitConverter.GetBytes(DebitChemin));
        liaison.Demarrer();

        var chrono = Stopwatch.StartNew();
        var lecture = Task.Run(() => AgesALaReception(joueur.GetStream(), chrono));
        try
        {
            int numero = 0;
            while (chrono.Elapsed < Duree)
            {
                long envoi = chrono.ElapsedMilliseconds;
                int n = ++numero;
                liaison.Envoyer(Protocole.Emballer(TypeMessage.Etat, ecrivain => Instant(ecrivain, n, envoi)));
                await Task.Delay(EntreInstants);
            }

            liaison.Envoyer(Protocole.Emballer(TypeMessage.Etat, ecrivain => Instant(ecrivain, 0, chrono.ElapsedMilliseconds)));
            List<(long Reception, long Age)> ages = await lecture.WaitAsync(Attente.Limite);
            Assert.InRange(ages.Where(age => age.Reception > Remplissage.TotalMilliseconds).Max(age => age.Age), 0, AgeMax);
        }
        finally
        {
            liaison.Fermer();
            joueur.Dispose();
        }
    }

    private static void Instant(EcrivainMessage ecrivain, int numero, long envoi)
    {
        ecrivain.Entier(numero);
        ecrivain.Entier((int)envoi);
        for (int i = 0; i < TailleInstant; i++)
            ecrivain.Octet(0);
    }

    /// <returns>When each snapshot came and how old it was then, in milliseconds, up to the last one (numbered 0).</returns>
    private static List<(long, long)> AgesALaReception(NetworkStream flux, Stopwatch chrono)
    {
        List<(long, long)> ages = [];
        byte[] entete = new byte[5];
        while (true)
        {
            flux.ReadExactly(entete);
            byte[] donnees = new byte[BitConverter.ToInt32(entete) - 1];
            flux.ReadExactly(donnees);
            long reception = chrono.ElapsedMilliseconds;
            ages.Add((reception, reception - BitConverter.ToInt32(donnees, sizeof(int))));
            if (BitConverter.ToInt32(donnees) == 0)
                return ages;
        }
    }
}
