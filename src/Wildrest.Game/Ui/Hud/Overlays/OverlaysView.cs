/*
 * Assembles the full-screen effects of the HUD: low-health edges, claw flashes and the underwater
 * gloom. Each public method creates the pictures, hands them to the component that animates them
 * and attaches that component to a widget. LowHealth and HitFlashes return the widget itself,
 * while Underwater returns the panel, through which its caller controls the overlay.
 */
using Wildrest.Interface.Game.LowHP;
using Wildrest.Interface.Game.PlayerAttacked;

namespace Wildrest.Game.Ui.Hud.Overlays;

internal static class OverlaysView
{
    public static Widget LowHealth()
    {
        var edges = FullScreen("hud/low-health");
        // Clear until PanelLowHP sets the alpha in its own update.
        edges.Alpha = 0;
        return edges.With(new PanelLowHP(edges));
    }

    public static Widget HitFlashes() =>
        new("HitFlashes") { new PanelPlayerAttacked(() => Flash("hud/claws", 260), () => Flash("hud/claws-pet", 170)) };

    public static PanelUnderwater Underwater()
    {
        var (dark, rays, drowning) = (FullScreen("hud/depths"), FullScreen("hud/rays"), FullScreen("hud/low-health"));
        // The gloom picture stays active, since PanelUnderwater.Show only fades its colour; these
        // two wait for SetUnderwaterEffect and DoPulseBack.
        rays.Active = drowning.Active = false;
        var oxygen = new Bar(Theme.Water, height: 14) { Grow = 1 };
        var plate = new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.Top,
            Margin = new(Top: 84),
            Padding = (14, 8),
            Width = 240,
        }.With(new Row { new Picture(Icons.Oxygen, size: 22, Theme.Water), oxygen });
        var panel = new PanelUnderwater(dark, rays, drowning, oxygen);
        new Widget("Underwater") { Active = false }
            .With(dark, rays, drowning, plate)
            .With(panel);
        return panel;
    }

    private static Picture FullScreen(string sprite) => new(MyLoad.sprite(sprite)) { Fit = PictureFit.Stretch };

    private static PanelPlayerAttackedImage Flash(string sprite, float size)
    {
        var flash = new PanelPlayerAttackedImage();
        // The flash must be attached to a Picture, because its img property casts the entity to
        // one.
        new Picture(MyLoad.sprite(sprite), size) { Active = false }.Add(flash);
        return flash;
    }
}
