using Wildrest.Engine.Audio;

namespace Wildrest.Desktop.Sound;

/// <summary>Turns the game's voices into stereo samples. The game's thread follows; the device's thread mixes.</summary>
internal sealed class Mixer
{
    // Below this the mix is untouched; above it, it is bent so that it never passes 1.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private readonly HashSet<Voice> _followed = [];

    /// <summary>Everything holds its place in silence.</summary>
    public bool Suspended { get; set; }

    /// <summary>Takes over the state of the frame that has just run.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (_gate)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                if (_followed.Add(voices[i]))
                    _channels.Add(new Channel(voices[i]));
            }
            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                var channel = _channels[i];
                channel.Follow();
                if (!channel.IsDone)
                    continue;
                _followed.Remove(channel.Voice);
                _channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills frames of left (X) and right (Y) samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        if (Suspended)
            return;
        lock (_gate)
        {
            foreach (var channel in _channels)
                channel.AddTo(frames);
        }
        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
