namespace Wildrest.Game.Ui.Hud.Messages;

/// <summary>Covers the screen while the game hands over to another program, until that one takes the focus.</summary>
public sealed class PanelWaitLoading : Component
{
    public void Init() => Events.instance.AddListener<EventStartLoading>(_ => Show(), this);

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            Hide();
    }
}
