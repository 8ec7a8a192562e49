using Wildrest.Engine.Physics;
using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures.Pets;

// Taking a rider and letting him down, and each step under him.
public sealed partial class PetController
{
    /// <summary>Holds it still until its attack's clip begins, and tells how long the attack really takes.</summary>
    private const float WindUpSeconds = 0.5f;
    private const float SettlingDepth = 0.5f;

    private bool prevIsMovig;

    /// <summary>It attacks for its rider, and does not move meanwhile.</summary>
    public bool isBusy { get; set; }
    public bool isMovig { get; private set; }

    private Walker cc => componentManager._characterController!;

    private static PanelInteractionRide? RidePanel => Singleton<SceneController>.Current?.panelInteractionRide;

    /// <summary>Hands the body to the rider's controls or back to the agent, as the pet's record says.</summary>
    public void UpdateRiding()
    {
        var ridden = Record.isRiding;
        SetIdle();
        StopMoves();
        (navAget.Enabled, cc.Enabled) = (!ridden, ridden);
        (actionTime, flyAngle, swimAngle) = (0, 0, 0);
        isBusy = isMovig = prevIsMovig = isFly = inWater = false;
        onWater = Swims;
        animator.SetFly(false);
        SetPassesAnimals(false);
        // A flyer that had not felt the ground would begin by hovering.
        if (!Swims)
            cc.Move(-Vector3.UnitY * SettlingDepth);
    }

    public void ResetRotationX() => Entity.Angles = new Vector3(0, Entity.Yaw, 0);

    /// <summary>A flyer that is left on a roof or a rock waits there until the player is back on the ground.</summary>
    public void LetRiderDown()
    {
        var down = new Ray(Entity.Position + Vector3.UnitY, -Vector3.UnitY);
        var below = new QueryFilter(LayerMask.All.Without(GameLayers.Player, GameLayers.NPC), triggers: false);
        if (
            template.tame.can_fly
            && Collisions.CastRay(down, float.PositiveInfinity, out var perch, below)
            && perch.Entity.Tag != Tags.Map
        )
        {
            IsGround = false;
            SetIdle();
        }
        else
            StandOnItsOwn();
    }

    public void AttackForRider()
    {
        Sound.Attack();
        (isBusy, actionTime) = (true, WindUpSeconds);
        animator.AnimPlaySpeed(1);
        animator.SetAttack();
        animator.UpdateAnimator();
    }

    public override void OnAttackStart()
    {
        base.OnAttackStart();
        if (Record.isRiding)
            RidePanel?.ActionAttackStart(actionTime);
    }

    public void Movement()
    {
        if (isBusy)
        {
            isMovig = prevIsMovig = false;
            return;
        }
        CheckWaterStatus();
        // Water that it cannot bear dismisses it, here and in the stroke.
        if (!IsRunning)
            return;
        UpdateUnderwaterLook();
        SetPassesAnimals(IsAfloat);
        if (IsAfloat)
            Swim();
        else
            UpdateVelocity();
        if (!IsRunning)
            return;
        if (IsAfloat || WalksTheBottom)
            MyPlayer.instance.UnEquipTorch();
        UpdateUnderwaterOverlay();
        Animate();
    }

    /// <summary>Lets the capsule through whatever moves and overlaps it now, until the call after.</summary>
    public void PreCharacterControllerUpdate()
    {
        var half = new Vector3(cc.Radius, cc.Height / 2, cc.Radius);
        Collisions.OverlapBox(Entity.Position + cc.Centre, half, Quaternion.Identity, cc.Ignored);
        cc.Ignored.RemoveAll(static other => other.Entity.Layer is not (GameLayers.NPC or GameLayers.Player));
    }

    public void PostCharacterControllerUpdate() => cc.Ignored.Clear();

    private void StandOnItsOwn()
    {
        IsGround = true;
        UpdateRiding();
        ResetRotationX();
    }

    private void Animate()
    {
        var runs = !inWater && !onWater;
        if (isMovig && (!prevIsMovig || runs != animator.prevInDanger))
        {
            animator.inDanger = animator.prevInDanger = runs;
            animator.SetWalk();
            Sound.SetRun(true);
        }
        else if (!isMovig && prevIsMovig)
            animator.SetIdle();
        prevIsMovig = isMovig;
        // It carries a rider faster than it runs alone, and its feet keep pace.
        animator.AnimPlaySpeed(isMovig && !isFly ? SPEED_RIDE_MUL : 1);
        Sound.SetMove(isMovig);
        animator.UpdateAnimator();
    }
}
