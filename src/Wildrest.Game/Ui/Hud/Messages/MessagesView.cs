/*
 * Builds the widgets through which the game speaks to the player: item toasts, a short system
 * line, two notices and a waiting cover. Each builder joins the widgets to the component that
 * drives them. The notices and the cover start hidden and return that component, through whose
 * Entity the caller reaches the widget.
 */
using Wildrest.Interface.Game.NewItem;

namespace Wildrest.Game.Ui.Hud.Messages;

internal static class MessagesView
{
    /// <summary>
    /// Toast is passed as a factory, which PanelNewItem calls when it has no idle toast to reuse.
    /// </summary>
    public static Widget Toasts() => new("NewItems") { new PanelNewItem(Toast) };

    public static Widget SystemMessage()
    {
        var text = new Label(Theme.Strong) { TextAnchor = Anchor.Centre };
        return new Box(Theme.Track, Theme.Round) { Padding = (20, 9) }
            .With(text)
            .With(new PanelSystemMsg(text));
    }

    public static PanelBigSystemMsg BigMessage()
    {
        var text = new Label(Theme.Body);
        // Made before the dialog, which needs its Hide as the close action. Init, which subscribes
        // to the message event, is left to the caller.
        var panel = new PanelBigSystemMsg(text);
        Notice(text, panel.Hide).Add(panel);
        return panel;
    }

    public static PanelRewardNotLoad VideoNotLoaded()
    {
        var panel = new PanelRewardNotLoad();
        Notice(new Label("#VideoNotLoading").Localized(), panel.Hide).Add(panel);
        return panel;
    }

    /// <summary>A click removes it too, since a desktop need not move the focus to what it opens.</summary>
    public static PanelWaitLoading WaitOverlay()
    {
        var panel = new PanelWaitLoading();
        var cover = new PointerArea { Colour = Theme.Shade, Active = false };
        cover.PointerClicked += _ => panel.Hide();
        cover.With(new Label("#HudWait", Theme.Heading) { Anchor = Anchor.Centre }.Localized()).Add(panel);
        return panel;
    }

    /// <summary>
    /// The OK button and the dialog share one close action, so either way of closing ends in the
    /// panel's Hide.
    /// </summary>
    private static Dialog Notice(Label text, Action closed)
    {
        text.Grow = 1;
        var content = new Column(Theme.ScreenMargin)
        {
            new Row(Theme.Pad) { new Picture(Icons.Alert, size: 44, Theme.Accent), text },
            new Button("#HostOk", ButtonStyle.Accent, closed).Localized(),
        };
        return new Dialog("#HudNotice", content, closed: closed) { Active = false }.Localized();
    }

    private static PanelNewItemSlotTemplate Toast(PanelNewItem strip)
    {
        var (icon, plus) = (new Picture(size: 32), new Label("+", Theme.Strong));
        var (count, name) = (new Label(Theme.Strong), new Label(Theme.Strong));
        var amount = new Row(0) { plus, count };
        var lost = new Picture(Icons.Close, size: 16, Theme.Danger);
        var toast = new PanelNewItemSlotTemplate(strip, lost, plus, name)
        {
            imgIcon = icon,
            imgCount = amount,
            textCount = count,
        };
        // The box is kept in no variable: PanelNewItem reaches it as the toast's Entity and adds
        // it to the strip. Being inactive marks it as idle there.
        new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.TopLeft,
            Height = 38,
            Padding = new(Left: 10, Right: 18),
            Active = false,
        }
            .With(new Row(6) { icon, lost, amount, name })
            .Add(toast);
        return toast;
    }
}
