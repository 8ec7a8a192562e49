/*
 * Lists the menu's tabs; PanelOption indexes its arrays by these values.
 */
namespace Wildrest.Interface.Game;

public enum OptionTabs
{
    Player,
    Bag,
    Pet,
    Craft,
    Shop,
    Map,
    Settings,
    Offers,
    News,
    Roulette,
}
