namespace Wildrest.Building;

/// <summary>Small things, which stand where they are aimed, also on large furniture.</summary>
public sealed class BuildBlockType8 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Stairs", "Wall", "SmallInterior"];

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: true);

    public override Vector3 GetCellPos(Vector3 Pos) => Pos;
}
