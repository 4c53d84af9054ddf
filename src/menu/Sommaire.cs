/*
 * Builds the menu's pages as one array and maps screen numbers to the actions that show them.
 * MenuPrincipal calls Construire while it builds its interface, and passes requested numbers to
 * Montrer. The actions look their pages up through the menu, so Montrer works only once the pages
 * have been stored there.
 */
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The pages of the menu, and the numbers by which the interface check asks for its screens.</summary>
internal static class Sommaire
{
    /// <summary>
    /// The table is static and shared by successive menus, so its actions take the menu as an
    /// argument and hold no page.
    /// </summary>
    private static readonly Dictionary<int, Action<MenuPrincipal>> Ecrans = new()
    {
        [1] = menu => menu.Page<PageEcurie>().Ouvrir(),
        [2] = menu => menu.Page<PageChoix>().Montrer(),
        [3] = menu => menu.Page<PageLegendes>().Montrer(),
        [4] = MontrerAvantLaCourse,
        [5] = menu => menu.Page<PageDriver>().Ouvrir(),
        [6] = MontrerLEquipement,
        [7] = menu => menu.Page<PageParametres>().Montrer(),
        [8] = menu => menu.Page<PageEnLigne>().Montrer(),
        [9] = menu => menu.Page<PageBoutique>().Montrer(),
        [10] = menu => menu.Page<PageConditions>().Montrer(),
        [11] = menu => menu.Page<PageProfil>().Montrer(),
        [12] = menu => menu.Page<PageAmis>().Montrer(),
        [13] = menu => menu.Page<PageClassement>().Montrer(),
        [14] = menu => menu.Page<PageEcuries>().Montrer(),
        [15] = menu => menu.Page<PageDefis>().Montrer(),
        [16] = menu => menu.Page<PagePass>().Montrer(),
        [17] = menu => menu.Page<PageEvenements>().Montrer(),
        [18] = menu => MontrerLaFiche(menu, depuis: 1),
        [19] = menu => MontrerLaFiche(menu, depuis: 4),
    };

    /// <summary>
    /// A page missing from this list makes Page&lt;T&gt;() throw. The menu stores the array once it
    /// is complete, so a constructor here cannot look up another page, even one built above it. The
    /// order is also that in which the menu passes on frames and changes.
    /// </summary>
    public static Page[] Construire(MenuPrincipal menu) =>
    [
        new PageAccueil(menu),
        new PageProfil(menu),
        new PageAmis(menu),
        new PageClassement(menu),
        new PageEcuries(menu),
        new PageDefis(menu),
        new PagePass(menu),
        new PageEvenements(menu),
        new PageBoutique(menu),
        new PageChoix(menu),
        new PageEcurie(menu),
        new PageEnLigne(menu),
        new PageConditions(menu),
        new PageSalon(menu),
        new PageDriver(menu),
        new PageParametres(menu),
        new PageLegendes(menu),
    ];

    public static void Montrer(MenuPrincipal menu, int ecran)
    {
        if (Ecrans.TryGetValue(ecran, out Action<MenuPrincipal>? montrer))
            montrer(menu);
        else
            menu.Page<PageAccueil>().Montrer();
    }

    /// <summary>
    /// Needs at least one race on offer, as it takes the first.
    /// </summary>
    private static void MontrerAvantLaCourse(MenuPrincipal menu)
    {
        menu.Page<PageChoix>().AvantLaCourse(Offre.Courses[0]);
        menu.Page<PageEcurie>().MontrerCheval(Ecurie.IndexTirage);
    }

    private static void MontrerLEquipement(MenuPrincipal menu)
    {
        menu.Page<PageDriver>().Ouvrir();
        menu.Page<PageDriver>().Onglet(equipement: true);
    }

    /// <summary>
    /// Screen 18 starts from 1 and screen 19 from 4, then both open the first horse of the list.
    /// The starting number must not be 18 or 19, which would lead back here without end.
    /// </summary>
    private static void MontrerLaFiche(MenuPrincipal menu, int depuis)
    {
        Montrer(menu, depuis);
        menu.Page<PageEcurie>().OuvrirChevalDeLaListe(0);
    }
}
