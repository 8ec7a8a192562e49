namespace Wildrest.Game.Services.Local;

/// <summary>Gets past the local services' windows as a player would, for tests and tools.</summary>
public static class ServiceDriving
{
    // Long enough for the main-thread queue to pass the answer on.
    private const float AnswerSeconds = 0.2f;

    public static bool IsVideoShown(this SteppedHost host) => host.Widgets<VideoView>().Any();

    public static bool IsTipCardShown(this SteppedHost host) =>
        host.Widgets<Canvas>().Any(canvas => canvas.Name == HostWindows.TipCardName);

    /// <summary>Waits out the clip that is playing, and collects its reward.</summary>
    public static void WatchVideo(this SteppedHost host)
    {
        var collect = host.Video().Collect;
        host.RunUntil(() => collect.IsInteractable, within: VideoClip.Seconds + 1);
        host.Click(collect);
        host.Run(AnswerSeconds);
    }

    public static void SkipVideo(this SteppedHost host)
    {
        host.Click(host.Video().Skip);
        host.Run(AnswerSeconds);
    }

    /// <summary>Does nothing when no tip card is shown, so a long test may call it whenever one could have come.</summary>
    public static void DismissTipCard(this SteppedHost host)
    {
        if (!host.IsTipCardShown())
            return;
        host.Click("Continue");
        host.Run(AnswerSeconds);
    }

    private static VideoView Video(this SteppedHost host) =>
        host.Widgets<VideoView>().LastOrDefault() ?? throw new InvalidOperationException("No video is playing.");
}
