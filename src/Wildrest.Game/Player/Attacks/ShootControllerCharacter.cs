using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Attacks;

/// <summary>Hears the events of the player's clips, which time his blows, shots and changes of hand.</summary>
public sealed class ShootControllerCharacter : Component, IClipListener, IRootMotionListener
{
    private ThirdPersonCharacter thirdPersonCharacter => field ??= Entity.Parent!.Require<ThirdPersonCharacter>();

    public void OnRootMotion(Vector3 delta) => thirdPersonCharacter.OnAnimatorMove(delta);

    public void OnClipEvent(string name)
    {
        Action? handler = name switch
        {
            nameof(OnDiveRollEnd) => OnDiveRollEnd,
            _ => null,
        };
        handler?.Invoke();
    }




    private void OnDiveRollEnd() => thirdPersonCharacter.isDiveRoll = false;
}
