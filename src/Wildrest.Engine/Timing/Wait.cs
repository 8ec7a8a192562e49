namespace Wildrest.Engine.Timing;

internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine or a delayed call waits for, counted from the moment this value is made.</summary>
public readonly struct Wait
{
    // Thirty frames of 1/30 s must count as a second in spite of rounding.
    private const double Tolerance = 1e-5;

    private int FirstFrame { get; init; }
    private double Due { get; init; }
    private double RealDue { get; init; }
    private Func<bool>? Condition { get; init; }
    private ResumePoint Point { get; init; }

    public static Wait NextFrame => Frames(1);
    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };

    /// <summary>After every late update of this frame, or of the next when that moment has passed.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait Frames(int count) => new() { FirstFrame = Time.Frame + count };

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => NextFrame with { Due = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => NextFrame with { RealDue = Time.RealNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver(ResumePoint point, Clock clock) =>
        point == Point
        && clock.Frame >= FirstFrame
        && clock.Now + Tolerance >= Due
        && clock.RealNow + Tolerance >= RealDue
        && (Condition is null || Condition());
}
