using System.Text.RegularExpressions;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>The coins that a meeting pays into the career.</summary>
internal static partial class PiecesEnReunion
{
    private const int Victoire = 25;
    private const int Podium = 8;
    private const int Championnat = 50;
    private const int Record = 30;

    /// <summary>
    /// The holder is whatever stands before the time: his own name may well hold an "en" or begin like another's.
    /// </summary>
    [GeneratedRegex($"""^{InfoAnnonce.DebutRecord}(?<pseudo>.+) en \d+'\d\d"\d""")]
    private static partial Regex AnnonceDeRecord { get; }

    /// <summary>Pays for what happened between two states of a meeting.</summary>
    public static void Solder(InfoSalon avant, InfoSalon apres, int monId)
    {
        if (avant.Code != apres.Code || apres.Trouver(monId) is not { } moi)
            return;

        if (avant.IndexCourse < apres.IndexCourse && !moi.DernierDisqualifie)
        {
            if (moi.DernierePlace == 1)
                Carriere.GagnerPieces(Victoire, "victoire en réunion");
            else if (moi.DernierePlace is 2 or 3)
                Carriere.GagnerPieces(Podium, "podium en réunion");
        }

        bool vientDeFinir = avant.Etat != EtatReunion.Terminee && apres.Etat == EtatReunion.Terminee;
        if (vientDeFinir && apres.Engages is [Engage champion, _, ..] && champion == moi)
            Carriere.GagnerPieces(Championnat, "champion de la réunion");
    }

    public static void Solder(string annonce, string monPseudo)
    {
        if (AnnonceDeRecord.Match(annonce) is { Success: true } record && record.Groups["pseudo"].Value == monPseudo)
            Carriere.GagnerPieces(Record, "record de la piste");
    }
}
