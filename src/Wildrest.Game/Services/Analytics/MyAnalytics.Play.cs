/*
 * Reports what happens during play, from movement and death to dinosaurs, items, crafting, gifts
 * and quests. Many methods pair one happening with one event name and pass the thing's name
 * through Id. Taming, death and resurrection of dinosaurs share Dino, which sends each to both
 * LogEvent and Event. Only PlayerMove keeps state: fromID holds the cell of its previous call.
 */
namespace Wildrest.Game.Services.Analytics;

public static partial class MyAnalytics
{
    private static readonly PerGame<int> fromID = new(() => WorldCell.None);

    /// <summary>Reports a step into another cell of the region.</summary>
    public static void PlayerMove(Vector3 position)
    {
        var (from, to) = (fromID.Value, WorldRooms.PositionCellId(position));
        // Stored even when nothing is reported, so that the next call compares with the latest
        // cell.
        fromID.Value = to;
        // The first position only sets the start. From None to 12 sends nothing, 12 to 12 sends
        // nothing, and 12 to 13 sends one event.
        if (from != WorldCell.None && from != to)
            Event("WORLD_LOCATION_ENTER", new("from", Location(from)), new("to", Location(to)));
    }

    public static void PlayerDie(Vector3 position, string place) =>
        Event("WORLD_LOCATION_DEATH", new("in", Location(WorldRooms.PositionCellId(position))), new("cause", place));

    public static void DinoTame(string name) => Dino("Tame", "DINO_TAME", name);

    public static void DinoDied(string name) => Dino("Died", "DINO_DIED", name);

    public static void DinoResurrect(string name) => Dino("Resurrect", "DINO_RESSURRECTED", name);

    /// <summary>
    /// Goes only to Event, unlike the three above.
    /// </summary>
    public static void DinoCollected(string name) => Event("DINO_EGG_COLLECTED", Id(name));

    public static void AddItem(string name, string place) => Event("ITEM_COLLECTED", new("place", place), Id(name));

    public static void EquipItem(string name) => Event("ITEM_EQUIPED", Id(name));

    public static void BrokeItem(string name) => Event("ITEM_BROKEN", Id(name));

    public static void ThrowItem(string name) => Event("ITEM_THROWED", Id(name));

    public static void CraftOpenPage() => Event("CRAFT_PAGE_OPEN");

    public static void CraftRecipeViewed(string name) => Event("CRAFT_RECIPE_VIEWED", Id(name));

    public static void CraftRecipeCraft(string name) => Event("CRAFT_RECIPE_CRAFT", Id(name));

    public static void DailyGift(int day) => Event("DAILYGIFT_PAGE_GAINED", new DevToDevParam("day", day));

    public static void QuestStart(string questName) => LogEvent("Quest", "Start", questName);

    public static void QuestComplete(string questName) => LogEvent("Quest", "Complete", questName);

    private static void Dino(string action, string eventName, string name)
    {
        LogEvent("Dinosaurs", action, name);
        Event(eventName, Id(name));
    }

    /// <summary>
    /// The region is the one current at the time of the report, for both ends of a move. Cell 12 of
    /// region R gives "R_12", and without a current SceneIsland it is "_12".
    /// </summary>
    private static string Location(int cell) => $"{Singleton<SceneIsland>.Current?.Region}_{cell}";
}
