/*
 * Seats the player on a pet and sets him down again. SetRide disables the character component and
 * parents the player to the pet's seat, and SetUnRide reverses this. IsMounted is read from that
 * component's Enabled flag, so its answer changes at the SetKinematic calls, and the steps around
 * them depend on their order.
 */
using Wildrest.Engine.Effects;
using Wildrest.Game.Creatures.Pets;

namespace Wildrest.Game.Player.Character;

// The rider's side of mounting and dismounting.
public sealed partial class UserControlPerson
{
    private static readonly Vector3 DismountStep = new(3, 2, 0);

    private bool isFirstPet;
    private PetController? _mount;

    public required Emitter MountUpParticles { get; init; }

    /// <summary>He sits on something that moves him.</summary>
    public bool IsMounted => !m_Character.Enabled;

    public void SetRide(Entity pet)
    {
        if (!SceneIsland.instance.CurrentScene.usePet)
            return;
        if (!IsMounted)
            PlayerSound.SetRide(true);
        // Must come before SetCamera(false), which clears isFirst. The |= keeps the earlier answer
        // when he changes from one pet straight to another, as isFirst is false by then.
        isFirstPet |= isFirst;
        SetCamera(false);
        m_Character.SetKinematic(true);
        m_Character.RemoveAllWaterEffect();
        MyPlayer.instance.pet.isRiding = true;
        m_Character.SetRiding(true);

        _mount = pet.Require<PetController>();
        var seat = _mount.componentManager.ridePositions;
        Entity.SetParent(seat);
        SetPosition(seat.Position, seat.Rotation);
        MountUpParticles.Play();
        if (!m_Character.isStrafing)
            FrameMount(_mount);
        m_Character.UpdateAnimator(0);
        _mount.UpdateRiding();
    }

    public void SetUnRide(Entity? pet)
    {
        if (IsMounted)
            PlayerSound.SetRide(false);
        (MyPlayer.instance.pet.isRiding, _mount) = (false, null);
        m_Character.SetRiding(false);
        ClearParent();
        if (!m_Character.isStrafing)
        {
            // Does nothing if the view is already third-person, so the offset and rotation space
            // are reset separately below. _mount is already null here, or SetCamera would frame
            // the pet again.
            SetCamera(false);
            m_CameraController.ResetCameraOffset();
            m_CameraController.ResetRotationSpace();
        }
        m_Character.SetKinematic(false);
        pet?.Require<PetController>().LetRiderDown();
        MountUpParticles.Play();
        // Comes after SetKinematic(false), because SetCamera turns the body to the view only when
        // he is not mounted.
        if (isFirstPet)
            SetCamera(true);
        isFirstPet = false;
    }

    public void ClearParent()
    {
        Entity.SetParent(SceneIsland.instance.PlayerParent);
        position += DismountStep;
        Entity.LocalScale = Vector3.One;
        Entity.Angles = new Vector3(0, Entity.Yaw, 0);
    }

    // The camera follows the pet's feet, since the saddle bobs with every stride.
    private void FrameMount(PetController mount)
    {
        var offset = mount.componentManager.CameraOffset;
        m_CameraController.SetRotationSpace(mount.Entity);
        m_CameraController.SetCameraOffset(offset.X, offset.Y, offset.Z);
    }
}
