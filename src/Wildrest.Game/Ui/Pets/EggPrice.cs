using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>The eggs that it takes to tame an animal or, once it is tamed, to resurrect it.</summary>
public readonly record struct EggPrice(int Held, int Needed)
{
    public bool IsMet => Held >= Needed;

    public static EggPrice Of(NPCTemplate npc) =>
        new(
            MyPlayer.instance.items.GetItemsCountWithName(npc.tame.item),
            MyPlayer.instance.petCollection.isTame(npc.name) ? npc.tame.resurrect : npc.tame.count
        );

    /// <summary>A sentence on where the animal's eggs come from.</summary>
    public static string SourceOf(NPCTemplate npc) => Localization.GetText($"#Pet_From_{npc.take}");

    public override string ToString() => $"{Held}/{Needed}";
}
