using Wildrest.Engine.Timing;

namespace Wildrest.Desktop.Window;

/// <summary>
/// Spares most of the drawing of a paused game that has been left alone; on a software renderer even a menu costs a
/// core. The game is still stepped in every frame, so the first touch shows at once.
/// </summary>
public sealed class Doze(Runtime runtime)
{
    // Longer than a clip or a spin of the roulette, which are watched with idle hands.
    private const float AfterSeconds = 15;
    private const int FramesPerPicture = 6;

    private double _lastActive = Time.RealNow;

    /// <summary>Ask once in every frame.</summary>
    public bool SkipsFrame()
    {
        if (Time.Scale > 0 || !runtime.Input.IsStill)
            _lastActive = Time.RealNow;
        return Time.RealNow - _lastActive > AfterSeconds && Time.Frame % FramesPerPicture != 0;
    }
}
