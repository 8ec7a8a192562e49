namespace Wildrest.Engine.Animation;

/// <summary>A way into a state, taken when all its conditions hold: <c>To("Walk").If("State", 3)</c>.</summary>
public sealed record Transition
{
    private const float UsualFade = 0.15f;

    private Transition(string target, float fade) => (Target, Fade) = (target, fade);

    public string Target { get; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; }

    internal float? ExitTime { get; private init; }
    internal string? Request { get; private init; }
    internal bool CanBeInterrupted { get; private init; }
    internal (string Parameter, Func<float, bool> Holds)[] Conditions { get; private init; } = [];

    public static Transition To(string state, float fade = UsualFade) => new(state, fade);

    public Transition If(string flag) => Unless(flag, 0);

    /// <summary>Taken once after the flag is set to true, whether it has been cleared since or is never cleared.</summary>
    public Transition On(string flag) => this with { Request = flag };

    public Transition Unless(string flag) => If(flag, 0);

    public Transition If(string parameter, int equals) => With(parameter, value => value == equals);

    public Transition Unless(string parameter, int equals) => With(parameter, value => value != equals);

    public Transition Above(string parameter, float limit) => With(parameter, value => value > limit);

    public Transition Below(string parameter, float limit) => With(parameter, value => value < limit);

    /// <summary>Waits for a normalised time: from then on in a clip that ends, at that point of each pass in a loop.</summary>
    public Transition At(float exitTime) => this with { ExitTime = exitTime };

    /// <summary>The target's own transitions may be taken before this fade is over.</summary>
    public Transition Interruptible() => this with { CanBeInterrupted = true };

    internal bool Holds(ParameterValues values)
    {
        foreach (var (parameter, holds) in Conditions)
            if (!holds(values[parameter]))
                return false;
        return Request is null || values.Requested(Request);
    }

    private Transition With(string parameter, Func<float, bool> holds) =>
        this with
        {
            Conditions = [.. Conditions, (parameter, holds)],
        };
}
