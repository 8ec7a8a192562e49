/*
 * Lists the currencies of costs and rewards; promotions and data files refer to them by member
 * name, so renaming one breaks the match.
 */
namespace Wildrest.Game.Shop.Rewards;

public enum Currency
{
    GOLD,
    SAPPHIRE,
    REAL,
    ADS,
    ANCILLARY,
}
