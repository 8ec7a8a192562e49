/*
 * Moves the player through water by setting his position directly, with gravity off and the body's
 * velocity held at zero. Move calls Swim instead of Walk while inWater or onWater is set, after
 * the water check has updated those flags and _waterLine. Swim builds one direction from camera,
 * stick and swim axis, and uses it for the step, the turn, the animator and the sounds. Sinking
 * from the surface goes to Dive, which ends that step early.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Player.Character;

public sealed partial class ThirdPersonCharacter
{
    /// <summary>The axis of the swim buttons: 1 rises and -1 sinks.</summary>
    public const string SwimmingVirtualAxis = "SwimmingVirtualAxis";

    private const float StrokePerStep = 0.1f;
    private const float LeastStroke = 0.1f;
    private const float SurfaceSink = 0.02f;
    private const float DiveDepth = 0.3f;
    private const float SteepestSwim = 40;
    private const float SwimAngleRate = 5;
    private const float SwimPitchRate = 50;
    private const float SwimTurnRate = 3;

    private float swimAngle;

    private static bool IsTopQuality => MyGameManager.qualityLevel == RenderWorld.TopQuality;

    private void Swim()
    {
        Interaction?.joystick.SetBuildOff();
        MyPlayer.instance.UnEquipTorch();
        m_Rigidbody.UsesGravity = false;
        m_Rigidbody.Velocity = Vector3.Zero;
        m_GravityMultiplier = m_TurnAmount = 0;
        Interaction?.OnWaterEnter();

        var direction =
            m_Cam.Forward * Controls.Axis(Controls.Vertical) + m_Cam.Right * Controls.Axis(Controls.Horizontal);
        // Taken before the rise is added, so rising on the spot does not turn him.
        // UpdateSwimmingRotation must read it before UpdateAnimator(0) sets it back to false.
        isMovig = direction.LengthSquared() > LeastStroke;
        var rise = Controls.Axis(SwimmingVirtualAxis);
        direction.Y += rise;
        swimAngle = Scalar.Lerp(swimAngle, -rise * SteepestSwim, Time.Delta * SwimAngleRate);

        if (onWater && rise < 0)
        {
            Dive();
            return;
        }
        if (onWater)
        {
            (direction.Y, swimAngle) = (-SurfaceSink, 0);
            // Max only lifts him to the line. If he is above it, the small negative Y brings him
            // down by 0.02 * 0.1 = 0.002 a step.
            Entity.Position = Entity.Position with { Y = MathF.Max(Entity.Position.Y, _waterLine - Draught) };
        }
        var stroking = direction.Length() > LeastStroke;
        Bubbles.Active = inWater && IsTopQuality;
        WaterSplash.Active = onWater && stroking;
        WaterTrail.Active = onWater && (stroking || WaterTrail.Active);
        if (!stroking || !inButtle)
            StowWeapons(stroking);

        Entity.Position += direction * StrokePerStep;
        UpdateSwimmingRotation(direction);
        m_ForwardAmount = direction.Length();
        isGrounded = true;
        UpdateAnimator(0);
        PlaySwimSounds(stroking);
    }

    private void Dive()
    {
        // Holds off the water check until the tween is over. At the surface his feet are 1.1 down
        // and the check starts at 1.2, just above the water, so an early check would put him back
        // on the surface. After the dive they are 1.4 down and it finds water above.
        toNextWaterCheck = WaterCheckPause;
        Entity.KillTweens();
        Entity.TweenMoveBy(-Vector3.UnitY * DiveDepth, WaterCheckPause);
        Interaction?.UnderWaterSwimming();
        RefillOxygen();
        PlayerSound.instance?.sndSwimDown.play();
        (inWater, onWater) = (true, false);
    }

    private void UpdateSwimmingRotation(Vector3 velocity)
    {
        var angles = Entity.Angles;
        if (UserControlPerson.instance.isFirst)
            angles.Y = m_Cam.Yaw;
        else if (isMovig)
            angles.Y += SwimTurnRate * Scalar.Lerp(0, MyUtils.AngleAroundAxisZ(Entity.Forward, velocity), Time.Delta);
        // The limit shrinks with swimAngle, so the pitch returns to level once the button is let
        // go. DeltaAngle makes the angle signed first: 350 becomes -10, which the clamp can
        // handle.
        var limit = MathF.Abs(swimAngle);
        angles.X = Math.Clamp(Scalar.DeltaAngle(0, angles.X) + Time.Delta * SwimPitchRate * swimAngle, -limit, limit);
        Entity.Angles = angles;
    }

    private void StowWeapons(bool stowed)
    {
        if (_weaponDisabled == stowed)
            return;
        _weaponDisabled = stowed;
        if (stowed)
            EquipmentController.ClearWeapons();
        else
            EquipmentController.ReEquipWeapons();
    }

    private void PlaySwimSounds(bool stroking)
    {
        PlayerMoveSound.instance.SetOnWaterSwim(stroking && onWater);
        PlayerMoveSound.instance.SetInWaterSwim(stroking && inWater);
    }
}
