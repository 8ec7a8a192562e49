/*
 * Keeps game and real time for Time, and saves up game time to be spent in fixed steps. BeginFrame
 * comes first, then BeginFixedStep until it returns false.
 */
namespace Wildrest.Engine.Timing;

internal sealed class Clock
{
    // After a stall the game slows down rather than catching up in one leap.
    private const float LongestFrame = 0.1f;

    private double _unstepped;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float FrameDelta { get; private set; }
    public float RealDelta { get; private set; }
    public bool InFixedStep { get; private set; }
    public float StepFraction => Scalar.Clamp01((float)(_unstepped / Time.FixedStep));

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        FrameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        Now += FrameDelta;
        _unstepped += FrameDelta;
    }

    public bool BeginFixedStep()
    {
        // The flag also switches Time.Delta to the step's length, so stopping early would leave it
        // on. A FrameDelta of 0.05 gives two steps and leaves 0.01.
        InFixedStep = _unstepped >= Time.FixedStep - 1e-6;
        if (InFixedStep)
            _unstepped -= Time.FixedStep;
        return InFixedStep;
    }
}
