namespace Wildrest.Building;

/// <summary>Walls, which go on the edge of the aimed piece, or on top of it if it is a wall.</summary>
public sealed class BuildBlockType1 : BuildBlock
{
    private const float QuarterTurn = 90;

    private float oldPossZ = 1;

    public WallBeam? LeftBeam { get; init; }
    public WallBeam? RightBeam { get; init; }

    protected override string AimHint => "#Build_AimEdge";

    public override bool Checks() =>
        HasRoom()
        && Demand(
            clickObject is not { } target || !(target.buildType == BuildCode.Roof || target.IsNamed("Interior")),
            "#Build_NotOnThat"
        );

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        if (clickObject is not { } target)
            return Unattached(Pos);
        isInvalidPos = false;
        var (origin, size) = (target.Entity.Position, target.blockSize);
        if (target.buildType == BuildCode.Wall)
        {
            if (autorotat)
                Entity.Angles = target.Entity.Angles;
            return Placed("#Build_OnTopOf", target, origin + Vector3.UnitY * size.Y);
        }

        var side = FindMaxValue((Pos - origin).Normalized());
        if (autorotat)
            Entity.Angles = Vector3.UnitY * QuarterTurn * (side.Z != 0 ? side.Z : side.X + 1);
        var height = (target.IsNamed("Stairs") ? 0 : size.Y) - PivotHeight(target);
        return Placed("#Build_OnEdgeOf", target, origin + (side * size / 2) with { Y = height });
    }

    public override Vector3 FindMaxValue(Vector3 newPos)
    {
        if (MathF.Abs(newPos.X) > MathF.Abs(newPos.Z))
            return new(MathF.Sign(newPos.X), 0, 0);
        if (newPos.Z != 0)
            oldPossZ = MathF.Sign(newPos.Z);
        return new(0, 0, oldPossZ);
    }

    public override void InitObjectAction()
    {
        LeftBeam?.DisableBeam();
        RightBeam?.DisableBeam();
    }

    public override void DestroyObjectAction()
    {
        base.DestroyObjectAction();
        UpdateBeams();
    }

    public void UpdateBeams()
    {
        LeftBeam?.UpdateBeam();
        RightBeam?.UpdateBeam();
    }
}
