namespace Wildrest.Game.Services.Local;

/// <summary>Plays rewarded clips one at a time, over whatever scene there is, and answers each request once.</summary>
public sealed class VideoPlayer
{
    private readonly Queue<Action<bool>> _requests = new();

    public bool IsPlaying => _requests.Count > 0;

    /// <param name="ended">Told whether the clip was watched to the end. It may ask for another.</param>
    public void Play(Action<bool> ended)
    {
        _requests.Enqueue(ended);
        if (_requests.Count == 1)
            Open();
    }

    private void Open()
    {
        var view = new VideoView(GuidePage.Next());
        Stage.Persistent.Add(view.With(new VideoClip(view, Answer)));
    }

    private void Answer(bool watched)
    {
        var ended = _requests.Dequeue();
        if (IsPlaying)
            Open();
        ended(watched);
    }
}
