using System.Text;

namespace Wildrest.Incendent;

// Words for the screens.
public sealed partial class IncendentChecker
{
    /// <summary>Adds the names of the action's descriptors to the texts that fill a task's placeholders.</summary>
    public static void CheckSinglePlacer(
        Action action,
        StringBuilder whatsString,
        StringBuilder fromsString,
        StringBuilder withsString
    )
    {
        if (action is not ActionOn on || action is ButtonAction)
            return;
        whatsString.AppendJoin(", ", (on.Whats ?? []).Select(what => NameOf(what, what.Name)));
        fromsString.AppendJoin(", ", ((on as ActionFrom)?.Froms ?? []).Select(source => NameOf(source, source.Name)));
        withsString.AppendJoin(", ", (WithsOf(on) ?? []).Select(means => NameOf(means, means.Name)));
    }

    public string ParseTimer(Incendent incendent) => ParseTimer(incendent, out _);

    /// <summary>The two greatest units of the time that is left.</summary>
    /// <param name="timeRes">The seconds that are left; negative once they have run out.</param>
    public string ParseTimer(Incendent incendent, out float timeRes)
    {
        timeRes = 0;
        if (incendent.Properties?.Timer is not { } limit)
            return "";
        timeRes = _timerChecker.LeftTime(limit.TimerGuid, limit.Timer);
        return TimeSpan.FromSeconds(MathF.Max(0, timeRes)) switch
        {
            { Days: > 0 } left => $"{left.Days:000}:{left.Hours:00}",
            { Hours: > 0 } left => $"{left.Hours:00}:{left.Minutes:00}",
            var left => $"{left.Minutes:00}:{left.Seconds:00}",
        };
    }

    private static string NameOf(object descriptor, string name) =>
        Localization.GetText(
            descriptor switch
            {
                ActionEntityWhatIncendent or ActionEntityWhereFromIncendent => name,
                ActionEntityWhatDino or ActionEntityWhereFromDino or ActionEntityWhereWithDino => "#" + name,
                _ => $"#GameIcon{name}Info",
            }
        );
}
