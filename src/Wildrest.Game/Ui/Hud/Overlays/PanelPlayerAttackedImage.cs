/*
 * Runs the two phases of one flash: opacity rises over TIME_SHOW seconds, falls over TIME_HIDE,
 * and then the entity goes inactive, which tells PanelPlayerAttacked that it may be reused.
 */
namespace Wildrest.Interface.Game.PlayerAttacked;

/// <summary>One flash: it fades in, fades out and switches itself off.</summary>
public sealed class PanelPlayerAttackedImage : Component
{
    private const float TIME_SHOW = 0.5f;
    private const float TIME_HIDE = 1.5f;

    private bool showing = true;
    private float time;

    /// <summary>
    /// Holds only while the component sits on a Picture; on another widget the cast throws.
    /// </summary>
    public Picture img => (Picture)Entity;

    public void Show()
    {
        (time, showing) = (0, true);
        SetOpacity(0);
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    protected override void OnUpdate()
    {
        SetOpacity(showing ? time / TIME_SHOW : 1 - time / TIME_HIDE);
        if (showing && time > TIME_SHOW)
            (time, showing) = (0, false);
        else if (!showing && time > TIME_HIDE)
            Hide();
        time += Time.Delta;
    }

    /// <summary>
    /// A frame can carry the time past the end of a phase: 0.6 s of a 0.5 s fade gives 1.2, which
    /// is held to 1.
    /// </summary>
    private void SetOpacity(float alpha) => img.Colour = Colour.White.WithAlpha(Math.Clamp(alpha, 0, 1));
}
