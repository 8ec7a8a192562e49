using Wildrest.Engine.Physics;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Leans a body with the ground under its feet. The entity itself stays upright, for steering and aiming.</summary>
public sealed class SlopeLean(AnimalBody body) : Component
{
    private const float Responsiveness = 8;
    private const float MostPitch = 35;
    private const float MostRoll = 14;

    // Further than this from the ground it is flying, swimming or on a floor, and stays level.
    private const float StandingGap = 0.6f;

    // Of the body's length, from its middle to its fore or hind feet.
    private const float FeetShare = 0.3f;

    // Two legs keep the trunk more upright than four.
    private const float BipedShare = 0.5f;

    private static readonly LayerMask Ground = LayerMask.Of(GameLayers.Terrain);

    private (Vector3 Position, Quaternion Rotation) _measuredAt;
    private Quaternion _lean = Quaternion.Identity;

    protected override void OnLateUpdate()
    {
        if (_measuredAt != (Entity.Position, Entity.Rotation))
            (_measuredAt, _lean) = ((Entity.Position, Entity.Rotation), Measure());
        if (MathF.Abs(Quaternion.Dot(body.Frame.LocalRotation, _lean)) < 1 - 1e-6f)
            body.Frame.LocalRotation = Quaternion.Slerp(
                body.Frame.LocalRotation,
                _lean,
                Scalar.Clamp01(Responsiveness * Time.Delta)
            );
    }

    private Quaternion Measure()
    {
        if (Rise(Vector3.Zero, StandingGap) is null)
            return Quaternion.Identity;
        var share = body.Species.Plan == BodyPlan.TwoLegs ? BipedShare : 1;
        var pitch = -Slope(Entity.Forward.Flat(), body.Species.Length * FeetShare);
        var roll = Slope(Entity.Right.Flat(), body.Species.Radius);
        return Rotations.Euler(
            Math.Clamp(pitch, -MostPitch, MostPitch) * share,
            0,
            Math.Clamp(roll, -MostRoll, MostRoll) * share
        );
    }

    /// <summary>Degrees by which the ground climbs in a direction.</summary>
    private float Slope(Vector3 direction, float reach)
    {
        var climb = Rise(direction * reach, 2 * reach) - Rise(-direction * reach, 2 * reach);
        return float.RadiansToDegrees(MathF.Atan2(climb ?? 0, 2 * reach));
    }

    private float? Rise(Vector3 offset, float most)
    {
        var down = new Ray(Entity.Position + offset + Vector3.UnitY * most, -Vector3.UnitY);
        return Collisions.CastRay(down, 2 * most, out var hit, Ground) ? most - hit.Distance : null;
    }
}
