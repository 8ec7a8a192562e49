namespace Wildrest.Building;

/// <summary>
/// Roofs, which go on top of the aimed piece, or beside it if it is a roof. Aimed at a wall, or at a deck that walls
/// stand on, a roof goes where a house's roof goes: over that deck, on top of its highest wall.
/// </summary>
public sealed class BuildBlockType4 : BuildBlock
{
    private static readonly string[] NotBuildOn = ["Roof", "Stairs"];

    protected override string AimHint => "#Build_AimWallTop";

    public override bool Checks() => HasRoom() && Rests(NotBuildOn, needsSupport: false);

    public override Vector3 GetCellPos(Vector3 Pos)
    {
        if (clickObject is not { } target)
            return Unattached(Pos);
        if (OnTheWalls(target) is { } roofed)
            return roofed;
        var rise = (target.IsNamed("Roof") ? 0 : target.blockSize.Y) - PivotHeight(target);
        return CellNextTo(target, Pos, target.Entity.Position.Y + rise);
    }

    /// <summary>Its place on top of the walls of the target's deck, unless there are none or a roof is there.</summary>
    private Vector3? OnTheWalls(BuildBlock target)
    {
        if (target.buildType is not (BuildCode.Wall or BuildCode.Foundation or BuildCode.Floor))
            return null;
        if (target.FindBearer() is not { } deck || HighestWall(deck) is not { } wall)
            return null;
        var place = deck.Entity.Position with { Y = wall.Entity.Position.Y + wall.blockSize.Y };
        if (Registry.FindAt(BuildCode.Roof, place) is not null)
            return null;
        isInvalidPos = false;
        return Placed("#Build_OnTopOf", wall, place);
    }

    private static BuildBlock? HighestWall(BuildBlock deck)
    {
        BuildBlock? highest = null;
        foreach (var piece in Registry.Pieces)
            if (
                piece.buildType == BuildCode.Wall
                && piece.FindBearer() == deck
                && (highest is null || piece.Entity.Position.Y > highest.Entity.Position.Y)
            )
                highest = piece;
        return highest;
    }
}
