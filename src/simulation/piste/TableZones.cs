namespace Corvalet.Simulation;

/// <summary>The climbs, descents and bends of one track, in cells of ten metres, cleaned of short fragments.</summary>
internal sealed class TableZones
{
    private const double Pas = 10;
    private const double SeuilPente = 0.01;
    private const int MiniPortion = 8;
    private const int TrouMaxi = 4;
    private const sbyte Montee = 1;
    private const sbyte Descente = -1;
    private const sbyte Plat = 0;

    private readonly sbyte[] _relief;
    private readonly bool[] _virage;

    public TableZones(Piste piste)
    {
        int cellules = Math.Max(4, (int)Math.Round(piste.C / Pas));
        _relief = new sbyte[cellules];
        _virage = new bool[cellules];
        for (int i = 0; i < cellules; i++)
        {
            double s = Pas * i;
            double pente = (piste.ZSur(s + 40) - piste.ZSur(s - 40)) / 80;
            _relief[i] = pente > SeuilPente ? Montee : pente < -SeuilPente ? Descente : Plat;
            _virage[i] = piste.EnVirage(s);
        }

        Reboucher(_relief, Montee);
        Reboucher(_relief, Descente);
        Nettoyer(_relief, Montee);
        Nettoyer(_relief, Descente);
    }

    /// <summary>The cell of an abscissa within the lap: its relief (+1 uphill, -1 downhill) and whether it bends.</summary>
    public (int Relief, bool Virage) Lire(double s)
    {
        int cellule = (int)(s / Pas) % _relief.Length;
        return (_relief[cellule], _virage[cellule]);
    }

    /// <summary>Closes the short gaps between two cells of one relief.</summary>
    internal static void Reboucher(sbyte[] table, sbyte valeur)
    {
        int n = table.Length;
        for (int i = 0; i < n; i++)
        {
            if (table[i] != valeur)
                continue;

            int trou = 0;
            while (trou <= TrouMaxi && table[(i + 1 + trou) % n] != valeur)
                trou++;

            if (trou <= TrouMaxi)
                Remplir(table, i + 1, trou, valeur);
        }
    }

    /// <summary>Levels the runs of one relief that are too short to be worth naming.</summary>
    internal static void Nettoyer(sbyte[] table, sbyte valeur)
    {
        int n = table.Length;
        int serie = 0;
        for (int i = 0; i <= n || (serie > 0 && i < 2 * n); i++)
        {
            if (table[i % n] == valeur)
            {
                serie++;
                continue;
            }

            if (serie < MiniPortion)
                Remplir(table, i - serie, serie, Plat);

            serie = 0;
        }
    }

    private static void Remplir(sbyte[] table, int debut, int nombre, sbyte valeur)
    {
        for (int i = debut; i < debut + nombre; i++)
            table[i % table.Length] = valeur;
    }
}
