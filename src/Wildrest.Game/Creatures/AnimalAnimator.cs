/*
 * Keeps the animator in step with what an animal does. Poses such as idle, walk and sleep only
 * record a state in animState; the animator receives it when the caller follows with
 * UpdateAnimator, as AnimalController does. Walk speed and the choice of idle are blended apart
 * from that state: a pose starts a Glide, and OnUpdate moves both glides on by one step.
 */
using Wildrest.Engine.Animation;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Creatures;

/// <summary>Turns what an animal does into its animator's parameters, and eases the blends between them.</summary>
public sealed class AnimalAnimator : Component
{
    /// <summary>
    /// Steps in a glide, one for each update, so its length follows the frame rate: about 0.13
    /// seconds at 60 frames a second.
    /// </summary>
    private const int SMOOTH_ANIM = 8;
    private const float DeathFade = 0.2f;
    private const float WalkAngleRate = 2;
    private const float WalkAngleDamping = 0.1f;

    private readonly Glide _walkSpeed = new(AnimalGraph.WalkSpeed);
    private readonly Glide _randomMove = new(AnimalGraph.RandomMove);
    private float walkAngle;

    public StateAnimator animator => field ??= Entity.Require<StateAnimator>();

    /// <summary>Its walks are runs.</summary>
    public bool inDanger { get; set; }

    /// <summary>The last value of <see cref="inDanger"/> that its controller acted on.</summary>
    public bool prevInDanger { get; set; }

    public AnimState animState { get; private set; }

    public void UpdateAnimator() => animator.Set(AnimalGraph.State, (int)animState);

    public void SetIdle() => SetIdle(Chance.Range(0, 3));

    /// <param name="random">Which idle, from 0 to 2.</param>
    public void SetIdle(int random)
    {
        animState = AnimState.IDLE;
        _walkSpeed.Start(animator, 0);
        _randomMove.Start(animator, random);
    }

    public void SetWalk()
    {
        animState = AnimState.WALK;
        SetWalking();
    }

    /// <summary>
    /// Also called alone when a walking animal gets a new path, so that a change of inDanger
    /// reaches the blend without a new state.
    /// </summary>
    public void SetWalking() => _walkSpeed.Start(animator, inDanger ? 2 : 1);

    public void SetSleep() => animState = AnimState.SLEEP;

    public void SetEat() => animState = AnimState.EAT;

    public void SetFindTarget() => animState = AnimState.FIND_TARGET;

    public void SetAttack()
    {
        animState = AnimState.ATTACK;
        animator.Set(AnimalGraph.AttackType, Chance.Range(0, 2));
    }

    public void SetDie()
    {
        // A glide still under way would go on changing the idle blend during the fade into death.
        _randomMove.Stop();
        animState = AnimState.DIE;
        animator.FadeToNormalised(AnimalGraph.Die, DeathFade);
    }

    public void SetFly(bool value) => animator.Set(AnimalGraph.Fly, value);

    public void AnimPlaySpeed(float speed) => animator.Speed = speed;

    public void SetWalkAngle(float angle)
    {
        var step = WalkAngleRate * Time.Delta;
        // DeltaAngle gives the short way round with its sign, so 350 counts as -10 and the lean
        // does not swing through a whole turn.
        walkAngle = Scalar.Lerp(walkAngle, Scalar.DeltaAngle(0, angle), step);
        animator.SetDamped(AnimalGraph.WalkAngle, walkAngle, WalkAngleDamping, step);
    }

    /// <summary>Seconds of the clip that it is entering.</summary>
    public float GetClipLenght() => (animator.Next() ?? animator.Current()).Clip?.Length ?? 0;

    protected override void OnUpdate()
    {
        _walkSpeed.Advance(animator);
        _randomMove.Advance(animator);
    }

    // The animator starts afresh when its entity is next activated.
    protected override void OnDisable()
    {
        animState = AnimState.IDLE;
        // A glide left running would write its old blend into the restarted animator.
        _walkSpeed.Stop();
        _randomMove.Stop();
    }

    /// <summary>One parameter on its way to a value.</summary>
    private sealed class Glide(string parameter)
    {
        private float _from;
        private float _to;
        /// <summary>
        /// Starts out as finished, so Advance writes nothing before the first Start.
        /// </summary>
        private int _frame = SMOOTH_ANIM;

        /// <summary>
        /// Begins from the animator's present value, so a glide that interrupts another does not
        /// jump.
        /// </summary>
        public void Start(StateAnimator animator, float to) =>
            (_from, _to, _frame) = (animator.GetFloat(parameter), to, 0);

        public void Stop() => _frame = SMOOTH_ANIM;

        public void Advance(StateAnimator animator)
        {
            // Counting before dividing makes the last step land on the target: from 0 to 2 it
            // writes 0.25, then 0.5, and 2 on the eighth update.
            if (_frame < SMOOTH_ANIM)
                animator.Set(parameter, float.Lerp(_from, _to, (float)++_frame / SMOOTH_ANIM));
        }
    }
}
