namespace Wildrest.Engine.Timing;

/// <summary>The running game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game time since the last frame; inside a fixed step, the length of the step.</summary>
    public static float Delta => Clock.InFixedStep ? FixedStep : Clock.FrameDelta;

    public static float RealDelta => Clock.RealDelta;
    public static double Now => Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static int Frame => Clock.Frame;
    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Clock.StepFraction;

    public static DateTime UtcNow => Runtime.Current.Setup.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Runtime.Current.Setup.Calendar.GetLocalNow().DateTime;

    /// <summary>0 pauses game time and the fixed steps; frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    private static Clock Clock => Runtime.Current.Clock;
}
