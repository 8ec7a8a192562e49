namespace Wildrest.Game.Shop.Catalogue;

public enum ShopCategory
{
    Resources,
    Instruments,
    Weapons,
    Clothes,
    Buildings,
    GOLD,
    SAPPHIRE,
}

/// <summary>When a good may be taken.</summary>
public enum Conduct
{
    /// <summary>Always.</summary>
    STATIC,

    /// <summary>Once its cooldown since the last stamped purchase is over.</summary>
    TIMER,

    /// <summary>While the player holds none of its items.</summary>
    INVENTORY,

    /// <summary>Until its entitlement is owned.</summary>
    PURCHASED,

    /// <summary>Until one of its pets is tamed.</summary>
    DINO,
}

public enum ShopRibbon
{
    NONE,
    BEST_SELLER,
    BEST_PRICE,
}

public enum TypeView
{
    /// <summary>A picture.</summary>
    ART,

    /// <summary>A live view of a pet.</summary>
    MODEL,
}
