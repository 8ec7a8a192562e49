namespace Wildrest.Game.Frame.Audio;

/// <summary>A track that plays within some hours of the day, with a silence between its repeats.</summary>
public sealed class MusicEnterval
{
    private double nextStartTime;

    public required MyMusic clip { get; init; }
    public float start { get; init; }
    public float end { get; init; }

    /// <summary>The seconds of silence after the track.</summary>
    public float daley { get; init; }

    public float duration => end < start ? end - start + 24 : end - start;

    public void Play()
    {
        if (Time.Now < nextStartTime)
            return;
        clip.play();
        nextStartTime = Time.Now + (clip.clip?.Length ?? 0) + daley;
    }
}
