/*
 * Draws a toggle's state as a knob at the left or right end of a pill, leaving clicks and state to
 * the base class.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>A toggle drawn as a sliding switch, for settings.</summary>
public sealed class Switch : Toggle
{
    private const float KnobInset = 4;

    public Switch()
        : base(ButtonStyle.Bare) => Size = new(56, 30);

    protected override void Paint(ISurface surface)
    {
        var side = Area.Size.Y;
        // At 56 by 30, the knob's square starts at 26 when on.
        var knob = new Rect(IsOn ? Area.Size.X - side : 0, 0, side, side).Inset(KnobInset);
        surface.Box(Area, Theme.Round, React(IsOn ? Theme.Go : Theme.Track));
        surface.Box(knob, Theme.Round, IsOn ? Theme.Ink : Theme.MutedInk);
    }
}
