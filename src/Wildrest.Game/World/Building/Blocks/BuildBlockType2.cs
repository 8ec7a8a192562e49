namespace Wildrest.Building;

/// <summary>Doors and windows, which go into a wall that has the opening for them.</summary>
public sealed class BuildBlockType2 : BuildBlock
{
    /// <summary>Switched off while it is a ghost.</summary>
    public List<Entity> disableObject { get; init; } = [];

    protected override string AimHint => IsNamed("Window") ? "#Build_AimWindow" : "#Build_AimDoorway";

    public override bool Checks() => Demand(clickObject is { } wall && Fits(wall), AimHint) && HasRoom();

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        if (clickObject is not { } wall)
            return Unattached(Pos);
        isInvalidPos = false;
        Entity.Angles = wall.Entity.Angles;
        return Placed("#Build_Into", wall, wall.Entity.Position);
    }

    // Its triggers work the door.
    public override void SetTriggerEnable(bool flag) { }

    public override void InitObjectAction() => disableObject.ForEach(static part => part.Active = false);

    public override void DestroyObjectAction()
    {
        base.DestroyObjectAction();
        disableObject.ForEach(static part => part.Active = true);
    }

    private bool Fits(BuildBlock wall) =>
        (IsNamed("Window") && wall.IsNamed("WallWindow")) || (IsNamed("Door") && wall.IsNamed("WallDoor"));
}
