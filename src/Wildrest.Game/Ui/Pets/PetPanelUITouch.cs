namespace Wildrest.Game.Ui.Pets;

/// <summary>Spins a model when the pointer is dragged across it.</summary>
public sealed class PetPanelUITouch : PointerArea
{
    private float rotationAngle;

    public PetPanelUITouch() => Dragged += Spin;

    /// <summary>It applies twice: to the drag, and to the turn.</summary>
    public float rotationSensitivity { get; set; } = 1;
    public Entity? CurrentPet { get; private set; }

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(MathF.Abs(angle) > 360 ? angle - MathF.CopySign(360, angle) : angle, min, max);

    /// <summary>The next drag goes on from that yaw.</summary>
    public void Take(Entity pet, float yaw) => (CurrentPet, pet.Yaw, rotationAngle) = (pet, yaw, -yaw);

    private void Spin(PointerEvent pointer)
    {
        rotationAngle += pointer.Delta.X * rotationSensitivity * rotationSensitivity;
        CurrentPet?.Yaw = -rotationAngle;
    }
}
