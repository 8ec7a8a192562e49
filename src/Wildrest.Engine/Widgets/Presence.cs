namespace Wildrest.Engine.Widgets;

/// <summary>Tells a widget when it comes onto the screen and when it leaves.</summary>
internal sealed class Presence(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
