/*
 * Describes one species as the XML serializer fills it: identity, behaviour, stats, loot and
 * taming data. Sections that the XML leaves out keep their default objects, so the methods read
 * them without null checks. Icons and swatches are looked up by paths built from the name or the
 * skin.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Animals;

/// <summary>The definition of a species, wild and as a pet.</summary>
public sealed class NPCTemplate
{
    [XmlAttribute]
    public int npc_id { get; set; }

    [XmlAttribute]
    public string name { get; set; } = "";

    [XmlAttribute]
    public NPCTakeEnum take { get; set; } = NPCTakeEnum.crystal_gacha;

    public NPCAI ai { get; set; } = new();
    public NPCStats stats { get; set; } = new();
    public NPCSProperties properties { get; set; } = new();

    /// <summary>A kill drops one entry of each list.</summary>
    [XmlElement]
    public List<NPCTemplateDropItemList> list { get; } = [];

    /// <summary>Each drops by its own chance.</summary>
    [XmlElement]
    public List<NPCTemplateDropItem> drop_item { get; } = [];

    public NPCTemplateTame tame { get; set; } = new();

    public string GetNameLocalization() => Localization.GetText("#" + name);

    public Sprite? GetIcon() => MyLoad.GetIcon(name, false);

    public Sprite? GetColorSprite(NPCColorEnum color) => MyLoad.sprite($"UI/Dinosaurs/{name}_{color}", false);

    /// <summary>
    /// The path uses the skin set and not the species name, so species with the same skin share
    /// these swatches.
    /// </summary>
    public Sprite? GetColorSkin(NPCColorEnum color) => MyLoad.sprite($"UI/Dinosaurs/Color/{tame.skin}_{color}", false);

    /// <summary>
    /// A colour that is not listed costs 0, just like one listed at 0.
    /// </summary>
    public int GetColorCost(NPCColorEnum color) => tame.colors.Find(offer => offer.color == color)?.cost ?? 0;

    /// <summary>Rolls the chance drops of one kill.</summary>
    public RouletteAwards GetReward()
    {
        // Each entry of drop_item gets its own roll, so one kill can yield several drops or none.
        // A random of 0.25 becomes a threshold of 25 on the 0 to 100 roll. The weighted lists are
        // not drawn here.
        var loot = new RouletteAwards();
        foreach (var drop in drop_item)
            if (Chance.Range(0f, 100f) <= drop.random * 100)
                loot.AddItem(drop.name, drop.amount);
        return loot;
    }

    public override string ToString() => $" id {npc_id} name {name}{string.Concat(drop_item)}";
}
