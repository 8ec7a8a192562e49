namespace Wildrest.Game.World;

/// <summary>A stack outside the inventory: in a box, a chest or a reward.</summary>
public sealed class SavePlayerItems
{
    public int itemTemplateId;
    public int itemObjectId;
    public int itemCount;
    public int itemDurability;
    public bool isEquipped;

    public SavePlayerItems() { }

    /// <summary>A part of another stack, with no object id of its own.</summary>
    public SavePlayerItems(SavePlayerItems source, int count)
    {
        itemTemplateId = source.itemTemplateId;
        itemCount = count;
        itemDurability = source.itemDurability;
        isEquipped = source.isEquipped;
        itemName = source.itemName;
    }

    public string itemName
    {
        get => string.IsNullOrEmpty(field) ? ParseObjects.instance.items.GetNameById(itemTemplateId) : field;
        set;
    } = "";

    /// <summary>The stored definition, or else the catalogue's; null for an item that neither knows.</summary>
    public ItemTemplate? itemInfo
    {
        get => field ??= ParseObjects.instance.items.GetTemplate(itemTemplateId);
        set;
    }

    public override string ToString() =>
        $" itemTemplateId {itemTemplateId} itemObjectId {itemObjectId} itemCount {itemCount}"
        + $" itemDurability {itemDurability} isEquipped {isEquipped}";
}
