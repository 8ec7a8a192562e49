namespace Wildrest.Game.Frame.Chain;

/// <summary>A spinner that turns until the interface is loaded, and then removes itself.</summary>
public sealed class OnSceneLoading(Entity loader) : Component
{
    private const float SPEED = 10;

    protected override void OnCreate() => Events.instance.AddListener<EventUILoaded>(UILoaded);

    protected override void OnUpdate() => loader.LocalAngles -= Vector3.UnitZ * SPEED;

    protected override void OnDisable() => Events.instance.RemoveListener<EventUILoaded>(UILoaded);

    private void UILoaded(EventUILoaded _) => Entity.Destroy();
}
