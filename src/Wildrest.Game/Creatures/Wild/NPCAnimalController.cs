/*
 * Runs the animal's choices once per fixed step: find a target, then meet danger by attacking,
 * chasing or retreating, or else pass the time round SpawnPoint. OnHit sets inBattle, which makes
 * even an indifferent animal look for a target until a step finds none. A positive actionTime
 * holds off the next choice in quiet times, and lastInDanger carries the previous step's verdict,
 * so that a retreat under way is not begun anew. Movement goes over the mesh, or through SwimTo
 * for a diver that is off it.
 */
using Wildrest.Engine.Navigation;
using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures.Wild;

/// <summary>A wild animal: it strolls round its home, and meets danger as its temperament says.</summary>
public class NPCAnimalController : AnimalController
{
    private const float ArrivalSlack = 0.1f;
    private const float FlightEndsWithin = 1;
    private const int HitsPerCry = 5;

    private bool lastInDanger;

    /// <summary>Its home.</summary>
    public Vector3 SpawnPoint { get; private set; }

    public bool inDanger { get; private set; }

    /// <summary>It has been hit, and has not lost sight of danger since.</summary>
    public bool inBattle { get; private set; }

    private AnimalObject animalObject => field ??= Entity.Require<AnimalObject>();
    private bool IsTimid => template.ai.type is NPCAIEnum.SHY or NPCAIEnum.RUNAWAY;

    public override void SetTemplate(NPCTemplate value)
    {
        base.SetTemplate(value);
        inBattle = lastInDanger = false;
        // The result is dropped: the call enters the animal in the manager's table, without which
        // its Remove does nothing.
        MyPlayer.instance.animals.GetAnimal(animalObject.uniqueId, animalObject.typeId);
        UpdateSpawnPoint();
    }

    /// <summary>A dead animal stays off however near the point is.</summary>
    public void SetActiveByDistance(Vector3 playerPosition, float maxDistance)
    {
        if (Vector3.DistanceSquared(playerPosition, Entity.Position) > maxDistance * maxDistance)
            Entity.Active = false;
        else if (state != AnimalState.DIE)
            Entity.Active = true;
    }

    /// <summary>For one that died off the mesh: a swimmer that has sunk, or a flyer that was shot down.</summary>
    public void ReturnHomeIfAdrift()
    {
        if (navAget.Enabled)
            return;
        // Moved before the agent is switched on, so that the agent starts from home and not from
        // where the body came to rest.
        Entity.Position = SpawnPoint;
        Entity.Angles = new Vector3(0, Entity.Yaw, 0);
        navAget.Enabled = true;
    }

    public override void WalkFromTarget(Vector3 SpawnPoint, int uniqueId)
    {
        // Danger that lasts calls this every step, so a retreat is left alone until it is within 1
        // of its end. On the first step of danger lastInDanger is still false, and a stroll or
        // rest is broken off at once.
        if (lastInDanger && (actionTime > 0 || IsUnderWay(FlightEndsWithin)))
            return;
        // What was left of a rest would keep it running on the spot at the end of this flight.
        actionTime = 0;
        if (!SwimsBack())
            base.WalkFromTarget(SpawnPoint, uniqueId);
    }

    public override void OnAttack()
    {
        base.OnAttack();
        // The target is checked again at the moment of the blow: one that has become inactive
        // takes no damage.
        if (TargetObject is { IsActiveInScene: true, Tag: Tags.Player })
            MyPlayer.instance.PlayerAttacked(animalObject, template.stats.attack);
        else if (TargetObject is { IsActiveInScene: true, Tag: Tags.PlayerPet })
            MyPlayer.instance.pet.Attacked(animalObject, template.stats.attack);
    }

    public virtual void SelectRandomAction()
    {
        if (Chance.Range(1, 3) == 1)
        {
            SetIdle();
            return;
        }
        animator.AnimPlaySpeed(SPEED_WALK / template.stats.walk_speed_anim_coef);
        Stroll();
    }

