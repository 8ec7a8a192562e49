using System.Globalization;
using System.Text;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>What the quest lists and the info panel all need to know or say about a quest.</summary>
internal static class QuestDisplay
{
    private const string WHAT_PLACER = "&what&";
    private const string FROM_PLACER = "&from&";
    private const string WITH_PLACER = "&wherewith&";

    extension(Incendent quest)
    {
        public bool IsCompleted => IncendentChecker.Completed.Has(quest);

        public bool IsRewardWaiting => IncendentChecker.IsClaimable(quest);

        public Sprite? Picture => Icon(quest.Quest?.Properties.Icon);

        /// <summary>Most quests have one group, whose own list this then is.</summary>
        public IReadOnlyList<Action> Tasks =>
            quest.Completes is [var only] ? only.Actions : [.. quest.Completes.SelectMany(group => group.Actions)];

        /// <summary>Null without a time limit.</summary>
        public bool? IsOutOfTime(TimerChecker timers) =>
            quest.Properties?.Timer is { } limit ? timers.CheckTimer(limit.TimerGuid, limit.Timer) : null;

        /// <summary>Items first, then money, then pets.</summary>
        public List<(string Name, int Amount)> Rewards() =>
            [
                .. quest.Aftermaths.SelectMany(part => part.Items).Select(line => (line.name, line.amount)),
                .. quest.Aftermaths.SelectMany(part => part.Money).Select(line => ($"{line.currency}", line.amount)),
                .. quest.Aftermaths.SelectMany(part => part.Pet).Select(line => (line.name, 1)),
            ];
    }

    public static Sprite? Icon(string? name) => string.IsNullOrEmpty(name) ? null : MyLoad.GetIcon(name);

    public static Sprite? Sign(QuestIndicatorState state) =>
        state switch
        {
            QuestIndicatorState.Time => Indicator("time"),
            QuestIndicatorState.Alert => Indicator("attention"),
            QuestIndicatorState.Question => Indicator("question"),
            QuestIndicatorState.Repeat => Indicator("repeat"),
            QuestIndicatorState.Complete => Indicator("done"),
            _ => null,
        };

    public static string Percent(float share) => $"{MathF.Round(share * 100)}%";

    public static string Number(float? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>As in "3/5". A task that is met reads as full, also when it was skipped.</summary>
    /// <summary>How much of the task is done, of how much; in seconds for a stay.</summary>
    public static string Count(Action task, float counted)
    {
        var done = task.Check ? task.Amount : MathF.Min(task is Time ? MathF.Floor(counted) : counted, task.Amount);
        return task is Time
            ? string.Format(Localization.GetText("#Journal_Seconds"), Number(done), Number(task.Amount))
            : $"{Number(done)}/{Number(task.Amount)}";
    }

    /// <summary>The text of the key, with the names from those tasks in place of its placeholders.</summary>
    public static string FillPlacers(string? key, params IEnumerable<Action> tasks)
    {
        var text = Localization.GetText(key ?? "");
        if (!text.Contains('&'))
            return text;
        StringBuilder whats = new(),
            froms = new(),
            withs = new();
        foreach (var task in tasks)
            IncendentChecker.CheckSinglePlacer(task, whats, froms, withs);
        return text.Replace(WHAT_PLACER, whats.ToString())
            .Replace(FROM_PLACER, froms.ToString())
            .Replace(WITH_PLACER, withs.ToString());
    }

    private static Sprite? Indicator(string name) => MyLoad.sprite("quest/indicators/indicator-" + name);
}
