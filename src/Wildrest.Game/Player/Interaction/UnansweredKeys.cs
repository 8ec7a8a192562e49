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
        {
            Withdrawn?.Invoke(NotNowText);
            return;
        }
        var answered = false;
        var bound = KeyBindings.Current.Bound;
        // Looked at every frame, so by index: an enumerator of the list would be made anew each time.
        for (var i = 0; i < bound.Count; i++)
        {
            var key = bound[i];
            if (Controls.WasPressed(key))
            {
                Signalled?.Invoke(NotNowText);
                return;
            }
            answered |= Runtime.Current.Input.WasPressed(key);
        }
        if (answered)
            Withdrawn?.Invoke(NotNowText);
    }
}
