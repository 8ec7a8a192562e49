namespace Wildrest.Game.Ui.Hud.Messages;

/// <summary>A message that stays until it is closed.</summary>
public sealed class PanelBigSystemMsg(Label textMsg) : Component
{
    public void Init() => Events.instance.AddListener<EventBigSystemMsg>(message => Show(message.msg), this);

    public void Show(string msg)
    {
        textMsg.Text = msg;
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;
}
