using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.World;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    // The player's own body stands between the camera and whatever he faces.
    private static readonly LayerMask TapLayers = LayerMask.All.Without(GameLayers.Player, GameLayers.Water);

    public Entity? selectObject
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A press on the world selects what it hits, or acts on it if it is selected already.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (joystick.isBuild || Camera.Main is not { } camera)
            return;
        if (!Collisions.CastRay(camera.RayThrough(pointer.Position), float.PositiveInfinity, out var hit, TapLayers))
            return;
        if (!InRange(hit.Entity))
            ClearSelectObject();
        else if (hit.Entity == selectObject)
            BtnActionClick();
        else
            Select(hit.Entity);
    }

    public void ClearSelectObject()
    {
        checkResult = CheckResult.None;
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
        if ((selectObject is null ? nearby.GetResource() : FirstAnimalInRange(nearby.Resources)) is { } pick)
            Select(pick);
    }

    private Entity? FirstAnimalInRange(List<Entity> candidates)
    {
        foreach (var candidate in candidates)
            if (candidate.Tag == Tags.Animals && InRange(candidate))
                return candidate;
        return null;
    }

    private void Select(Entity target)
    {
        if (target != selectObject)
            DropSelection();
        selectObject = target;
        CheckAll();
    }

    private void DropSelection()
    {
        (_uniqueObject as ResourceObject)?.DeOutlineObject();
        selectObject = null;
        _uniqueObject = null;
        _selectResource = null;
        savePoint = null;
        dropboxController = null;
    }
}
