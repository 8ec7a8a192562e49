namespace Wildrest.Game.Shop;

/// <summary>The pages of the shop.</summary>
public enum ShopItemType
{
    GOLD,
    SAPPHIRE,
    ITEM,
    SPECIAL,
}
