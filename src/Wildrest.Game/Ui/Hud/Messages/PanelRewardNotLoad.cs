namespace Wildrest.Game.Ui.Hud.Messages;

/// <summary>The notice that a video failed to load.</summary>
public sealed class PanelRewardNotLoad : Component
{
    public void Init() => Events.instance.AddListener<EventVideoNotLoad>(_ => Show(), this);

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;
}
