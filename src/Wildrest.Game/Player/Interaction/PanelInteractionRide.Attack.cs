using R3;
using Wildrest.Engine.Input;
using Wildrest.Game.Creatures;
using Wildrest.Game.Player.Audio;

namespace Wildrest.Game.Player.Interaction;

// Choosing the pet's target, and its attack.
public sealed partial class PanelInteractionRide
{
    private readonly Sprite? spSword = MyLoad.GetIcon("Iron_Sword");
    private readonly Sprite? spSwordAttack = MyLoad.sprite("hud/attack");
    private readonly CompositeDisposable _cooldown = [];
    private AnimalObject? _uniqueObject;
    private float delay;
    private float time;

    public required Button btnAction { get; init; }
    public required Picture imgAction { get; init; }
    public required Shape imgActionCD { get; init; }
    public bool btnActionIsDown { get; private set; }
    public Entity? selectObject => _uniqueObject?.Entity.OrNull();

    /// <summary>A bite met nothing.</summary>
    public event Action<string>? Signalled;

    /// <summary>A press on the world selects the animal that it hits, or attacks it if it is selected already.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (WorldTap.Pick(pointer) is not { } hit)
            return;
        if (!InRange(hit))
            ClearSelectObject();
        else if (hit == selectObject)
            BtnActionClick();
        else
            CheckAll(hit);
    }

    // At once, or a tap that falls between two checks would be lost.
    public void BtnActionDown()
    {
        btnActionIsDown = true;
        BtnActionClick();
    }

    public void BtnActionUp() => btnActionIsDown = false;

    public static void BtnActionClick()
    {
        if (Pet is { isBusy: false })
            SceneIsland.instance.tameManager!.AttackButtonClick();
    }

    /// <param name="seconds">Until the pet can move and attack again.</param>
    public void ActionAttackStart(float seconds)
    {
        ActionEvent();
        Pet?.isBusy = true;
        (imgActionCD.Fill, delay, time) = (1, seconds, seconds);
        _cooldown.Clear();
        _cooldown.Add(After(delay, ActionEnd));
        _cooldown.Add(Streams.Interval(WAIT_TIME, realTime: false).Subscribe(_ => UpdateActionCD()));
    }

    public void ClearSelectObject() => CheckAll(null);

    /// <summary>The mount's bite met nothing: as on foot, it is seen and heard.</summary>
    public void Missed()
    {
        PlayerSound.PlayerMissed();
        Signalled?.Invoke(PanelInteraction.MissedText);
    }

    // A rider has one big button, so the action key works it as well as the attack key that it shows.
    protected override void OnUpdate()
    {
        if (btnAction.IsUsable && (Controls.TryTake("action") || Controls.IsHeld("action")))
            BtnActionClick();
    }

    protected override void OnDestroy() => _cooldown.Dispose();

    private static bool InRange(Entity? target) =>
        target is not null
        && Pet is { } pet
        && Vector3.DistanceSquared(target.Position, pet.Entity.Position) <= pet.stoppingDistanceSqr;

    /// <summary>Selects an animal; anything else clears the selection.</summary>
    private void CheckAll(Entity? target)
    {
        _uniqueObject = target?.Tag == Tags.Animals ? target.Get<AnimalObject>() : null;
        imgAction.Sprite = _uniqueObject is null ? spSword : spSwordAttack;
    }

    private void CheckDistance()
    {
        if (_uniqueObject is not null && !InRange(selectObject))
            ClearSelectObject();
    }

    private void AutoTargetRepeating()
    {
        if (btnActionIsDown)
            BtnActionClick();
        if (!MyGameManager.autoTarget || selectObject is not null || Pet is not { } pet)
            return;
        pet.SetTarget(pet.componentManager.autoTarget.GetTaret());
        if (InRange(pet.TargetObject))
            CheckAll(pet.TargetObject);
    }

    private void ActionAnimalDespawn(EventAnimalDespawn gone)
    {
        if (_uniqueObject?.uniqueId != gone.objectUniqueId)
            return;
        Pet?.componentManager.autoTarget.Remove(selectObject);
        ClearSelectObject();
    }

    private void ActionEvent()
    {
        MyDebug.Log(
            selectObject is { } target
                ? "_uniqueObject12323213213213213131" + target.Name
                : "SetTartget+++++++++++++=null"
        );
        Pet?.SetTarget(selectObject);
    }

    private void UpdateActionCD()
    {
        time -= WAIT_TIME;
        imgActionCD.Fill = time / delay;
    }

    private void ActionEnd()
    {
        _cooldown.Clear();
        Pet?.isBusy = false;
        imgActionCD.Fill = 0;
    }
}
