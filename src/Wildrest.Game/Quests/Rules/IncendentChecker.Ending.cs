/*
 * Ends quests and hands out their rewards by moving entries between Started, Completed and Failed.
 * A timer that runs out without a price for more time leads to Failed, and conditions that are met
 * lead to Completed with the reward unclaimed. ClaimReward shows that reward, spends a run and
 * starts the quest again while runs are left. Owed marks a reward from the claim until it is
 * granted, and ShowOwedRewards shows such rewards again.
 */
namespace Wildrest.Incendent;

// Completing, failing and claiming.
public sealed partial class IncendentChecker
{
    /// <summary>It is complete, and its reward is waiting.</summary>
    public static bool IsClaimable(Incendent incendent) => Completed.Find(incendent)?.Quest is { Claimed: false };

    public void FailIncendent(Incendent incendent)
    {
        if (!MoveToFailed(incendent))
            return;
        // The failed quest may have runs left, and its list may have been held up by it.
        CheckStarts();
        WorldEvents.EventCompleteQuest();
    }

    /// <summary>Each completion pays once: a quest that is not claimable is left as it is.</summary>
    public void ClaimReward(Incendent incendent)
    {
        if (Completed.Find(incendent) is not { Quest: { Claimed: false } shown } quest)
            return;
        // Set before the popup opens: Claimed turns a second claim away, and Owed stays until the
        // popup grants the reward.
        shown.Claimed = shown.Owed = true;
        ShowReward(quest);
        WorldEvents.EventClaimQuest();

        if (quest.Properties?.Repeats is not { } repeats)
            return;
        SpendRun(repeats);
        // Judged after the run is spent: with 2 runs, the first claim leaves 1 and restarts the
        // quest, and the second leaves 0 and keeps it in Completed.
        if (repeats.Repeats is null or > 0 && Completed.Remove(quest) && !Started.Has(quest))
            StartIncendent(quest);
    }

    private static void SpendRun(IncendentRepeatProperties? repeats)
    {
        // Null stays null, so a quest without limit never runs out, and 0 does not go negative.
        if (repeats is { Repeats: > 0 })
            repeats.Repeats--;
    }

    private static bool MoveToFailed(Incendent incendent)
    {
        if (Started.Find(incendent) is not { } quest)
            return false;
        SpendRun(quest.Properties?.Repeats);
        // An earlier failure under the same name goes first, so that they do not pile up.
        Failed.Take(quest);
        Failed.Add(quest);
        return Started.Remove(quest);
    }

    private void CheckTimer()
    {
        // Runs backwards because MoveToFailed removes the entry at i. A quest that has a price for
        // more time stays in Started with its time up, until AddTime is paid.
        for (var i = Started.Count - 1; i >= 0; i--)
            if (CheckFailTimer(Started[i]) && Started[i].Properties!.Timer!.Cost is null && MoveToFailed(Started[i]))
                WorldEvents.EventCompleteQuest();
    }

    /// <summary>
    /// A null answer from the timer checker counts as time not yet up.
    /// </summary>
    private bool CheckFailTimer(Incendent quest) =>
        quest.Properties?.Timer is { Timer: not 0 } limit
        && _timerChecker.CheckTimer(limit.TimerGuid, limit.Timer) == true;

    private void CheckCompletes()
    {
        for (var i = Started.Count - 1; i >= 0; i--)
        {
            var quest = Started[i];
            var complete = CheckIncendentComplete(Records, quest);

            // A death fails a quest in the middle of its own check.
            if (i >= Started.Count || Started[i] != quest)
                continue;
            if (complete)
                CompleteIncendent(i);
            else
                Started[i] = quest;
        }
    }

    private void CompleteIncendent(int i)
    {
        var quest = Started[i];
        // Opens the reward for this completion, even if an earlier one was claimed.
        quest.Quest?.Claimed = false;
        Completed.Take(quest);
        Completed.Add(quest);
        MyAnalytics.QuestComplete(quest.Name);
        Started.RemoveAt(i);
        WorldEvents.EventCompleteQuest();
        RefreshAsked?.Invoke();
    }

    private void ShowReward(Incendent quest) =>
        _rewardPanel.Show(
            [.. quest.Aftermaths.SelectMany(part => part.Items)],
            [.. quest.Aftermaths.SelectMany(part => part.Money)],
            [.. quest.Aftermaths.SelectMany(part => part.Pet)],
            Currency.GOLD,
            new ActionEntityWhereFromIncendent { Name = quest.Name },
            granted: () =>
            {
                // Cleared before the save, or the saved game would still owe a reward that was
                // granted.
                quest.Quest!.Owed = false;
                Singleton<SceneIsland>.Current?.saveManager.SaveSceneData();
            }
        );

    private void ShowOwedRewards()
    {
        // Started is searched too, because a claim can restart the quest while its popup is still
        // open.
        foreach (var quest in Started.Concat(Completed).Where(quest => quest.Quest is { Owed: true }))
            ShowReward(quest);
    }
}
