/*
 * Shows one short message at a time, from EventSystemMsg or a direct Show call, and hides it after
 * TIME_SHOW seconds of real time.
 */
namespace Wildrest.Game.Ui.Hud.Messages;

/// <summary>One line that goes away by itself.</summary>
public sealed class PanelSystemMsg(Label textMsg) : Component
{
    private const float TIME_SHOW = 3;

    public void Show(string msg)
    {
        textMsg.Text = msg;
        Entity.Active = true;
        // Drops the hide timed for the previous message, which would otherwise cut this one short.
        CancelDelayedCalls();
        After(Wait.RealSeconds(TIME_SHOW), Hide);
    }

    public void Hide() => Entity.Active = false;

    protected override void OnStart()
    {
        Events.instance.AddListener<EventSystemMsg>(message => Show(message.msg), this);
        Hide();
    }
}