    protected void Stroll()
    {
        SetPace(SPEED_WALK, runs: false);
        MoveToRandomPoint(SpawnPoint, animalObject.uniqueId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without a template there is no spawn radius to search with; SetTemplate looks for the
        // home itself.
        if (animalObject.template is not null)
            UpdateSpawnPoint();
        Listen(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Listen(false);
    }

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventPlayerDie>(OnPlayerDie, heard);
        Events.instance.Listen<EventAttackUniqueObject>(OnHit, heard);
    }

    protected override void OnFixedUpdate()
    {
        // With its agent off, only a diver goes on choosing, since it can swim without the mesh.
        if (isDie || (!navAget.Enabled && !template.tame.canUnderwater))
            return;
        actionTime -= Time.Delta;
        // An indifferent animal cares only once it has been hit. Until then a target left over
        // from earlier does not count as danger.
        var cares = inBattle || template.ai.type != NPCAIEnum.INDIFFERENT;
        if (cares)
            SetTarget(componentManager.autoTarget.GetTaret());
        animator.inDanger = inDanger = cares && TargetObject is not null;
        if (inDanger)
            MeetDanger(TargetObject!);
        else
            PassTime();
        lastInDanger = inDanger;
    }

    private void MeetDanger(Entity target)
    {
        // The first case that fits wins, so a bold animal within reach strikes before any movement
        // is considered.
        if (!IsTimid && Vector3.DistanceSquared(Entity.Position, target.Position) <= stoppingDistanceSqr)
            AttackTarget();
        else if (state == AnimalState.WALKING && !navAget.HasPath)
            SetIdle();
        else if (IsTimid || !CanFollow(target))
            WalkFromTarget(SpawnPoint, animalObject.uniqueId);
        else if (template.tame.canUnderwater && target.Tag == Tags.Player)
            WalkToTargetInWater();
        else
            WalkToTarget(1);
    }

    private bool CanFollow(Entity target)
    {
        // Water bars only the chase of a player: a swimmer follows him while he is in or on it, a
        // land animal while he is not, and one with canBottom in both cases. Otherwise MeetDanger
        // sends the animal away.
        if (target.Tag != Tags.Player || template.tame.canBottom)
            return true;
        var character = UserControlPerson.instance.m_Character;
        return Swims == (character.inWater || character.onWater);
    }

    private void PassTime()
    {
        inBattle = false;
        // SwimsBack stands last because it is more than a test: when it answers true it has
        // already set the animal swimming.
        if (IsUnderWay(stopDist + ArrivalSlack) || actionTime > 0 || SwimsBack())
            return;
        // A guard stays where it is, unless it can fly; then it picks an action like the others.
        if (template.ai.type == NPCAIEnum.GUARD && !template.tame.can_fly)
            SetIdle();
        else
            SelectRandomAction();
    }

    /// <summary>
    /// WALK counts as under way at any distance, WALKING only while more than the given distance
    /// remains.
    /// </summary>
    private bool IsUnderWay(float arrival) =>
        state == AnimalState.WALK || (state == AnimalState.WALKING && navAget.RemainingDistance > arrival);

    /// <summary>A chase can leave a diver in the shallows, far from its own waters.</summary>
    private bool SwimsBack()
    {
        if (navAget.Enabled && navAget.IsOnMesh || !template.tame.canUnderwater)
            return false;
        // With mesh close by, the diver goes back onto it and the answer is false, so the caller
        // may plan a move. Otherwise it swims for home, and true tells the caller to plan nothing
        // else.
        if (Nav.TryNearest(Entity.Position, STOPPING_DISTANCE, navAget.Areas, out _))
        {
            ReturnToMesh();
            return false;
        }
        SwimTo(SpawnPoint);
        return true;
    }

    private void UpdateSpawnPoint()
    {
        // The home moves to the mesh nearest to where the animal now stands. If none lies within
        // the spawn radius, the old home is kept.
        if (Nav.TryNearest(Entity.Position, template.properties.spawn_radius, navAget.Areas, out var home))
            SpawnPoint = home;
    }

    private void OnHit(EventAttackUniqueObject hit)
    {
        if (hit.u_obj.uniqueId != animalObject.uniqueId)
            return;
        // Tested before inBattle is set below, so the first hit of a battle is always heard and
        // later ones only by chance.
        if (!inBattle || Chance.Range(0, HitsPerCry) == 0)
            Sound.GetDamage();
        inBattle = true;
        // Depends on the order of AnimalState: whatever comes after WALKING is not interrupted by
        // a hit.
        if (state > AnimalState.WALKING)
            return;
        SetIdle();
        // With no rest left to wait out, the next step is free to choose.
        actionTime = 0;
    }

    private void OnPlayerDie(EventPlayerDie _) => lastInDanger = inDanger = inBattle = false;
}
