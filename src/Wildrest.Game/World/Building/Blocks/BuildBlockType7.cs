namespace Wildrest.Building;

/// <summary>What hangs on a wall. Its list names what it needs behind it.</summary>
public sealed class BuildBlockType7 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Wall"];

    protected override string AimHint => "#Build_AimWall";

    public override bool Checks() => Demand(CheckBack(NotBuildOn) < 0, AimHint);

    public override Vector3 GetCellPos(Vector3 Pos) => Pos;
}
