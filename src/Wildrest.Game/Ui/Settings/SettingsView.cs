/*
 * Lays out the widgets that PanelSettings already owns in four titled groups, with the exit button
 * below them, and ties their events to the panel's handlers. The Line overloads for sliders and
 * switches connect the event and then call the general one, which adds the caption and the hint.
 * Build subscribes to widgets that outlive the call, so running it twice on one panel would run
 * each handler twice per change, and a switch of language would skip one.
 */
using Wildrest.Interface.Game.Settings;

namespace Wildrest.Game.Ui.Settings;

internal static class SettingsView
{
    private const float SliderWidth = 240;
    private const float LineHeight = 54;

    public static Widget Build(PanelSettings panel)
    {
        // Connected here because the Line overload that takes a plain widget subscribes to
        // nothing.
        panel.imglang.Clicked += panel.SwitchLang;
        var sound = Group(
            "#Settings_GroupSound",
            Line("Music", panel.sliderMusic, panel.SliderMusic),
            Line("Effects", panel.sliderSound, panel.SliderSound)
        );
        var picture = Group(
            "#Settings_GroupPicture",
            Line("Distance", panel.sliderAutoDistance, panel.SliderAutoDistance),
            Line("Shadows", panel.checkmarkShadows, panel.ToggleShadow, "#Settings_ShadowsHint"),
            Line("Energy", panel.checkmarkEnergySaving, panel.ToggleEnergySaving, "#Settings_EnergyHint")
        );
        var controls = Group(
            "#Settings_GroupControls",
            Line("Sensitivity", panel.sliderSensitivity, panel.SliderSensitivity),
            Line("AutoTarget", panel.toggleAutoTarget, panel.ToggleAutoTarget, "#Settings_AutoTargetHint")
        );
        var game = Group(
            "#Settings_GroupGame",
            Line("Language", panel.imglang),
            Line("Hardcore", panel.toggleHardcore, panel.SetDifficult, "#Settings_HardcoreHint"),
            Line(
                "Home",
                new Button("#Settings_Go", clicked: panel.MoveToBed) { Icon = Icons.Bed, Width = 120 }.Localized(),
                "#Settings_HomeHint"
            )
        );
        var exit = new Button("#Settings_SaveAndExit", ButtonStyle.Accent, panel.SaveAndExit)
        {
            Name = "SaveAndExit",
            Anchor = Anchor.Right,
        };
        return new Widget(nameof(PanelSettings))
        {
            new Column(Theme.Pad)
            {
                new Row(Theme.Pad) { sound, controls },
                new Row(Theme.Pad) { picture, game },
                new Spacer(),
                exit.Localized(),
            },
            panel,
        };
    }

    private static Box Group(string title, params Widget[] lines) =>
        new Box(padding: Theme.Pad) { Grow = 1 }.With(
            new Column { new Label(title, Theme.Caption).Localized() }.With(lines)
        );

    private static Row Line(string name, Slider slider, Action moved)
    {
        slider.Width = SliderWidth;
        // The new value is dropped, since the panel's handlers read it from the slider themselves.
        slider.Changed += _ => moved();
        return Line(name, slider);
    }

    private static Row Line(string name, Switch toggle, Action flipped, string hint)
    {
        toggle.Clicked += flipped;
        // A call without a handler binds to the general overload below, not to this one again.
        return Line(name, toggle, hint);
    }

    private static Row Line(string name, Widget control, string? hint = null)
    {
        // The name is not shown itself: Music gives the widget name SettingMusic and the text key
        // #Settings_Music, so a new line needs a text under such a key. The hint, by contrast, is
        // passed as a whole key.
        control.Name = $"Setting{name}";
        var words = new Column(0) { Grow = 1, Justify = Align.Centre };
        words.Add(new Label($"#Settings_{name}", Theme.Strong).Localized());
        if (hint is not null)
            words.Add(new Label(hint, Theme.Muted with { Size = 14 }).Localized());
        // The fixed height keeps lines with and without a hint equally tall.
        return new Row(Theme.Pad) { Height = LineHeight }.With(words, control);
    }
}
