namespace Wildrest.Game.Services.Local;

/// <summary>One showing of the rewarded clip. Closing it before its end forfeits the reward.</summary>
/// <param name="ended">Told once whether it was watched to the end.</param>
public sealed class VideoClip(VideoView view, Action<bool> ended) : Component
{
    public const float Seconds = 5;

    // A stall or a minimised window is not time spent watching.
    private const float LongestFrame = 0.25f;

    private float _played;
    private bool _closed;

    private bool IsOver => _played >= Seconds;

    protected override void OnCreate()
    {
        view.Collect.Interactable = false;
        view.Progress.Fill = 0;
        view.Skip.Clicked += Close;
        view.Collect.Clicked += Close;
        view.Close.Clicked += Close;
    }

    protected override void OnUpdate()
    {
        if (IsOver)
            return;
        _played += MathF.Min(Time.RealDelta, LongestFrame);
        view.Progress.Fill = _played / Seconds;
        if (IsOver)
            view.ShowRewardReady();
    }

    private void Close()
    {
        if (_closed)
            return;
        _closed = true;
        Entity.Active = false;
        Entity.Destroy();
        ended(IsOver);
    }
}
