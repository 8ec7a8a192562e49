using Wildrest.Game.Player;
using Wildrest.Game.World.Regions;

namespace Wildrest.Incendent;

// Whether conditions hold: by the log, by the bag or by a timer.
public sealed partial class IncendentChecker
{
    public static bool CheckInventory(Get get) => get.Amount <= CountHeld(get);

    /// <summary>Areas lie on the island, so the same coordinates in the cave are outside. Null is everywhere.</summary>
    public static bool IsPlayerIn(RectCoords? area) =>
        area is null
        || (
            Singleton<SceneIsland>.Current is { Region: Region.Island, player.Position: var at }
            && CheckCoordinates(area, at.X, at.Z)
        );

    public bool CheckIncendentStart(List<AtomicAction> list, Incendent incendent) =>
        CheckAllConditions(list, incendent.Starts, incendent);

    public bool CheckIncendentComplete(List<AtomicAction> list, Incendent incendent) =>
        CheckAllConditions(list, incendent.Completes, incendent);

    public bool CheckIncendentAction(List<AtomicAction> list, Action action, Incendent incendent) =>
        action switch
        {
            { Skipped: true } => true,
            Get { Accumulate: false } held => CheckInventory(held),
            ActionOn logged => CheckIncendentGenericAction(list, logged, incendent),
            Time time => CheckTimer(list, time, incendent),
            _ => false,
        };

    private static int CountHeld(Get get)
    {
        var (items, sum) = (MyPlayer.instance.items, 0);
        foreach (var what in get.Whats ?? [])
            sum += what switch
            {
                ActionEntityWhatItem { Name: not (null or "") } => items.GetItemCountByTemplateId(what.Name),
                ActionEntityWhatItem { Subtype: not WeaponType.None } kind => items.GetSubtypeCountByTemplateSubtype(
                    kind.Subtype
                ),
                _ => 0,
            };
        return sum;
    }

    // No early stop: the screens show every action's Check.
    private bool CheckAllConditions(List<AtomicAction> list, List<Condition> conditions, Incendent incendent)
    {
        var hold = true;
        foreach (var group in conditions)
        {
            var met = 0;
            foreach (var action in group.Actions)
                if (action.Check = CheckIncendentAction(list, action, incendent))
                    met++;
            hold &= met >= group.Needed;
        }
        return hold;
    }

    private bool CheckIncendentGenericAction(List<AtomicAction> list, ActionOn action, Incendent incendent) =>
        action.Check = action.Check || Reaches(CountLogged(list, action, incendent), action.Amount);

    private bool CheckTimer(List<AtomicAction> list, Time time, Incendent incendent)
    {
        if (time.Accumulate && Started.Has(incendent) && CheckDeathInZone(list, incendent))
        {
            FailIncendent(incendent);
            return false;
        }

        // Before the verdict: the timer also counts while a region loads, when no pass sets it back.
        if (!IsPlayerIn(time.Coords))
            _timerChecker.ZeroTimer(time.TimerGuid);

        // An action that starts a quest has no timer of its own, and counts from the start of the game.
        var verdict =
            _timerChecker.CheckTimer(time.TimerGuid, time.Amount)
            ?? _timerChecker.CheckTimer(_timerChecker.GameStartTimer, time.Amount);
        return verdict == true;
    }

    private bool CheckDeathInZone(List<AtomicAction> list, Incendent incendent)
    {
        var since = CountsSince(incendent);
        foreach (var record in list)
            if (record is AtomicDeath && record.Time >= since)
                return true;
        return false;
    }

    // A new game keeps the slot's log, and the rewards of the game before must not open this one's quests.
    private DateTime CountsSince(Incendent incendent)
    {
        var gameStart = _timerChecker.GameStartTime;
        return incendent.Properties?.StartTime is { } start && start > gameStart ? start : gameStart;
    }
}
