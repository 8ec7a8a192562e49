/*
 * Builds the on-screen controls of build mode and wires them to one BuildScript, which the
 * joystick and the bar's PanelBuilding share. AddTo makes the script with its round buttons, then
 * the panel, and then calls Bar, which needs the panel's joystick and content row set beforehand.
 * What belongs to build mode is gathered in joystick.BtnBuild, and the quick bar it displaces in
 * BtnMove. Cell makes the button for a single slot of the bar.
 */
using Wildrest.Building;
using Wildrest.Engine.Input;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>The controls of build mode, which take the place of the action buttons and the quick bar.</summary>
internal static class BuildView
{
    private const float SlotSize = 58;
    private const float SlotGap = 6;
    private const int KeyedSlots = 9;
    private const float MarkSize = 12;

    private static readonly string[] Categories = ["#Build_Wood", "#Build_Stone", "#Build_Interior", "#Build_Other"];
    private static readonly ButtonStyle CategoryStyle = ButtonStyle.Chip with { Fill = Theme.Glass, Height = 32 };

    public static PanelBuilding AddTo(HudLayout hud, PanelInteraction onFoot)
    {
        var joystick = onFoot.joystick;
        var script = joystick.buildScript = new BuildScript
        {
            btnAccept = Round(Icons.Check, "accept", new(10, 24), 96, "#Build_Accept"),
            btnRotate = Round(Icons.Rotate, "rotate", new(130, 24), 60, "#Build_Rotate"),
            btnDelete = Round(Icons.Trash, "delete", new(100, 160), 68, "#Build_Delete"),
        };
        script.btnAccept.Clicked += script.AcceptMoveObject;
        script.btnRotate.Clicked += script.RotateMoveObject;
        // Deleting is a build type and not a single act: while it is set and nothing is in hand or
        // selected, BuildAdvice asks for a piece to be picked.
        script.btnDelete.Clicked += () => script.SetBuildType(BuildScript.DeleteWord);
        var controls = new Widget("Building") { Active = false }.With(
            script.btnAccept,
            script.btnRotate,
            script.btnDelete
        );

        // Hung on the on-foot panel and not among the controls, which start inactive and so could
        // not offer the way into build mode.
        var toggle = Round(Icons.Home, "build", new(204, 100), 46);
        toggle.Clicked += joystick.SwithActionBtn;
        onFoot.bntbuild = onFoot.Entity.Add(toggle);

        var panel = new PanelBuilding
        {
            buildScript = script,
            joystick = joystick,
            panelContentRectTransform = new Row(SlotGap) { Justify = Align.Centre },
        };
        joystick.BtnBuild.AddRange(
            hud.Actions.Add(controls.With(script)),
            hud.BuildBar.Add(Bar(panel)),
            hud.Overlays.Add(GhostPointer.Create(panel))
        );
        // The bar takes their place. The digits are its own, for a quick slot would put a tool in the empty hands;
        // Q still eats.
        hud.QuickEat.KeepsKeys = true;
        joystick.BtnMove.AddRange(hud.QuickSlots, hud.QuickEat);
        return panel;
    }

    public static Button Cell(PanelBuildingSlotTemplate slot, int index)
    {
        var cell = new Button(ButtonStyle.Slot with { Fill = Theme.Glass })
        {
            Name = $"Item_{index}",
            Size = new(SlotSize),
        };
        // Cells 0 to 8 answer to slot1 to slot9; from index 9 on a cell gets no shortcut here.
        if (index < KeyedSlots)
            (cell.Shortcut, cell.KeyAt) = ($"slot{index + 1}", Anchor.Top);
        cell.Clicked += slot.BtnClick;
        return SlotView.Dress(cell, slot, SlotSize);
    }

    private static Widget Bar(PanelBuilding panel)
    {
        var group = new ToggleGroup();
        // Zip pairs by position and stops at the shorter list, so the titles must follow the order
        // of selectTypes, and a kind without a title would get no toggle.
        foreach (var (kind, title) in PanelBuilding.selectTypes.Zip(Categories))
        {
            // Hangs over the toggle's corner by a quarter of its size, 12 / 4 = 3 units. It is
            // added in the same pass as its toggle, so one index finds both.
            var mark = new Box(Theme.Accent, Theme.Round)
            {
                Size = new(MarkSize),
                Anchor = Anchor.TopRight,
                Margin = -MarkSize / 4,
                Floats = true,
                IgnoresPointer = true,
                Active = false,
            };
            panel.toggleMarks.Add(mark);
            panel.toggleGroup.Add(
                new Toggle(title, CategoryStyle) { Name = $"{kind}", Group = group }
                    .With(mark)
                    .Localized()
            );
        }
        // Set silently and before the handlers are attached, so that SetSelectType does not run
        // while the bar is still being built.
        panel.toggleGroup[0].SetSilently(true);
        panel.toggleGroup.ForEach(toggle => toggle.Changed += _ => panel.SetSelectType());
        var leave = new Button("#Build_Leave", CategoryStyle, panel.joystick.SetBuildOff)
        {
            Name = "LeaveBuilding",
            Shortcut = Controls.Back,
            KeyAt = Anchor.TopRight,
            Margin = new(Left: Theme.Pad),
        };
        panel.joystick.btn_off_build = leave.Localized();

        var (name, advice) = (new Label(Theme.Strong) { Wraps = false }, new Label(Theme.Strong) { Wraps = false });
        var line = new Box(Theme.Glass, Theme.Round) { Padding = (Theme.Pad, 7), IgnoresPointer = true };
        panel.panelContentRectTransform.Height = SlotSize;
        // The ghost's helpers sit on the bar's own column, so hiding it disables them: GhostMarks
        // and GhostGlass then put back the outlines and tints they changed, and BuildAdvice writes
        // its line afresh when the bar is next shown.
        return new Column(Theme.Pad) { Active = false, Align = Align.Centre }
            .With(
                line.With(new Row { name, advice }),
                new Row(SlotGap).With(panel.toggleGroup).With(leave),
                panel.panelContentRectTransform
            )
            .With(panel, new BuildAdvice(panel, name, advice), new GhostMarks(panel), new GhostGlass(panel));
    }

    /// <summary>
    /// The action string serves both as the shortcut and as the name passed to ActionsView.Place.
    /// The icon is half the button's size, so 96 gives 48. With no caption, as for the build
    /// toggle, the button gets no plate.
    /// </summary>
    private static Button Round(Sprite icon, string action, Vector2 at, float size, string? caption = null)
    {
        var button = new Button(icon, ButtonStyle.Hud) { Shortcut = action, IconSize = size / 2 };
        ActionsView.Place(button, action, at, size);
        return caption is null
            ? button
            : button.With(ActionsView.Plate(new Label(caption, ActionsView.CaptionStyle).Localized()));
    }
}
