namespace Wildrest.Game.Frame.Audio;

public enum BackMusicType
{
    DEFAULT,
    BATTLE,
}

/// <summary>Tracks of which one plays for as long as the music is of their type.</summary>
public sealed class BackMusic
{
    public BackMusicType musicType { get; init; }

    /// <summary>The hours in which it may start; once started it outlasts them.</summary>
    public float start { get; init; }
    public float end { get; init; } = 24;
    public List<MyMusic> clips { get; init; } = [];
    public bool isPlaying { get; private set; }
    public int selectTrack { get; private set; }

    public void SetType(BackMusicType type)
    {
        if (type == musicType)
            Play();
        else
            Stop();
    }

    public void Play()
    {
        if (isPlaying || clips.Count == 0)
            return;
        if (MusicController.instance?.sky is { } sky && !MusicController.inTime(sky.Hour, start, end))
            return;
        isPlaying = true;
        selectTrack = Chance.Range(0, clips.Count);
        clips[selectTrack].play();
        clips[selectTrack].FadeIn();
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        var track = clips[selectTrack];
        track.FadeOut().OnComplete(track.stop);
    }
}
