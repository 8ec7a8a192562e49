using Wildrest.Engine.Effects;

namespace Wildrest.Game.Player.Character;

// The rider's side of mounting and dismounting.
public sealed partial class UserControlPerson
{
    private static readonly Vector3 DismountStep = new(3, 2, 0);

    private bool isFirstPet;

    public required Emitter MountUpParticles { get; init; }

    /// <summary>He sits on something that moves him.</summary>
    public bool IsMounted => !m_Character.Enabled;

    public void Mount(Entity seat, Vector3 cameraOffset)
    {
        if (!IsMounted)
            PlayerSound.SetRide(true);
        isFirstPet |= isFirst;
        SetCamera(false);
        m_Character.SetKinematic(true);
        m_Character.RemoveAllWaterEffect();
        m_Character.SetRiding(true);
        Entity.SetParent(seat);
        SetPosition(seat.Position, seat.Rotation);
        MountUpParticles.Play();
        if (!m_Character.isStrafing)
            m_CameraController.SetCameraOffset(cameraOffset.X, cameraOffset.Y, cameraOffset.Z);
        m_Character.UpdateAnimator(0);
    }

    public void Dismount()
    {
        if (IsMounted)
            PlayerSound.SetRide(false);
        m_Character.SetRiding(false);
        ClearParent();
        if (!m_Character.isStrafing)
        {
            m_CameraController.ResetCameraOffset();
            m_CameraController.ResetRotationSpace();
        }
        m_Character.SetKinematic(false);
        MountUpParticles.Play();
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
}
