namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the tabbed game menu's scene.</summary>
public sealed class SceneOption : Component
{
    public static SceneOption instance => Singleton<SceneOption>.Required;

    protected override void OnCreate() => Singleton<SceneOption>.Current = this;
}
