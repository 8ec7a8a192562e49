/*
 * Lists the kinds of special offer; None comes last, so an unset value means Sapphire.
 */
namespace Wildrest.Game.Shop;

public enum SpectialOfferType
{
    Sapphire,
    Gold,
    Axe,
    PickAxe,
    Special,
    Pterodactyl,
    Kentrosaurus,
    Noads,
    None,
}
