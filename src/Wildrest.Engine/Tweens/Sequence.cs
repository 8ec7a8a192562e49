namespace Wildrest.Engine.Tweens;

/// <summary>Plays tweens on one timeline. They follow its clock, and are paused and killed with it.</summary>
/// <remarks>It loops only by restarting: a tween that has finished does not play backwards.</remarks>
public sealed class Sequence(object? target) : Tween(target, seconds: 0)
{
    private readonly List<(float At, Tween Tween)> _entries = [];
    private float _lastStart;
    private int _loop;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Seconds, tween);

    /// <summary>Together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.InSequence = true;
        _entries.Add((at, tween));
        Seconds = MathF.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    protected override void Begin() { }

    protected override void Apply(float progress, int loop)
    {
        if (loop != _loop)
        {
            _loop = loop;
            SeekAll(Seconds);
            _entries.ForEach(static entry => entry.Tween.Rewind());
        }
        SeekAll(progress * Seconds);
    }

    private void SeekAll(float time)
    {
        for (var i = 0; i < _entries.Count && IsAlive; i++)
            _entries[i].Tween.Seek(time - _entries[i].At);
    }
}
