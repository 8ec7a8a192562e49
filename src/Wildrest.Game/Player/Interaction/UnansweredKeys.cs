using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Interaction;

/// <summary>
/// Says "not now" for a key that has nothing to do: pressed while the player's own controls are in front, and by the
/// end of the frame taken by no button and none of the game's readers. The sign is withdrawn as soon as a key is
/// answered or something comes in front, so that it never stands over a press that worked.
/// </summary>
public sealed class UnansweredKeys : Component, ISigns
{
    public const string NotNowText = "#HudNotNow";

    public event Action<string>? Signalled;

    /// <summary>What was said is no longer so.</summary>
    public event Action<string>? Withdrawn;

    protected override void OnLateUpdate()
    {
        if (Singleton<SceneController>.Current?.panelJoystick.joystick.IsUsable != true)
            Withdrawn?.Invoke(NotNowText);
        else if (KeyBindings.Current.Bound.Any(Controls.WasPressed))
            Signalled?.Invoke(NotNowText);
        else if (KeyBindings.Current.Bound.Any(Runtime.Current.Input.WasPressed))
            Withdrawn?.Invoke(NotNowText);
    }
}
