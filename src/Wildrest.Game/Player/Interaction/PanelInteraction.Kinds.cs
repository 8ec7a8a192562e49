/*
 * Works out what kind of thing is selected and prepares the buttons for it. CheckAll tries one
 * check after another on selectObject and stops at the first that accepts; that check stores the
 * found component and sets checkResult, and usually passes a picture on through Offer. If none
 * accepts, the selection is cleared. The stored components stay until DropSelection empties them,
 * so a new target needs that call first, as Select does.
 */
using Wildrest.Game.Creatures;
using Wildrest.Game.World;
using Wildrest.Game.World.Chests;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    public enum CheckResult
    {
        None,
        Animal,
        Resource,
        DropboxObject,
        SavePoint,
        PlayerChest,
        CraftPlace,
    }

    public CheckResult checkResult { get; private set; }
    public ResourcesTemplate? _selectResource { get; private set; }

    private UniqueObject? _uniqueObject
    {
        // OrNull on reading makes an object that is gone count as null, so callers need only a
        // null check. The properties below do the same.
        get => field.OrNull();
        set;
    }

    private DropboxController? dropboxController
    {
        get => field.OrNull();
        set;
    }

    private SavePoint? savePoint
    {
        get => field.OrNull();
        set;
    }

    private PlayerChest? playerChest
    {
        get => field.OrNull();
        set;
    }

    public CraftPlace? craftPlace
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// _uniqueObject may also hold a resource, so the kind is checked before it is given out as an
    /// animal.
    /// </summary>
    private UniqueObject? SelectedAnimal => checkResult == CheckResult.Animal ? _uniqueObject : null;

    /// <summary>The catalogue name of the selected animal.</summary>
    public string? SelectedAnimalName => (SelectedAnimal as AnimalObject)?.template?.name;

    /// <summary>Finds out what the selection is and sets the buttons for it, or clears it if it is no target.</summary>
    public bool CheckAll()
    {
        // With nothing selected this is false, and the clearing below then resets the buttons.
        // That is why it is also worth calling after a change of equipment.
        var isTarget =
            selectObject is { } target
            && (
                CheckAnimal(target)
                || CheckResource(target)
                || CheckDropboxObject(target)
                || CheckSavePoint(target)
                || CheckPlayerChest(target)
                || CheckCraftPlace(target)
            );
        if (!isTarget)
            ClearSelectObject();
        return isTarget;
    }

    /// <summary>
    /// Gives null if either the tag or the component is missing. Three of the checks share the tag
    /// House and are told apart by the component alone, so their order in CheckAll decides for an
    /// entity that has more than one.
    /// </summary>
    private static T? Tagged<T>(Entity target, string tag)
        where T : Component => target.Tag == tag ? target.Get<T>() : null;

    private bool CheckAnimal(Entity target)
    {
        if (Tagged<AnimalObject>(target, Tags.Animals) is not { } animal)
            return false;
        (checkResult, _uniqueObject, _selectResource) = (CheckResult.Animal, animal, null);
        AnimalRim.Set(animal, true);
        SetAttackImage(spSwordAttack);
        return true;
    }

    private bool CheckResource(Entity target)
    {
        if (Tagged<ResourceObject>(target, Tags.Resources) is not { } node)
            return false;
        var template = ParseObjects.instance.resources.GetResource(node.typeId);
        // A missing template or another tool type is refused before any field is written or
        // outline drawn, so a refused node leaves nothing to undo.
        if (template?.type is not (WeaponType.Hand or WeaponType.Axe or WeaponType.Pickaxe))
            return false;
        (_uniqueObject, _selectResource) = (node, template);
        node.OutlineObject();
        return Offer(CheckResult.Resource, ToolImage(template.type));
    }

    private bool CheckDropboxObject(Entity target)
    {
        // Assigned even when the check fails, which wipes an older value; the three checks below
        // work alike.
        dropboxController = Tagged<DropboxController>(target, Tags.DropboxController);
        return dropboxController is not null && Offer(CheckResult.DropboxObject, spDropbox);
    }

    private bool CheckSavePoint(Entity target)
    {
        savePoint = Tagged<SavePoint>(target, Tags.House);
        return savePoint is not null && Offer(CheckResult.SavePoint, spSavePoint);
    }

    private bool CheckPlayerChest(Entity target)
    {
        playerChest = Tagged<PlayerChest>(target, Tags.House);
        return playerChest is not null && Offer(CheckResult.PlayerChest, spPlayerChest);
    }

    private bool CheckCraftPlace(Entity target)
    {
        craftPlace = Tagged<CraftPlace>(target, Tags.House);
        if (craftPlace is null)
            return false;
        // Set before the picture is looked up, since a place without a picture is still a valid
        // target.
        checkResult = CheckResult.CraftPlace;
        if (PlaceImage(craftPlace.type) is { } picture)
            SetActionImage(picture, true);
        return true;
    }

    /// <summary>
    /// Returns true even if SetActionImage changed nothing because the target is out of reach:
    /// being a target does not depend on distance here.
    /// </summary>
    private bool Offer(CheckResult kind, Sprite? picture)
    {
        checkResult = kind;
        SetActionImage(picture, true);
        return true;
    }
}
