using Wildrest.Desktop.Sound;
using Wildrest.Engine.Audio;
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Window;

/// <summary>Runs a game in the window, in real time.</summary>
/// <param name="frameRate">Takes the place of the rate that the game asks for.</param>
internal sealed class WindowHost(Runtime runtime, GameWindow window, int? frameRate) : IDisposable
{
    private const int MinimisedPollRate = 10;

    private readonly FramePainter _painter = new(runtime);
    private readonly WindowInput _input = new(runtime.Input);
    private readonly SoundDevice? _sound = SoundDevice.TryOpen();
    private readonly FramePacer _pacer = new();
    private readonly Doze _doze = new(runtime);
    private bool _suspended;

    /// <summary>Returns when the game, the window or <paramref name="stop"/> asks to quit.</summary>
    public void Run(CancellationToken stop)
    {
        if (_sound is null)
            Log.Warning("No sound device was found, so the game is silent.");
        Action present = Present;
        while (!stop.IsCancellationRequested && !runtime.QuitRequested)
        {
            var seconds = _pacer.NextFrame(_suspended ? MinimisedPollRate : frameRate ?? runtime.TargetFrameRate);
            // A poll forgets that the one before it saw the close button.
            if (window.CloseRequested)
                return;
            _input.Poll();
            if (window.CloseRequested)
                return;
            SetSuspended(window.IsMinimised);
            if (_suspended)
                continue;

            runtime.ScreenSize = window.Size;
            runtime.Step(seconds);
            if (runtime.Input.WasPressed(Key.F11))
                window.ToggleFullscreen();
            Log.Guard(present);
        }
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _input.Dispose();
        _painter.Dispose();
    }

    private void Present()
    {
        _sound?.Mixer.Follow(Soundscape.Current.Voices);
        if (_doze.SkipsFrame())
            return;
        _painter.Present();
        _input.KeepPolled();
    }

    private void SetSuspended(bool suspended)
    {
        if (_suspended == suspended)
            return;
        _suspended = suspended;
        _sound?.Mixer.Suspended = suspended;
        runtime.SetSuspended(suspended);
        // No frames run while minimised, so nothing else would write them.
        if (suspended)
            Preferences.Save();
    }
}
