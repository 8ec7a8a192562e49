namespace Wildrest.Engine.Audio;

/// <summary>Everything that is sounding in the running game, for the host to play after each frame.</summary>
public sealed class Soundscape
{
    private static readonly PerGame<Soundscape> Instance = new(() => new Soundscape());

    private readonly List<Voice> _voices = [];

    private Soundscape() => Runtime.Current.On(Phase.Present, Advance);

    public static Soundscape Current => Instance.Value;

    public IReadOnlyList<Voice> Voices => _voices;

    internal List<SoundListener> Listeners { get; } = [];

    internal void Add(Voice voice) => _voices.Add(voice);

    private void Advance()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Entity : null;
        foreach (var voice in _voices)
            voice.Advance(Time.RealDelta, listener);
        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
