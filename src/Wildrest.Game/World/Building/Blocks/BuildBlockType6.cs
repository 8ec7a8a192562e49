namespace Wildrest.Building;

/// <summary>Furniture and workshops, which stand where they are aimed.</summary>
public sealed class BuildBlockType6 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Stairs", "Wall", "Interior"];

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: true);

    public override Vector3 GetCellPos(Vector3 Pos) => Pos;
}
