/*
 * Decides in each fixed step what the player's pet does. A ridden pet obeys Movement; one left too
 * far behind warps to the player or is removed; otherwise Behave picks a conduct from the species'
 * abilities and the player's order. Events about the player's fights set _uniqueObject, which puts
 * Guard and Shy in battle until that animal despawns or the pet warps. Listening starts in
 * OnEnable and must end in OnDisable.
 */
using Wildrest.Engine.Navigation;
using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Game.Creatures.Pets;

/// <summary>The pet in the world. Left to itself it follows the player and fights as he has told it to.</summary>
public sealed partial class PetController : AnimalController
{
    /// <summary>The square of the distance in plan at which it has been left behind.</summary>
    private const float MAX_DIST = 400;
    private const float WALK_TARGET_MUL = 1;
    private const int SensesMultiplier = 2;
    private const float DiverReachMultiplier = 2;

    // A sea animal's capsule is this many times smaller, so that it gets through the shallows.
    private const float SeaCapsuleRate = 4;

    /// <summary>The animal with which the present fight began.</summary>
    private UniqueObject? _uniqueObject;

    public bool inBattle => _uniqueObject is not null;

    private static PlayerPet Record => MyPlayer.instance.pet;
    private static Entity player => SceneIsland.instance.player;
    private static ThirdPersonCharacter Character => SceneIsland.instance.thirdPersonCharacter;

    public override void SetTemplate(NPCTemplate value)
    {
        base.SetTemplate(value);
        componentManager.autoTarget.SetRadius(SensesMultiplier * value.properties.danger_distance);
        if (Swims || WalksTheBottom)
            componentManager.DecreaseCharacterControllerRadius(SeaCapsuleRate);
        // A surface found earlier must not go on colouring the view; the next check that finds
        // water sets it anew.
        _waterLine = NoWaterLine;
    }

    public void UpdateColor() => componentManager.Body.Dye(Record.color);

    public override void OnAttack()
    {
        base.OnAttack();
        // The target may have gone or moved off since the attack began, so reach is tested again
        // when the blow lands. Only a rider is told of a miss.
        if (TargetObject is not { } target || DistanceSqr(target) > stoppingDistanceSqr || !CheckCanAttack())
        {
            if (Record.isRiding)
                RidePanel?.Missed();
            return;
        }
        MusicController.instance?.SetMusicTypeBATTLE();
        MyPlayer.instance.Attack(target, ATTACK_SPEED * template.stats.attack);
    }

    /// <summary>Puts it behind the player and to his left.</summary>
    public void Warp()
    {
        // A flyer left on a perch has IsGround false. It must be handed back to its agent before
        // the agent can be warped.
        if (!IsGround)
            StandOnItsOwn();
        // Forgetting the fight lets a guarding pet follow the player again.
        _uniqueObject = null;
        var point = player.Position - (player.Right + player.Forward).Normalized() * STOPPING_DISTANCE;
        // With no mesh within spawn_radius, the bare point is used.
        navAget.Warp(
            Nav.TryNearest(point, template.properties.spawn_radius, navAget.Areas, out var onMesh) ? onMesh : point
        );
    }

    /// <summary>
    /// The fight only switches the conduct: the prey is whatever Aggressive gets from the senses,
    /// not _uniqueObject.
    /// </summary>
    public void Guard()
    {
        if (inBattle)
            Aggressive();
        else
            Indifferent();
    }

    public void Aggressive()
    {
        if (componentManager.autoTarget.GetTaret() is not { } prey)
        {
            Indifferent();
            return;
        }
        SetTarget(prey);
        // Both sides are squares, so a multiplier of 2 lengthens a diver's reach by about 1.4. Out
        // of reach, it idles if it was walking and its path has run out, and otherwise gives
        // chase.
        if (DistanceSqr(prey) <= stoppingDistanceSqr * (template.tame.canUnderwater ? DiverReachMultiplier : 1))
            AttackTarget();
        else if (state == AnimalState.WALKING && !navAget.HasPath)
            SetIdle();
        else
            WalkToTarget(WALK_TARGET_MUL);
    }

    public void Shy()
    {
        // In battle the same player is what it walks away from, not the attacker.
        SetTarget(player);
        if (!inBattle)
            WalkToTarget(WALK_TARGET_MUL);
        // A new way in every step would have it shiver on the spot.
        else if (state != AnimalState.WALK && navAget.RemainingDistance == 0)
            WalkFromTarget(player.Position, 0);
    }

    public void Indifferent()
    {
        SetTarget(player);
        WalkToTarget(WALK_TARGET_MUL);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(true);
        // The pet may be enabled with its rider already on, so the capsule follows the record.
        cc.Enabled = Record.isRiding;
        CheckWaterStatus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Listen(false);
        // Without this, animals would go on passing through each other after a swimming pet is
        // gone.
        SetPassesAnimals(false);
    }

    private void Listen(bool heard)
    {
        // One list serves both subscribing and unsubscribing, so an event added here is also
        // released.
        Events.instance.Listen<EventAttackUniqueObject>(OnPlayerAttacks, heard);
        Events.instance.Listen<EventPlayerAttacked>(OnPlayerAttacked, heard);
        Events.instance.Listen<EventAnimalDespawn>(OnAnimalDespawn, heard);
    }

    protected override void OnFixedUpdate()
    {
        if (state == AnimalState.DIE)
            return;
        // Runs before Movement, so the rider regains control in the same step in which the attack
        // ends.
        if (actionTime < 0)
            isBusy = false;
        else
            actionTime -= Time.Delta;

        if (Record.isRiding)
            Movement();
        else if (MyUtils.getDistanceXZ(Entity.Position, player.Position) >= MAX_DIST)
            CatchUp();
        else
            Behave();
    }

    private void CatchUp()
    {
        // It follows only into its own element: a sea animal to a swimming player, a land animal
        // to one who is not. One that walks the bottom follows either way.
        if (WalksTheBottom || Swims == Character.IsSwimming)
            Warp();
        else
            Record.NowPetRemove();
    }

    private void Behave()
    {
        // Riding through water leaves this false, which would keep the running gait off.
        animator.inDanger = true;
        // Tested first, so the player's order has no effect on an animal that cannot attack.
        if (!template.tame.can_attack)
            Shy();
        else if (Record.type == PlayerPetType.AGGRESSIVE)
            Aggressive();
        else if (Record.type == PlayerPetType.GUARD)
            Guard();
        else
            Indifferent();
    }

    private float DistanceSqr(Entity other) => Vector3.DistanceSquared(Entity.Position, other.Position);

    /// <summary>
    /// A newer attack replaces the animal, and the battle then ends with the newer one's despawn.
    /// </summary>
    private void OnPlayerAttacks(EventAttackUniqueObject attack) => _uniqueObject = attack.u_obj;

    private void OnPlayerAttacked(EventPlayerAttacked attack) => _uniqueObject = attack.u_obj;

    private void OnAnimalDespawn(EventAnimalDespawn gone)
    {
        // Other animals' despawns, and those outside a fight, change nothing.
        if (_uniqueObject?.uniqueId == gone.objectUniqueId)
            _uniqueObject = null;
    }
}
