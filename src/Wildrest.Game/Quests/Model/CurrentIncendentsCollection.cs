/*
 * Keeps three arrays of quest lists, indexed by save slot, and stores them as one JSON document.
 * Repair makes loaded data fit for use: it fills the arrays and takes out quests with missing
 * parts, so that other code need not check for them.
 */
using Newtonsoft.Json;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>Which quests run, are done and have failed, for each save slot.</summary>
public sealed class CurrentIncendentsCollection : IRepairable
{
    private static readonly PlainFile<CurrentIncendentsCollection> Stored = new(
        "data/currentIncendents",
        new JsonFormat<CurrentIncendentsCollection>(encipher: false)
    );

    [JsonProperty("started")]
    public QuestList[] Started { get; set; } = PerSlot.Filled<QuestList>();

    /// <summary>
    /// Null on a new object until it is set or Repair fills it, so Clear needs one of those first.
    /// </summary>
    [JsonProperty("completed")]
    public QuestList[] Completed { get; set; } = null!;

    [JsonProperty("failed")]
    public QuestList[] Failed { get; set; } = null!;

    public static CurrentIncendentsCollection LoadFromPersistentData() => Stored.Load();

    public static void SaveCurrentIncendents(CurrentIncendentsCollection state) => Stored.Save(state);

    public static void DeleteCurrentIncendents() => Stored.Delete();

    /// <summary>
    /// Empties the lists in memory; the file changes only with SaveCurrentIncendents.
    /// </summary>
    public void Clear(int slot)
    {
        Started[slot].Clear();
        Completed[slot].Clear();
        Failed[slot].Clear();
    }

    public void Repair() => (Started, Completed, Failed) = (Whole(Started), Whole(Completed), Whole(Failed));

    /// <summary>
    /// Accepts null for a missing array. The broken quests are copied to a list first, since
    /// removing from a list while it is being walked would throw.
    /// </summary>
    private static QuestList[] Whole(QuestList[]? lists)
    {
        var whole = PerSlot.Filled(lists);
        foreach (var list in whole)
        foreach (var broken in list.Where(quest => !IsWhole(quest)).ToList())
            list.Remove(broken);
        return whole;
    }

    /// <summary>
    /// A null quest fails the pattern. A null group or action list makes the comparison with false
    /// fail too, and a null among the actions is found by Contains. A quest without Quest is whole,
    /// but one whose Quest lacks Properties is not.
    /// </summary>
    private static bool IsWhole(Incendent? quest) =>
        quest
            is {
                Name: not null,
                Starts: not null,
                Completes: not null,
                Aftermaths: not null,
                Quest: null or { Properties: not null }
            }
        && quest.Starts.Concat(quest.Completes).All(group => group?.Actions?.Contains(null!) == false)
        && quest.Aftermaths.All(part => part is { Items: not null, Money: not null, Pet: not null });
}
