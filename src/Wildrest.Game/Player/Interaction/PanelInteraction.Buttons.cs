/*
 * Turns presses of the action and attack buttons into deeds. Both go through ReadyCharacter, which
 * refuses them during a cooldown, in build mode, while a weapon is switched and in mid-air. The
 * action button works on what checkResult names, the attack button on SelectedAnimal or on empty
 * air. Model.actionType is set before the character is told to move, because ActionStart and
 * ActionEvent read it to choose the cooldown and the hit.
 */
namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    /// <summary>
    /// Says that the button is held, not that an action runs: it is set even when the click is
    /// refused.
    /// </summary>
    public bool btnActionIsDown { get; private set; }
    public bool btnAttackIsDown { get; private set; }

    private static bool CanShoot => Model.items.ShootingWeaponIsEqiped() && ShootController.CanAttack();

    /// <summary>The character, if he can begin something now.</summary>
    private ThirdPersonCharacter? ReadyCharacter =>
        !isBusy
        && !joystick.isBuild
        && Character is { isSwitchingWeapon: false } character
        && (character.isGrounded || character.inWater || character.onWater)
            ? character
            : null;

    public void BtnActionDown()
    {
        btnActionIsDown = true;
        BtnActionClick();
    }

    public void BtnActionUp()
    {
        btnActionIsDown = false;
        WorldEvents.EventActionBtn(false);
    }

    /// <summary>Whether an action was started.</summary>
    public bool BtnActionClick()
    {
        if (ReadyCharacter is not { } character)
            return false;
        // Each case also asks that its target is still there. A box whose id is no longer in
        // Model.dropBox, for one, falls to the default and starts nothing.
        switch (checkResult)
        {
            case CheckResult.Resource when _uniqueObject is not null && _selectResource is { } template:
                StartGathering(character, template);
                return true;
            case CheckResult.DropboxObject when dropboxController is { } box && Model.dropBox.Get(box.id) is { } stored:
                WorldEvents.LootOpenBox(stored);
                return true;
            case CheckResult.SavePoint when savePoint is { } bed:
                WorldEvents.SaveBedPosition(bed.Entity.Position);
                return true;
            case CheckResult.PlayerChest when playerChest is { } chest:
                chest.Open();
                return true;
            case CheckResult.CraftPlace when craftPlace is { } place:
                place.Open();
                return true;
            default:
                return false;
        }
    }

    public void BtnAttackDown()
    {
        if (PanelInteractionTame.OnTheMount)
            return;
        btnAttackIsDown = true;
        BtnAttackClick();
    }

    public void BtnAttackUp()
    {
        // There is no test for the mount here, so a button pressed before he mounted is still let
        // go.
        Character?.SetAttackAnimFalse();
        btnAttackIsDown = false;
    }

    /// <summary>An animal may have been selected since the button went down.</summary>
    public void SetAttackType()
    {
        // With no animal selected the type stays as the press set it. With one, a swing begun as
        // ATTACK_FREE reaches AttackAnimal at the hit.
        if (SelectedAnimal is not null)
            Model.actionType = EnumInteractionAction.ANIMAL_ATTACK;
    }

    private static void StartGathering(ThirdPersonCharacter character, ResourcesTemplate template)
    {
        // Equipped before CanGatherWithWeapon is asked below, so that the answer can take the new
        // tool into account.
        Model.QuickEquipItem(Model.items.GetMaxItemByTemplateSubtype(template.type), true, true);
        var byHand = template.type == WeaponType.Hand;
        Model.actionType =
            byHand ? EnumInteractionAction.RESOURCE_TAKE
            : Model.CanGatherWithWeapon(template) ? EnumInteractionAction.RESOURCE_ATTACK
            : EnumInteractionAction.RESOURCE_ATTACK_OTHER;
        // Gathering by hand sounds at the start; ResourceGather leaves it out at the hit, or it
        // would be heard twice.
        if (byHand)
            PlayerSound.PlayerResourcesTake();
        character.ActionButtonClick(byHand);
    }

    private static void ActionEmpty(ThirdPersonCharacter character)
    {
        if (CanShoot)
        {
            Model.actionType = EnumInteractionAction.SHOOT;
            character.AttackDistanceButtonClick();
            return;
        }
        Model.actionType = EnumInteractionAction.ATTACK_FREE;
        character.AttackButtonClick();
    }

    private void BtnAttackClick()
    {
        if (ReadyCharacter is not { } character)
            return;
        // A selected animal comes before the bow: CanShoot is asked only when there is none.
        if (SelectedAnimal is null)
        {
            ActionEmpty(character);
            return;
        }
        Model.actionType = EnumInteractionAction.ANIMAL_ATTACK;
        character.AttackButtonClick();
    }
}
