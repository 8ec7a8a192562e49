/*
 * Smooths the frame time and redraws the inherited label only when the rounded rate changes.
 */
namespace Wildrest.Game.Frame.Overlays;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class FPSDisplay : DrawOnGUI
{
    private const float Smoothing = 0.1f;

    private float _shown;

    public float deltaTime { get; private set; }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;
        // At an average of 0.020 s, a frame of 0.030 s gives 0.021, so 50 becomes 48.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        var rate = MathF.Round(1 / deltaTime, MidpointRounding.AwayFromZero);
        if (rate != _shown)
            DrowOnGUI($"{_shown = rate:0.}");
    }
}
