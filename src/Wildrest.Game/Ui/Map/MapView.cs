/*
 * Lays out the map page: the viewport on the left, and a card with the legend and zoom controls on
 * the right. The widgets that change later are stored in PanelMap's fields, which must be set
 * before the panel is first enabled. Wheel, step buttons and slider all zoom through the slider's
 * value, whose Changed event makes the panel pass the scale to the viewport.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Ui.Map;

internal static class MapView
{
    public const float EggSize = 22;

    private const float IconSize = 30;
    /// <summary>
    /// WholeScale is 584 / 350, about 1.67, so the slider runs from there to about 5.
    /// </summary>
    private const float ClosestScale = 3 * MapViewport.WholeScale;
    private const float ZoomPerNotch = 1.15f;
    private static readonly ButtonStyle StepStyle = PageParts.Sunk with { Width = 36 };

    public static Widget Build(PanelMap panel)
    {
        Region.Named(Region.Island).PrepareMap();
        var map = panel.Content = new MapViewport();
        (panel.Grave, panel.Bed, panel.MapPlayer) = (map.Pin(Grave()), map.Pin(Bed()), map.Pin(Player()));
        map.Add(
            new Label("#Map_North", Theme.Overlay with { Size = 22 })
            {
                Anchor = Anchor.Top,
                Margin = Theme.Gap,
            }.Localized()
        );

        var zoom = panel.Zoom = new Slider(MapViewport.WholeScale, ClosestScale) { Name = "MapZoom", Grow = 1 };
        zoom.Changed += _ => panel.ZoomValueChange();
        // Each notch is a factor, so two multiply by about 1.32 and minus one divides by 1.15.
        map.Wheeled += notches => zoom.Value *= MathF.Pow(ZoomPerNotch, notches);

        // Kept apart from the other lines so that the panel can hide both when the egg map isn't
        // owned.
        panel.EggLegend = new Column(Theme.Pad)
        {
            Legend(new Picture(PanelMap.EggActive, EggSize), "#Map_Egg"),
            Legend(new Picture(PanelMap.EggRespawn, EggSize), "#Map_EggTaken"),
        };
        var side = new Column(Theme.Pad)
        {
            new Label("#Map_Legend", Theme.Caption).Localized(),
            Legend(Player(), "#Map_You"),
            Legend(Bed(), "#Map_Bed"),
            Legend(Grave(), "#Map_Grave"),
            panel.EggLegend,
            new Spacer(),
            new Label("#Map_Zoom", Theme.Caption).Localized(),
            new Row
            {
                Step(Icons.Minus, "ZoomOut", () => zoom.Value /= ZoomPerNotch),
                zoom,
                Step(Icons.Plus, "ZoomIn", () => zoom.Value *= ZoomPerNotch),
            },
            new Label("#Map_Hint", Theme.Muted).Localized(),
        };
        return new Widget(nameof(PanelMap))
        {
            new Row(0) { map, new Spacer(), PageParts.Card(side) },
            panel,
        };
    }

    private static Button Step(Sprite icon, string name, Action clicked) =>
        new(icon, StepStyle, clicked) { Name = name, IconSize = 20 };

    /// <summary>
    /// Angled north for the legend; on the map the panel turns it with the player's yaw.
    /// </summary>
    private static Picture Player() =>
        new(new FileSprite("icons/map/player.svg"), IconSize) { LocalAngles = new(0, 0, PanelMap.NorthDegrees) };

    private static Picture Bed() => new(new FileSprite("icons/map/bed.svg"), IconSize);

    private static Picture Grave() => new(new FileSprite("icons/map/grave.svg"), IconSize);

    private static Row Legend(Widget icon, string text) =>
        new(Theme.Pad)
        {
            new Widget { Size = new Vector2(IconSize) }.With(icon),
            new Label(text) { Grow = 1 }.Localized(),
        };
}
