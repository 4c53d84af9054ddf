namespace Corvalet.Menu;

/// <summary>The pages of the menu, and the numbers by which the interface check asks for its screens.</summary>
internal static class Sommaire
{
    private static readonly Dictionary<int, Action<MenuPrincipal>> Ecrans = new()
    {
        [2] = menu => menu.Page<PageChoix>().Montrer(),
        [3] = menu => menu.Page<PageLegendes>().Montrer(),
        [7] = menu => menu.Page<PageParametres>().Montrer(),
        [9] = menu => menu.Page<PageBoutique>().Montrer(),
    };

    public static Page[] Construire(MenuPrincipal menu) =>
    [
        new PageAccueil(menu),
        new PageBoutique(menu),
        new PageChoix(menu),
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
}
