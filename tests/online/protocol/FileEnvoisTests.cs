/*
 * Checks the bounded queue of frames waiting to be written to a link. Each test adds small frames
 * with Ajouter, which tells whether the frame was accepted and whether it took the place of a
 * waiting one, then empties the queue with Prendre and compares the order. The payload is a single
 * number, so the survivor of two frames of the same type can be recognised.
 */
namespace Corvalet.Online.Protocol.Tests;

public sealed class FileEnvoisTests
{
    private static byte[] Paquet(TypeMessage type, int valeur) => Protocole.Emballer(type, ecrivain => ecrivain.Octet(valeur));

    /// <summary>
    /// A frame opens with four length bytes, so the type sits at index 4 and the one payload byte
    /// at index 5.
    /// </summary>
    private static (TypeMessage, int) Lire(byte[] paquet) => ((TypeMessage)paquet[4], paquet[5]);

    [Fact]
    public void UnEtatDeReunionOuDeCourseRemplaceCeluiQuiAttendEtLeResteGardeSonOrdre()
    {
        var file = new FileEnvois(16);
        (TypeMessage, int)[] deposes =
        [
            (TypeMessage.Salon, 1), (TypeMessage.ChatRecu, 1), (TypeMessage.ChevauxTires, 1), (TypeMessage.Etat, 1),
            (TypeMessage.DebutCourse, 2), (TypeMessage.Salon, 2), (TypeMessage.ChatRecu, 2), (TypeMessage.Etat, 2),
            (TypeMessage.ChevauxTires, 2), (TypeMessage.Annonce, 2), (TypeMessage.Etat, 3),
        ];
        List<bool> remplaces = [];
        foreach ((TypeMessage type, int valeur) in deposes)
        {
            Assert.True(file.Ajouter(Paquet(type, valeur), out bool remplace));
            remplaces.Add(remplace);
        }

        // Eleven frames go in and four replace another (Salon 2, Etat 2, ChevauxTires 2, Etat 3),
        // which leaves seven. The newcomer joins the end instead of taking the old slot: Etat 3
        // comes out after Annonce 2.
        Assert.Equal(4, remplaces.Count(remplace => remplace));
        Assert.Equal(
            [
                (TypeMessage.ChatRecu, 1), (TypeMessage.DebutCourse, 2), (TypeMessage.Salon, 2), (TypeMessage.ChatRecu, 2),
                (TypeMessage.ChevauxTires, 2), (TypeMessage.Annonce, 2), (TypeMessage.Etat, 3),
            ],
            Vider(file, 7));

        // Once written, a frame is no longer there to be replaced: the next one simply follows.
        Assert.True(file.Ajouter(Paquet(TypeMessage.Etat, 4), out bool apres));
        Assert.False(apres);
        Assert.Equal([(TypeMessage.Etat, 4)], Vider(file, 1));
    }

    [Fact]
    public void UneFilePleineAccepteEncoreCeQuiRemplaceEtRefuseLeReste()
    {
        var file = new FileEnvois(2);
        Assert.True(file.Ajouter(Paquet(TypeMessage.Etat, 1), out _));
        Assert.True(file.Ajouter(Paquet(TypeMessage.ChatRecu, 1), out _));

        Assert.True(file.Ajouter(Paquet(TypeMessage.Etat, 2), out bool remplace));
        Assert.True(remplace);
        // No Salon is waiting to be replaced, so this one needs a free slot; a chat line never
        // replaces another, so the next is refused too.
        Assert.False(file.Ajouter(Paquet(TypeMessage.Salon, 1), out _));
        Assert.False(file.Ajouter(Paquet(TypeMessage.ChatRecu, 2), out _));
        Assert.Equal([(TypeMessage.ChatRecu, 1), (TypeMessage.Etat, 2)], Vider(file, 2));
    }

    private static List<(TypeMessage, int)> Vider(FileEnvois file, int nombre) =>
        [.. Enumerable.Range(0, nombre).Select(_ => Lire(file.Prendre()!))];
}
