using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Interaction;

/// <summary>
/// Says "not now" for a key that has nothing to do: pressed while the player's own controls are in front, and by the
/// end of the frame taken by no button and none of the game's readers.
/// </summary>
public sealed class UnansweredKeys : Component, ISigns
{
    public const string NotNowText = "#HudNotNow";

    public event Action<string>? Signalled;

    protected override void OnLateUpdate()
    {
        if (
            Singleton<SceneController>.Current?.panelJoystick.joystick.IsUsable == true
            && KeyBindings.Current.Bound.Any(Controls.WasPressed)
        )
            Signalled?.Invoke(NotNowText);
    }
}
