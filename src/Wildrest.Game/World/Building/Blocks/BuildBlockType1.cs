namespace Wildrest.Building;

/// <summary>Walls, which go on the edge of the aimed piece, or on top of it if it is a wall.</summary>
public sealed class BuildBlockType1 : BuildBlock
{
    private const float QuarterTurn = 90;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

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

        var height = origin.Y + (target.IsNamed("Stairs") ? 0 : size.Y) - PivotHeight(target);
        Vector3 Edge(Vector3 side) => (origin + side * size / 2) with { Y = height };
        var lean = (Pos - origin) / (size / 2);
        var side = FindMaxValue((Pos - origin).Normalized());
        if (Registry.FindAt(BuildCode.Wall, Edge(side)) is not null)
            side = FreeSide(lean, candidate => Registry.FindAt(BuildCode.Wall, Edge(candidate)) is null) ?? side;
        if (autorotat)
            Entity.Angles = Vector3.UnitY * QuarterTurn * (side.Z != 0 ? side.Z : side.X + 1);
        return Placed("#Build_OnEdgeOf", target, Edge(side));
    }

    /// <summary>
    /// Of the free edges, the one that the aim leans to most: the edge that the aim picks may hold a wall already, and
    /// he should not have to walk round to reach a free one, even one beyond the corner that he aims at.
    /// </summary>
    private static Vector3? FreeSide(Vector3 lean, Func<Vector3, bool> isFree)
    {
        Vector3? best = null;
        var most = float.NegativeInfinity;
        foreach (var side in Sides)
            if (Vector3.Dot(side, lean) is var toward && toward > most && isFree(side))
                (best, most) = (side, toward);
        return best;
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
