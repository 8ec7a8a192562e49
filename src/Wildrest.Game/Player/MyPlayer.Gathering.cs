/*
 * Resolves one blow on a resource node. ResourceGather takes the force and the slots that wear
 * from BlowOn, tries the blow on what remains of the node, then pays out items and checks whether
 * the node is spent. A blow that DoAction refuses ends there, with neither loot nor wear.
 */
using Wildrest.Game.World;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Player;

// Hits on resource nodes.
public sealed partial class MyPlayer
{
    /// <summary>Whether the main hand holds the kind of tool that the node asks for.</summary>
    public bool CanGatherWithWeapon(ResourcesTemplate template) =>
        items.GetItemInMainArm()?.itemInfo.type == template.type;

    public void ResourceGather(UniqueObject node, ResourcesTemplate template)
    {
        var (force, worn) = BlowOn(template);
        var damage = Math.Max(force, 1);
        var remains = resources.GetResourceCount(node.uniqueId, template);
        if (!resources.DoAction(remains, template.name, damage))
            return;

        AddItem(ResourceManager.AddItem(template, damage), "World");
        if (resources.CheckDespawn(node.uniqueId, remains, template))
        {
            Singleton<CollectingController>.Current?.CheckCollection(node);
            MyAppodeal.showInterstitial(MyAppodeal.RewardInterstitional);
            statistic.AddResources(node.typeId);
        }
        UpdateDurabilityWeapon(worn);
    }

    /// <summary>
    /// Two tools of the node's type add up: attacks of 5 and 4 give 9 and wear both slots.
    /// </summary>
    private (float Force, EquipedSlot[] Worn) BlowOn(ResourcesTemplate template)
    {
        if (template.type_hp != ResourcesTypeHP.hp)
            return (1, []);

        var (main, left) = (items.GetItemInMainArm(), items.GetItemInLeftArm());
        if (main?.itemInfo.type == template.type)
            return left?.itemInfo.type == template.type
                ? (main.Attack + left.Attack, [main.itemInfo.slot, left.itemInfo.slot])
                : (main.Attack, [main.itemInfo.slot]);

        // A fitting tool in the left hand alone also ends up here. Bare hands keep the full stat,
        // while a stat of 9 with a factor of 0.5 gives 4, as the fraction is cut.
        var attack = (int)stats.GetStatValue(StatEnum.ATTACK);
        return main is null && left is null
            ? (attack, [])
            : ((int)(attack * Catalogue.Properties.GetK(ItemGlobalPropertiesListType.weapon)), [.. EquipedSlots.Hands]);
    }
}
