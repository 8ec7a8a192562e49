using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Items;

/// <summary>A stat that an equipped item lends to other items.</summary>
public sealed class ItemStatModify : ItemStat
{
    /// <summary>Kinds and item names, separated by commas; empty for everything.</summary>
    [XmlAttribute("type")]
    public string modify { get; set; } = "";

    public static List<WeaponType> PaseToWeaponTypeList(string text) =>
        [.. text.Split(',').Select(AsKind).OfType<WeaponType>()];

    public static List<string> PaseToStringList(string text) =>
        [.. text.Split(',').Where(part => AsKind(part) is null)];

    public bool CanModifyType(WeaponType type) => modify == "" || PaseToWeaponTypeList(modify).Contains(type);

    public bool CanModifyItem(string itemName) => modify == "" || PaseToStringList(modify).Contains(itemName);

    private static WeaponType? AsKind(string part) =>
        Enum.TryParse(part, out WeaponType kind) && Enum.IsDefined(kind) ? kind : null;
}
