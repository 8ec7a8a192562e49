/*
 * Starts the quests that are due. For each list, CheckStarts starts the unweighted quests whose
 * conditions hold, gathers the weighted ones in _candidates and draws one of them. StartIncendent
 * then settles the random parts, clears the marks of an earlier run, sets the timers and adds the
 * quest to Started. AddTime uses SetTimer too.
 */
using R3;

namespace Wildrest.Incendent;

// The start pass.
public sealed partial class IncendentChecker
{
    /// <summary>
    /// Shared by all passes, so CheckStarts must not be entered again while it runs: the inner pass
    /// would clear the outer one's candidates.
    /// </summary>
    private readonly List<Incendent> _candidates = [];

    private static bool MayStart(Incendent quest)
    {
        if (Started.Has(quest))
            return false;
        // A first run does not look at Repeats. After an ending, a quest without Repeats, or with
        // 0 left, stays ended.
        if (!Completed.Has(quest) && !Failed.Has(quest))
            return true;

        // A second run would finish on top of the reward that is waiting, and the two would pay once.
        return quest.Properties?.Repeats is { Repeats: null or > 0 } && !IsClaimable(quest);
    }

    private static bool RunsWeighted(IncendentList list) =>
        Array.Exists(list.Incindents, static quest => quest.Weight is not null && Started.Has(quest));

    /// <summary>
    /// Changes the group itself: the alternatives go and one comes back. It keeps its Weight, so on
    /// a later run of the same object it is the only alternative left.
    /// </summary>
    private static void SetActionByWeight(Condition group)
    {
        var alternatives = group.Actions.FindAll(action => action.Weight is not null);
        if (alternatives.Count == 0)
            return;
        group.Actions.RemoveAll(alternatives.Contains);
        group.Actions.Add(WeightedPick.ByShare(alternatives, action => action.Weight!.Value)!);
    }

    private static void SetRandomAmount(Action action) =>
        action.CurrentAmount = action.MaxAmount is { } most ? Chance.Range(action.Amount, most) : action.Amount;

    private void CheckStarts()
    {
        foreach (var list in Incendents.Incindents)
        {
            // Holds up the whole list, its unweighted quests included.
            if (RunsWeighted(list))
                continue;
            _candidates.Clear();
            foreach (var quest in list.Incindents)
            {
                if (!MayStart(quest) || !CheckIncendentStart(Records, quest))
                    continue;
                if (quest.Weight is null)
                    StartIncendent(quest);
                else
                    _candidates.Add(quest);
            }
            if (_candidates.Count == 0)
                continue;
            // Drawn after the loop, so that each weighted quest that is due takes part. The list
            // is not empty here.
            StartIncendent(WeightedPick.ByShare(_candidates, quest => quest.Weight!.Value)!);
            Observable.NextFrame(Streams.Frames).Subscribe(_ => RefreshAsked?.Invoke()).AddTo(this);
        }
    }

    private void StartIncendent(Incendent quest)
    {
        // Comes before the loop, so that only the actions that stay are reset and timed.
        quest.Completes.ForEach(SetActionByWeight);
        foreach (var action in quest.Completes.SelectMany(group => group.Actions))
        {
            action.Check = action.Skipped = false;
            SetRandomAmount(action);
            if (action is Time time)
                SetConditionActionTimer(time);
        }
        // The start time and timer are set before Started.Add, which raises Changed at once.
        SetTimer(quest);
        MyAnalytics.QuestStart(quest.Name);
        Started.Add(quest);
    }

    private void SetTimer(Incendent quest)
    {
        quest.Properties?.StartTime = MyNetworkTime.Instance.GetTimeUTC();
        // A limit of 0 gets no timer, and CheckFailTimer passes over it.
        if (quest.Properties?.Timer is { Timer: not 0 } limit)
            limit.TimerGuid = _timerChecker.AddTimer();
    }

    private void SetConditionActionTimer(Time time) => time.TimerGuid = _timerChecker.AddTimer();
}
