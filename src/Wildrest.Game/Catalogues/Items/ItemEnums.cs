namespace Wildrest.Game.Catalogues.Items;

/// <summary>The kind of an item, weapon or not.</summary>
public enum WeaponType
{
    None,
    Hand,
    Axe,
    Pickaxe,
    Bow,
    Lance,
    Sword,
    Club,
    Ammunition,
    Special,
    Helmet,
    Coat,
    Pants,
    Shoes,
    Decor,
    BuildingsOther,
    BuildingsWood,
    BuildingsStone,
    BuildingsInterior,
    Resource,
    Food,
    Egg,
}

public enum EquipedSlot
{
    /// <summary>The item cannot be equipped.</summary>
    Inventory,
    LeftArm,
    RightArm,
    BothArm,
    Quiver,
    Head,
    Head2,
    Body,
    HightLeg,
    BottomLeg,
}

public enum StatEnum
{
    HP,
    FOOD,
    MAX_HP,
    MAX_FOOD,
    ATTACK,
    SPEED,
    RANGE,
    DEFENSE,
    OXYGEN,
    MAX_OXYGEN,
}

public enum ItemGlobalPropertiesListType
{
    armor,
    weapon,
}

/// <summary>A filter of the inventory.</summary>
public enum ItemInventoryType
{
    All,
    Weapon,
    Armor,
    Building,
    Other,
}
