/*
 * Turns its entity by 100 degrees a second, a full turn in 3.6 seconds.
 */
namespace Wildrest.Game.World.Visuals;

/// <summary>Spins its entity about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnCreate() => angle = Entity.Angles;

    protected override void OnUpdate()
    {
        // Wrapping keeps the angle from growing without limit.
        angle.Y = Scalar.Repeat(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Entity.Angles = angle;
    }
}
