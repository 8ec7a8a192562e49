/*
 * Keeps the one selected entity and decides when it changes. A press or the repeating auto-target
 * ends in Select, which drops the old target, stores the new one and lets CheckAll classify it.
 * ClearSelectObject is the way back to no target, and it resets the buttons as well.
 */
using Wildrest.Game.Creatures;
using Wildrest.Game.World;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    public Entity? selectObject
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A press on the world selects what it hits, or acts on it if it is selected already.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        // isBuild is read again after the build script has had the press, so the press goes on to
        // the selection only if build mode is off by then.
        if (joystick.isBuild)
            joystick.buildScript.OnPointerDown(pointer);
        if (joystick.isBuild || WorldTap.Pick(pointer) is not { } hit)
            return;
        if (!InRange(hit))
        {
            ClearSelectObject();
            TappedOutOfReach(hit);
        }
        else if (hit == selectObject)
            BtnActionClick();
        else
            Select(hit);
    }

    public void ClearSelectObject()
    {
        checkResult = CheckResult.None;
        // Must precede the picture changes: with selectObject null CheckDistance passes, while a
        // target out of reach would block the reset.
        DropSelection();
        var shoots = CanShoot;
        SetAttackImage(shoots ? spBowShoot : spSword);
        Character?.SetBowAttack(shoots);
        SetActionImage(spHand, false);
    }

    private void AutoTargetRepeating()
    {
        if (!MyGameManager.autoTarget || Island?.playerAutoTarget is not { } nearby)
            return;
        // An existing selection can be replaced only by an animal in reach, the first in list
        // order and not the nearest.
        if ((selectObject is null ? nearby.GetResource() : FirstAnimalInRange(nearby.Resources)) is { } pick)
            Select(pick);
    }

    private Entity? FirstAnimalInRange(List<Entity> candidates)
    {
        foreach (var candidate in candidates)
            if (candidate.Tag == Tags.Animals && MayInterrupt(candidate) && InRange(candidate))
                return candidate;
        return null;
    }

    // One that only passes by does not take the axe out of his work.
    private bool MayInterrupt(Entity animal) =>
        !btnActionIsDown
        || checkResult != CheckResult.Resource
        || animal.Get<AnimalObject>()?.animalController.state == AnimalController.AnimalState.ATTACK_TARGET;

    private void Select(Entity target)
    {
        // Selecting the same entity again keeps its outline and stored parts and only runs the
        // checks anew.
        if (target != selectObject)
            DropSelection();
        selectObject = target;
        CheckAll();
    }

    /// <summary>
    /// Leaves checkResult and the buttons alone, so a caller must follow it with CheckAll or a
    /// reset. Outline and rim go first, because they need _uniqueObject before it is emptied.
    /// </summary>
    private void DropSelection()
    {
        (_uniqueObject as ResourceObject)?.DeOutlineObject();
        if (_uniqueObject is AnimalObject animal)
            AnimalRim.Set(animal, false);
        selectObject = null;
        _uniqueObject = null;
        _selectResource = null;
        savePoint = null;
        playerChest = null;
        craftPlace = null;
        dropboxController = null;
    }
}
