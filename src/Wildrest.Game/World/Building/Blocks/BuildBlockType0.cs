namespace Wildrest.Building;

/// <summary>Foundations and stairs, which lie on a grid of their own size.</summary>
public sealed class BuildBlockType0 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Stairs", "Interior", "Player"];

    /// <summary>The support under it, unless another piece is there.</summary>
    public Entity? childObj { get; init; }

    /// <summary>Given the cell and the aimed point, the height at which it is not buried; see <see cref="Seating"/>.</summary>
    public Func<Vector3, Vector3, float>? Seat { get; init; }

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: true);

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        var cell = blockSize * Vector3.Truncate((Pos - Vector3.UnitY * (blockSize.Y / 2)) / blockSize);
        if (clickObject is { } target)
            cell.Y -= PivotHeight(target);
        return Seat is null || isInvalidPos ? cell : cell with { Y = Seat(cell, Pos) };
    }

    public override void InitObjectAction() => childObj?.Active = false;

    public override void DestroyObjectAction()
    {
        base.DestroyObjectAction();
        childObj?.Active = !Registry.CheckPosition(BuildCode.Any, childObj.Position);
    }
}
