/*
 * Holds the state, timing and movement that an animal's controllers have in common. SetTemplate
 * supplies speeds, reach and navigation area, and has to run before the animal moves or bites.
 * Decisions then set a state together with actionTime, the wait until the next one, and resting
 * poses do so through Rest. Walks and bites are carried on by clip events: OnClipEvent passes
 * FadeEnd, OnAttackStart and OnAttack to the methods that set the animal off, time its attack and
 * end it. Only the controller in charge reacts to them.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Creatures;

/// <summary>What wild animals and the pet can both do: rest, walk, chase, bite and die.</summary>
public abstract partial class AnimalController : Component, IClipListener
{
    private const float TurnDegreesPerSecond = 180;
    private const float SwimmerRestSeconds = 0.1f;
    private const float SinkDepth = 50;
    private const float SinkSeconds = 5;
    private const float SinkDelay = 2;

    public enum AnimalState
    {
        IDLE,
        EAT,
        SLEEP,

        /// <summary>A path is chosen, and waits for the walk to fade in.</summary>
        WALK,
        /// <summary>
        /// Under way on its path. A new path is then followed at once, without another fade.
        /// </summary>
        WALKING,
        FIND_TARGET,
        ATTACK_TARGET,
        DIE,
    }

    public AnimalComponentManager componentManager => field ??= Entity.Require<AnimalComponentManager>();
    public NavAgent navAget => field ??= Entity.Require<NavAgent>();
    public AnimalAnimator animator => field ??= Entity.Require<AnimalAnimator>();

    /// <summary>
    /// Looked up by the entity's typeId on first use, unless SetTemplate has already given one. The
    /// id has to be in the catalogue.
    /// </summary>
    public NPCTemplate template
    {
        get => field ??= ParseObjects.instance.npcs.GetTemplateById(Entity.Require<AnimalObject>().typeId)!;
        private set;
    }

    public Entity? TargetObject
    {
        get => field.OrNull();
        // Setting this directly leaves TARGET_RADIUS as it was for the last target; SetTarget
        // keeps the two together.
        set;
    }

    /// <summary>Off the ground it cannot chase on foot.</summary>
    public bool IsGround { get; set; } = true;

    public AnimalState state { get; protected set; }
    public bool isDie { get; private set; }

    /// <summary>Seconds until its next decision.</summary>
    public float actionTime { get; protected set; } = 1;

    /// <summary>The square of its reach.</summary>
    public float stoppingDistanceSqr => STOPPING_DISTANCE * STOPPING_DISTANCE + TARGET_RADIUS * TARGET_RADIUS;

    /// <summary>
    /// These speeds and STOPPING_DISTANCE are 0 until SetTemplate has run.
    /// </summary>
    protected float SPEED_WALK { get; private set; }
    protected float SPEED_RUN { get; private set; }
    protected float STOPPING_DISTANCE { get; private set; }
    protected float TARGET_RADIUS { get; private set; }

    protected NPCSound Sound => componentManager.snd;
    protected bool Swims => template.tame.canSwim || template.tame.canUnderwater;

    public virtual void SetTemplate(NPCTemplate value)
    {
        template = value;
        STOPPING_DISTANCE = value.properties.stopping_distance;
        (SPEED_WALK, SPEED_RUN) = (value.stats.walk_speed, value.stats.run_speed);
        componentManager.autoTarget.SetRadius(value.properties.danger_distance);
        navAget.TurnSpeed = TurnDegreesPerSecond;
        // AreaOf takes the first match, so a species that can both dive and swim gets the diving
        // area.
        navAget.Areas = AreaOf(value);
    }

    /// <summary>Where a species goes on its own feet or fins.</summary>
    public static AreaMask AreaOf(NPCTemplate species) =>
        Nav.Area(
            species.tame switch
            {
                { canUnderwater: true } => Region.DivingAreaName,
                { canBottom: true } => Region.SeaFloorAreaName,
                { canSwim: true } => Region.SurfaceAreaName,
                _ => Region.GroundAreaName,
            }
        );

    public void SetTarget(Entity? target)
    {
        TargetObject = target;
        UpdateTargetRadius();
    }

    /// <summary>
    /// A target without an AnimalObject, or none at all, counts as 0. With a reach of 3 and a
    /// target radius of 4, stoppingDistanceSqr is 9 + 16 = 25, a distance of 5.
    /// </summary>
    public void UpdateTargetRadius() =>
        TARGET_RADIUS = TargetObject?.Get<AnimalObject>()?.template?.properties.stopping_distance ?? 0;

    public void SetIdle()
    {
        Sound.Stand();
        // Whole numbers leave out the upper bound, so a land animal rests for 3, 4 or 5 seconds. A
        // swimmer decides again almost at once.
        Rest(AnimalState.IDLE, Swims ? SwimmerRestSeconds : Chance.Range(3, 6), animator.SetIdle);
        if (Swims)
            ReturnToMesh();
        // Undoes any change of playing speed made for the movement before.
        animator.AnimPlaySpeed(1);
    }

    public void SetSleep() => Rest(AnimalState.SLEEP, Chance.Range(5, 10), animator.SetSleep);

    public void SetEat() => Rest(AnimalState.EAT, Chance.Range(5, 10), animator.SetEat);

    public void SetFindTarget()
    {
        Sound.FindTarget();
        Rest(AnimalState.FIND_TARGET, Chance.Range(3, 5), animator.SetFindTarget);
    }

    public virtual void SetDie()
    {
        Sound.Death();
        isDie = true;
        // Has to come before the sinking tween below, since it kills the entity's tweens.
        StopMoves();
        Rest(AnimalState.DIE, 0, animator.SetDie);
        if (!Swims)
            return;
        // The agent is switched off so that it does not hold the carcass to the mesh while it
        // sinks. Rest has already cleared its path.
        navAget.Enabled = false;
        Entity.TweenMoveBy(-Vector3.UnitY * SinkDepth, SinkSeconds).Eased(Ease.Linear).Delayed(SinkDelay);
    }

    public void PlayWingSND() => Sound.Wings();

    // A tamed animal has two controllers, and both hear the clips. Wings beat while a wild flyer's is switched off.
    void IClipListener.OnClipEvent(string name)
    {
        if (componentManager.Controller != this)
            return;
        // Wings are tested before IsRunning, so they sound even from a controller that is switched
        // off; the other events need a running controller and a living animal.
        if (name == AnimalClips.PlayWingSND)
            PlayWingSND();
        else if (!IsRunning || isDie)
            return;
        else if (name == AnimalClips.FadeEnd)
            FadeEnd();
        else if (name == AnimalClips.OnAttackStart)
            OnAttackStart();
        else if (name == AnimalClips.OnAttack)
            OnAttack();
    }

    // Its path and its clip ended when it was switched off.
    protected override void OnEnable() => (isDie, state) = (false, AnimalState.IDLE);

    /// <summary>
    /// The common way into a resting state. The pose has to come before UpdateAnimator, which sends
    /// the animState that the pose has just recorded.
    /// </summary>
    private void Rest(AnimalState value, float seconds, Action pose)
    {
        (state, actionTime) = (value, seconds);
        Sound.SetMove(false);
        ResetPath();
        pose();
        animator.UpdateAnimator();
    }
}
