namespace Wildrest.Building;

/// <summary>Floors, whose upper side comes level with the top of the aimed piece.</summary>
public sealed class BuildBlockType3 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Interior"];

    protected override string AimHint => "#Build_AimWallTop";

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: false);

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        if (clickObject is not { } target)
            return Unattached(Pos);
        var top = target.Entity.Position.Y + target.blockSize.Y - PivotHeight(target);
        return CellNextTo(target, Pos, top - blockSize.Y / 2);
    }
}
