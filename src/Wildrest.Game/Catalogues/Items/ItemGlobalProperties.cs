using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Items;

/// <summary>Which item kinds count as armour and which as weapons.</summary>
public sealed class ItemGlobalProperties
{
    [XmlElement("type_list")]
    public List<ItemGlobalPropertiesList> list { get; } = [];

    public bool ContainsInList(ItemGlobalPropertiesListType listName, WeaponType type) =>
        Find(listName)?.ContainsInList(type) ?? false;

    public List<WeaponType> GetWeaponType(ItemGlobalPropertiesListType listName) =>
        Find(listName)?.GetWeaponType() ?? [];

    public float GetK(ItemGlobalPropertiesListType listName) => Find(listName)?.k ?? 0;

    private ItemGlobalPropertiesList? Find(ItemGlobalPropertiesListType listName) =>
        list.Find(entry => entry.id == listName);
}

public sealed class ItemGlobalPropertiesList
{
    private List<WeaponType>? m_list;

    [XmlAttribute]
    public ItemGlobalPropertiesListType id { get; set; }

    /// <summary>Names of kinds, separated by commas.</summary>
    [XmlAttribute]
    public string type { get; set; } = "";

    /// <summary>In the weapon list: the share of its attack that the wrong tool does to a resource.</summary>
    [XmlAttribute]
    public float k { get; set; }

    public bool ContainsInList(WeaponType type) => GetWeaponType().Contains(type);

    public List<WeaponType> GetWeaponType() => m_list ??= ItemStatModify.PaseToWeaponTypeList(type);
}
