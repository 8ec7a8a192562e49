namespace Wildrest.Building;

/// <summary>Roofs, which go on top of the aimed piece, or beside it if it is a roof.</summary>
public sealed class BuildBlockType4 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Stairs"];

    protected override string AimHint => "#Build_AimWallTop";

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: false);

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        if (clickObject is not { } target)
            return Unattached(Pos);
        var rise = (target.IsNamed("Roof") ? 0 : target.blockSize.Y) - PivotHeight(target);
        return CellNextTo(target, Pos, target.Entity.Position.Y + rise);
    }
}
