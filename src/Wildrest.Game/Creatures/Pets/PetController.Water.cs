/*
 * Tracks whether the ridden pet is at the surface, submerged or out of the water, and steers it
 * while it floats. Movement calls CheckWaterStatus first, which casts rays up from the body's
 * water line and sets inWater and onWater; Swim then acts on them. Dive and Surface change the
 * depth by tweens, and Dive holds off the next check meanwhile. An animal that cannot bear its
 * present water is dismissed, so callers must test IsRunning afterwards.
 */
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Creatures.Pets;

// Ridden on the water and under it.
public sealed partial class PetController
{
    /// <summary>
    /// Lower than any camera, so the underwater look stays off until a surface has been found.
    /// </summary>
    private const float NoWaterLine = float.MinValue;
    private const float m_waterCheckDistance = 100;

    /// <summary>With this much water over its water line it is submerged.</summary>
    private const float SubmergedDepth = 2;

    /// <summary>How far its water line floats under the surface.</summary>
    private const float Draught = 0.1f;
    private const float SurfacingSeconds = 1;
    /// <summary>
    /// Must exceed SubmergedDepth, or the check after a dive would find the animal at the surface
    /// again.
    /// </summary>
    private const float DiveDepth = 3;
    private const float DiveSeconds = 0.5f;
    private const float SteepestSwim = 40;
    private const float SwimAngleRate = 5;
    private const float SwimPitchRate = 50;
    private const float SwimTurnRate = 3;

    private static readonly LayerMask WaterLayer = LayerMask.Of(GameLayers.Water);

    private float _waterLine = NoWaterLine;
    private float toNextWaterCheck;
    private float swimAngle;
    private bool _passesAnimals;

    /// <summary>Submerged.</summary>
    public bool inWater { get; private set; }

    /// <summary>At the surface.</summary>
    public bool onWater { get; private set; }

    private bool WalksTheBottom => template.tame.canBottom;
    private bool IsAfloat => (inWater || onWater) && !WalksTheBottom;

    public void CheckWaterStatus()
    {
        // Once the countdown is below zero it looks on each call, until Dive sets it again.
        if (toNextWaterCheck >= 0)
        {
            toNextWaterCheck -= Time.Delta;
            return;
        }
        var point = componentManager.SwimWaterLine.Position;
        if (SurfaceAbove(point) is not { } surface)
        {
            // Only an animal at the surface can leave the water here. A submerged one keeps its
            // state, as when the surface is beyond the ray's reach.
            if (onWater)
                LeaveWater();
            return;
        }
        _waterLine = surface;
        // The second ray starts 2 higher. With the water line at 5, a surface at 8 is still above
        // 7, so it is submerged; one at 6 is missed, so it is at the surface.
        var submerged = SurfaceAbove(point + Vector3.UnitY * SubmergedDepth) is not null;
        // Taken before inWater is overwritten below, or the change from submerged to surfaced
        // would be lost.
        var surfaces = inWater && !submerged && !WalksTheBottom;
        (inWater, onWater) = (submerged, !submerged);
        if (surfaces)
            Surface();
        else if (submerged && !WalksTheBottom)
            RidePanel?.UnderWaterSwimming();
    }

    public void Swim()
    {
        RidePanel?.OnWaterEnter();
        if (onWater ? !template.tame.canSwim : !template.tame.canUnderwater)
        {
            Dismiss(onWater ? "#DinoCannotSwim" : "#DinoCannotSwimUnderwater");
            return;
        }
        var direction = ReadStick() + Vector3.UnitY * Rise;
        swimAngle = Scalar.Lerp(swimAngle, -Rise * SteepestSwim, Time.Delta * SwimAngleRate);
        // At the surface only a downward press changes the depth. Otherwise the vertical part and
        // the pitch are cleared, so that looking up or rising does not lift it out of the water.
        if (onWater && Rise < 0)
            Dive();
        else if (onWater)
            (direction.Y, swimAngle) = (0, 0);
        UpdateSwimmingRotation(direction);
        UpdateSpeed(direction.Normalized());
    }

    public void UpdateSwimmingRotation(Vector3 direction)
    {
        var angles = Entity.Angles;
        var pitch = Scalar.DeltaAngle(0, angles.X) + Time.Delta * SwimPitchRate * swimAngle;
        // As in flight, the eased angle also limits the pitch, so the body levels out as swimAngle
        // returns to 0.
        var steepest = MathF.Abs(swimAngle);
        Entity.Angles = new Vector3(
            Math.Clamp(pitch, -steepest, steepest),
            YawAfter(TurnTowards(direction, SwimTurnRate)),
            angles.Z
        );
    }

    private static float? SurfaceAbove(Vector3 point) =>
        Collisions.CastRay(new Ray(point, Vector3.UnitY), m_waterCheckDistance, out var water, WaterLayer)
            ? water.Entity.Position.Y
            : null;

    private static void Dismiss(string reason)
    {
        WorldEvents.SystemMsg(Localization.GetText(reason));
        Record.NowPetRemove();
    }

    private static void UpdateUnderwaterOverlay()
    {
        var overlay = Singleton<SceneController>.Current?.UnderwaterPanel;
        if (Character.CheckUnderwater())
            overlay?.Show();
        else
            overlay?.Hide();
    }

    private void UpdateUnderwaterLook()
    {
        if (Camera.Main?.Entity.Position.Y < _waterLine + ThirdPersonCharacter.LensClearance)
            Character.AddUnderwaterEffect();
        else
            Character.RemoveUnderwaterEffect();
    }

    private void Dive()
    {
        // Checking during the descent would find too little water overhead and send it straight
        // back up.
        toNextWaterCheck = DiveSeconds;
        StopMoves();
        Entity.TweenMoveBy(-Vector3.UnitY * DiveDepth, DiveSeconds);
        (inWater, onWater) = (true, false);
        RidePanel?.UnderWaterSwimming();
    }

    private void Surface()
    {
        // The entity's origin lies below its water line by this much. With the surface at 10, a
        // local height of 1.5 and a scale of 2, it goes to 10 - 3 - 0.1 = 6.9.
        var line = componentManager.SwimWaterLine.LocalPosition.Y * Entity.WorldScale.Y;
        Entity.TweenHeight(_waterLine - line - Draught, SurfacingSeconds);
        RidePanel?.OnWaterSwimming();
    }

    private void LeaveWater()
    {
        if (Swims)
        {
            Dismiss("#DinoCannotWalk");
            return;
        }
        (inWater, onWater, _waterLine) = (false, false, NoWaterLine);
        Character.ForgetWater();
        RidePanel?.OnGroundEnter();
    }

    // Its senses change layer, or they would pass through the other animals too.
    private void SetPassesAnimals(bool passes)
    {
        if (_passesAnimals == passes)
            return;
        // The layer rule holds for all animals, not just this pet, so it has to be switched back
        // when the swim or the ride ends.
        _passesAnimals = passes;
        componentManager.autoTarget.Entity.Layer = passes ? GameLayers.Default : GameLayers.NPC;
        Collisions.SetLayersMeet(GameLayers.NPC, GameLayers.NPC, !passes);
    }
}
