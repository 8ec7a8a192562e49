/*
 * Reports quests that cannot start, cannot finish, or name texts, icons, items or animals that do
 * not exist. PlayThrough first works out which quests are sure to be paid, and Problems then tests
 * each quest against that set. CanHold judges groups of conditions and CanMeet a single task; both
 * serve the play-through and the final test, so the two cannot disagree. Items count as obtainable
 * if ProgressCheck can reach them.
 */
using Wildrest.Game.Frame;
using Wildrest.Game.World.Regions;
using Wildrest.Incendent;
using Wildrest.Tools.Checks.Texts;
using QuestEntry = Wildrest.Incendent.Incendent;
using Stay = Wildrest.Incendent.Time;
using Task = Wildrest.Incendent.Action;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>Every quest can be started and finished from a new game, without buying anything.</summary>
internal sealed class QuestCheck() : EntryCheck<QuestEntry>("data/incendent.xml")
{
    /// <summary>
    /// Kept after the first use, since working it out searches the catalogues many times over.
    /// </summary>
    private HashSet<string> Obtainable => field ??= ProgressCheck.Reachable();
    private HashSet<string> Texts => field ??= TableCheck.Keys();

    /// <summary>The quests whose rewards every player can come by.</summary>
    private HashSet<string> Certain => field ??= PlayThrough();

    /// <summary>
    /// Built anew at each read, unlike the sets above.
    /// </summary>
    protected override IReadOnlyList<QuestEntry> Entries =>
        [.. Registry.incendent.Incindents.SelectMany(list => list.Incindents)];

    protected override string NameOf(QuestEntry quest) => quest.Name;

    protected override IEnumerable<string> Problems(QuestEntry quest)
    {
        var tasks = quest.Completes.SelectMany(group => group.Actions).ToList();
        if (!CanHold(quest.Starts, Certain))
            yield return "it can never start, or waits for a quest that can be lost";
        if (tasks is [] || !CanHold(quest.Completes, Certain))
            yield return "it can never finish";
        // Stricter than the rule before it: a group that needs 1 of 2 tasks can finish with one of
        // them impossible, yet that task is still reported.
        if (tasks.Exists(task => !CanMeet(task, Certain)))
            yield return "it asks for something that cannot be done";
        // A stay as long as the limit is already too long: with a limit of 60, a stay of 60 is
        // reported and one of 59 passes.
        if (
            quest.Properties?.Timer is { Timer: > 0 } limit
            && tasks.OfType<Stay>().Any(stay => stay.Amount >= limit.Timer)
        )
            yield return "its time is up before a stay is over";
        // Held items are not counted up from zero, so they would meet the quest again at once. One
        // task of another kind is enough to pass.
        if (quest.Properties?.Repeats is not null && tasks.TrueForAll(task => task is Get { Accumulate: false }))
            yield return "it asks only for held items and repeats, so it would pay without end";
        foreach (var problem in UnknownNames(quest, tasks))
            yield return problem;
    }

    // Baked things stand only where the player can get to.
    private static bool CanVisit(RectCoords? area) =>
        Region
            .Named(Region.Island)
            .Placements.Any(placed => IncendentChecker.CheckCoordinates(area, placed.Position.X, placed.Position.Z));

    private IEnumerable<string> UnknownNames(QuestEntry quest, List<Task> tasks)
    {
        var shown = quest.Quest?.Properties ?? new();
        // Except also drops duplicates, so a missing text is reported once for a quest, while a
        // missing icon is reported for each use.
        string[] keys = [quest.Name, shown.Description, .. tasks.Select(task => task.Text)];
        string[] icons = [shown.Icon, .. tasks.Select(task => task.Icon)];
        var pets = quest.Aftermaths.SelectMany(part => part.Pet).Select(line => line.name);
        return
        [
            .. keys.Except(Texts).Select(key => $"there is no text '{key}'"),
            .. icons.Where(icon => MyLoad.GetIcon(icon) is null).Select(icon => $"there is no icon '{icon}'"),
            .. UnknownItems(quest.Aftermaths.SelectMany(part => part.Items).Select(line => line.name)),
            .. pets.Where(pet => Registry.npcs.GetTemplateByName(pet) is null)
                .Select(pet => $"there is no animal '{pet}'"),
        ];
    }

    /// <summary>
    /// Grows the set one quest at a time until no further quest qualifies. If B waits for A, A is
    /// added first and B on a later turn; two quests that wait for each other are both left out.
    /// </summary>
    private HashSet<string> PlayThrough()
    {
        HashSet<string> paid = [];
        while (Entries.FirstOrDefault(IsNext) is { } next)
            paid.Add(next.Name);
        return paid;

        // Only a reward leaves a record, and a race can be lost for good.
        bool IsNext(QuestEntry quest) =>
            !paid.Contains(quest.Name)
            && quest.Properties?.Timer is null
            && quest.Aftermaths.Exists(part => part.Items.Count + part.Money.Count + part.Pet.Count > 0)
            && CanHold(quest.Starts, paid)
            && CanHold(quest.Completes, paid);
    }

    /// <summary>
    /// Each group must have at least its needed number of possible tasks. An empty list of groups
    /// holds, so a quest without start conditions can start. The set is a parameter because reading
    /// Certain during the play-through would start the play-through again without end.
    /// </summary>
    private bool CanHold(List<Condition> groups, HashSet<string> paid) =>
        groups.TrueForAll(group => group.Actions.Count(task => CanMeet(task, paid)) >= group.Needed);

    /// <summary>
    /// Three kinds of task count as possible: holding obtainable items, a single reward from a
    /// quest in the set, and a stay in an area the player can visit. Any other kind falls to false,
    /// so a new kind of task is reported until it has a case here.
    /// </summary>
    private bool CanMeet(Task task, HashSet<string> paid) =>
        task switch
        {
            Get { Accumulate: false, Whats: { } whats } => whats.All(what =>
                what is ActionEntityWhatItem && Obtainable.Contains(what.Name)
            ),
            Get { Accumulate: true, Amount: 1, Whats: null, Withs: null, Coords: null, Froms: { } sources } =>
                sources.Any(source => source is ActionEntityWhereFromIncendent && paid.Contains(source.Name)),
            Stay => CanVisit(task.Coords),
            _ => false,
        };
}
