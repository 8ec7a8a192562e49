/*
 * Runs an action from its start to its hit. ActionStart refuses further presses through isBusy,
 * fills the circle of the button concerned and starts two timers: one drains the circle, the other
 * calls ActionEnd, which frees the buttons. ActionEvent is the hit itself, and goes by
 * Model.actionType, which must be set before either is called.
 */
using R3;
using Wildrest.Engine.Tweens;
using Wildrest.Game.World;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    private const float TurnSeconds = 0.3f;

    /// <summary>
    /// Holds both timers of the running cooldown. Clear stops them and leaves it fit for the next;
    /// Dispose is for the end.
    /// </summary>
    private readonly CompositeDisposable _cooldown = [];
    private float delay;
    /// <summary>
    /// Counted up in steps of WAIT_TIME, not measured.
    /// </summary>
    private float time;

    public required Shape imgActionCD { get; init; }
    public required Shape imgAttackCD { get; init; }

    /// <summary>A cooldown runs, and both buttons are refused.</summary>
    public bool isBusy { get; private set; }

    /// <param name="cdtime">Seconds until the animation's hit.</param>
    public void ActionStart(float cdtime)
    {
        (isBusy, delay, time) = (true, cdtime, 0);
        var action = Model.actionType;
        var isAttack =
            action
            is EnumInteractionAction.ANIMAL_ATTACK
                or EnumInteractionAction.ATTACK_FREE
                or EnumInteractionAction.SHOOT;
        (isAttack ? imgAttackCD : imgActionCD).Fill = 1;

        // Timers left from an earlier start would end this cooldown too soon.
        _cooldown.Clear();
        _cooldown.Add(After(delay, ActionEnd));
        _cooldown.Add(Streams.Interval(WAIT_TIME, realTime: false).Subscribe(_ => UpdateActionCD()));

        // A shot neither turns him to the selection nor sets the attack animation.
        if (action is EnumInteractionAction.NONE or EnumInteractionAction.SHOOT)
            return;
        FaceSelection();
        Character?.SetInAttackAnim(true, delay);
    }

    /// <summary>The hit: it lands on whatever is selected now.</summary>
    public void ActionEvent()
    {
        // The flag is cleared below, so a second event from the same swing does nothing.
        if (Character is not { isAttack: true } character)
            return;
        switch (Model.actionType)
        {
            case EnumInteractionAction.ANIMAL_ATTACK:
                AttackAnimal();
                break;
            case EnumInteractionAction.ATTACK_FREE:
                Missed();
                break;
            case EnumInteractionAction.RESOURCE_ATTACK
            or EnumInteractionAction.RESOURCE_ATTACK_OTHER
            or EnumInteractionAction.RESOURCE_TAKE:
                ResourceGather();
                break;
        }
        character.isAttack = false;
    }

    protected override void OnDestroy() => _cooldown.Dispose();

    private void FaceSelection()
    {
        if (_uniqueObject is null || Player is not { } player)
            return;
        var way = (_uniqueObject.Entity.Position - player.Position).Flat();
        // Standing right over the object leaves no direction to look in.
        if (way != Vector3.Zero)
            player.TweenRotation(Rotations.Look(way), TurnSeconds);
    }

    private void UpdateActionCD()
    {
        time += WAIT_TIME;
        // Only the circle that ActionStart filled is above 0, so the other stays empty. With 0.3 s
        // gone of 1.2, the fill is 0.75.
        foreach (var image in (ReadOnlySpan<Shape>)[imgActionCD, imgAttackCD])
            if (image.Fill > 0)
                image.Fill = 1 - time / delay;
    }

    private void ActionEnd()
    {
        // Stops the draining too, so that no late tick touches the circles after they are emptied.
        _cooldown.Clear();
        isBusy = false;
        imgActionCD.Fill = imgAttackCD.Fill = 0;
    }

    // The selection may have gone or changed during the wind-up; the blow then hits nothing.
    private void AttackAnimal()
    {
        if (SelectedAnimal is not { } animal)
        {
            Missed();
            return;
        }
        PlayerSound.PlayerAttackAnimal();
        MusicController.instance?.SetMusicTypeBATTLE();
        Model.PlayerAttackAnimals(animal);
    }

    private void ResourceGather()
    {
        // The node may have gone since the start; then there is neither sound nor yield.
        if (_uniqueObject is not ResourceObject node || _selectResource is not { } template)
            return;
        if (template.type != WeaponType.Hand)
            PlayerSound.PlayerResourcesAction(template.type);
        Model.ResourceGather(node, template);
    }
}
