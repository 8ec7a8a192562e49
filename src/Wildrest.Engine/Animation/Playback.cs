namespace Wildrest.Engine.Animation;

/// <summary>What a layer is playing at this moment.</summary>
/// <param name="Clip">In a blend, the clip with the greatest share.</param>
/// <param name="NormalisedTime">Passes through the clip since the state was entered; it goes on counting past 1.</param>
public readonly record struct StateInfo(string Name, Clip? Clip, float NormalisedTime);

/// <summary>One visit to a state: its time, its mix of clips and the events that it has raised. Reused.</summary>
internal sealed class Playback(ParameterValues values, Action<string> raise)
{
    // A loop that stops on its end, to try an exit there, has not yet begun the next pass.
    private const double PassMargin = 1e-6;

    private readonly List<WeightedClip> _clips = new(4);
    private readonly List<string> _raised = new(8);
    private Clip? _leading;
    private int _pass;

    public MotionState State { get; private set; } = null!;
    public double Time { get; private set; }
    public double PreviousTime { get; private set; }

    /// <summary>Passes a second.</summary>
    public float Rate { get; private set; }

    public float FadeLength { get; private set; }
    public float FadeLeft { get; private set; }
    public float Weight => FadeLeft > 0 ? Scalar.SmoothStep(0, FadeLength, FadeLength - FadeLeft) : 1;
    public bool Loops => _leading is { Loops: true };
    public StateInfo Info => new(State.Name, _leading, (float)Time);

    /// <summary>Seconds of one pass at normal speed.</summary>
    public float Length { get; private set; }

    /// <summary>Mixed as distance for each pass, as the feet are, so that a blend of gaits does not slide.</summary>
    public Vector3 Velocity { get; private set; }

    public void Begin(MotionState state, float fade)
    {
        (State, FadeLength, FadeLeft) = (state, fade, fade);
        (Time, PreviousTime, _pass) = (0, 0, 0);
        _raised.Clear();
        Mix();
    }

    public void Mix()
    {
        _clips.Clear();
        State.Motion?.Collect(values, 1, _clips);
        var (frequency, stride, most) = (0f, Vector3.Zero, 0f);
        _leading = null;
        foreach (var (clip, weight) in _clips)
        {
            frequency += weight / clip.Length;
            stride += clip.Velocity * (clip.Length * weight);
            if (weight > most)
                (_leading, most) = (clip, weight);
        }
        Length = _leading is null ? 1 : 1 / frequency;
        Rate = (State.SpeedParameter is { } speed ? MathF.Max(values[speed], 0) : 1) / Length;
        Velocity = Loops || Time < 1 ? stride * Rate : default;
    }

    public void Advance(double seconds)
    {
        PreviousTime = Time;
        Time += seconds * Rate;
        FadeLeft -= (float)seconds;
    }

    /// <summary>A state that is fading out finishes its pass but starts no other.</summary>
    public void RaiseDueEvents(bool leaving)
    {
        RaiseUpTo(Time - _pass);
        while (Loops && !leaving && Time > _pass + 1 + PassMargin)
        {
            _pass++;
            _raised.Clear();
            RaiseUpTo(Time - _pass);
        }
    }

    public void RaiseRemainingEvents() => RaiseUpTo(1);

    /// <summary>False for a state with no motion, which leaves the pose alone.</summary>
    public bool Sample(Pose pose, Pose scratch)
    {
        var total = 0f;
        foreach (var (clip, weight) in _clips)
        {
            var phase = (float)(clip.Loops ? Time % 1 : Math.Min(Time, 1));
            clip.Sample(total == 0 ? pose : scratch, phase);
            if (total > 0)
                pose.BlendTo(scratch, weight / (total + weight));
            total += weight;
        }
        return total > 0;
    }

    // Counted by name, so that none is lost or repeated when another clip of a blend takes the lead in mid-pass.
    private void RaiseUpTo(double phase)
    {
        if (_leading is not { Events: var events, Length: var length })
            return;
        for (var i = 0; i < events.Count && events[i].Time / length <= phase + PassMargin; i++)
        {
            var (name, owed) = (events[i].Name, 0);
            for (var earlier = 0; earlier <= i; earlier++)
                owed += events[earlier].Name == name ? 1 : 0;
            foreach (var raised in _raised)
                owed -= raised == name ? 1 : 0;
            if (owed <= 0)
                continue;
            _raised.Add(name);
            raise(name);
        }
    }
}
