/*
 * Builds the load list and the new-game list for three slots and wires their buttons to the panel
 * components. Each list is an inactive dialog with its panel attached, so the panel's Entity is
 * the dialog and showing the panel opens it. The load list's footer leads on to the new-game list,
 * whose panel also receives the three question dialogs that it switches on and off.
 */
using Wildrest.Interface.Menu;

namespace Wildrest.Game.Ui.Title;

/// <summary>The layout of the two slot lists, which only a player with slot files of the earlier format is offered.</summary>
internal sealed class SlotDialogsView
{
    private static readonly int[] SlotIds = [0, 1, 2];

    public SlotDialogsView(PanelMenu menu)
    {
        Load = new PanelLoad { slots = [.. SlotIds.Select(id => new PanelLoadSlot(id, menu))] };
        NewGame = new PanelNewGame(menu);
        // The slots are filled in after construction because each needs the finished panel to
        // report its click to.
        NewGame.slots = [.. SlotIds.Select(id => new PanelNewGameSlot(id, NewGame))];

        // Combined delegates run in order, so the load list closes before the new-game list opens.
        var startOver = new Button("#Title_NewGame", ButtonStyle.Accent, Load.Hide + (Action)NewGame.Show);
        SlotList("#Title_OldSaves", Load, startOver.Localized());

        var hard = new Switch { Name = "Hard" };
        // SetDifficult flips the difficulty and takes no value, so the switch's own state is not
        // passed on; one change of the switch must mean one call.
        hard.Changed += _ => NewGame.SetDifficult();
        SlotList("#Title_NewGame", NewGame, new Row { new Label("#Title_Hard") { Grow = 1 }.Localized(), hard })
            .With(
                NewGame.panelAccept = Question.Overwrite(
                    NewGame.PanelAcceptHide + (Action)NewGame.CreateNewGame,
                    NewGame.PanelAcceptHide
                ),
                NewGame.panelCloudSave = Question.Cloud(() => AnswerCloud(true), () => AnswerCloud(false)),
                NewGame.TutorialWindow = Question.Tutorial(NewGame.YesTutorial, NewGame.NoTutorial)
            );
    }

    public static bool AnySlotFile =>
        SlotIds.Any(id => PlainFiles.KindOf(SaveController.GetPathData(id)) == EntryKind.Plain);

    public PanelLoad Load { get; }
    public PanelNewGame NewGame { get; }

    private static Dialog SlotList(string title, PanelLoad panel, Widget footer)
    {
        var dialog = new Dialog(
            title,
            new Column().With(panel.slots.Select(SlotRow).Append(footer)),
            closed: panel.Hide
        )
        {
            Active = false,
        };
        return dialog.Localized().With(panel);
    }

    /// <summary>
    /// The slot is attached to the row last, once the widgets that it writes to on enabling exist.
    /// The row has to be a Button, since the slot casts its Entity to one.
    /// </summary>
    private static Widget SlotRow(PanelMenuSlot slot)
    {
        var row = new Button(ButtonStyle.Slot) { Height = 60 };
        row.Clicked += slot.ClickSlot;
        row.Add(
            new Row { Padding = Theme.Pad }.With(
                slot.panelLine = new Box(Theme.Accent, Theme.Round) { Width = 4, Height = 28 },
                slot.SlotNumber = new Label(Theme.Strong) { Grow = 1 },
                slot.textNotEnable = new Label("#Title_EmptySlot", Theme.Muted).Localized(),
                slot.SlotTextContainer = new Row
                {
                    new Picture(Icons.Clock, size: 20),
                    (slot.textSaveTime = new Label()),
                }
            )
        );
        return row.With(slot);
    }

    private void AnswerCloud(bool use)
    {
        NewGame.UseCloud(use);
        NewGame.PanelCloudSaveHide();
    }
}
