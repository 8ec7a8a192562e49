/*
 * Runs the building mode in which one piece at a time is aimed, turned and accepted, or placed
 * pieces are selected and taken down. SetBuildType is the way into each mode: it drops the old
 * ghost and selection, then makes a new ghost if the mode places something. While a ghost exists,
 * OnUpdate moves it to the aimed point in each frame and the ghost checks its own place in each
 * physics step. AcceptMoveObject hands an allowed ghost's item, target, position and heading to
 * MyPlayer, and BuildingSpawn raises a solid piece from such a record.
 */
using Wildrest.Game.Player;

namespace Wildrest.Building;

/// <summary>Placement mode: it makes, turns and accepts the ghost of the chosen piece, or takes pieces down.</summary>
public sealed partial class BuildScript : Component
{
    public const string MoveWord = "move";
    public const string DeleteWord = "delete";

    private const float QuarterTurn = 90;

    // The first match counts, so whatever has "Wall" in its name is a wall.
    private static readonly (string[] Words, byte Code)[] Codes =
    [
        (
            ["Foundation", "Stairs", "Firecamp", "Bonfire", "Tannery", "Smeltery", "Sawmill", "ChristmasTree"],
            BuildCode.Foundation
        ),
        (["Wall", "WallDoor", "WallWindow", "HalfWall", "Fence"], BuildCode.Wall),
        (["Window", "Door"], BuildCode.Leaf),
        (["Floor"], BuildCode.Floor),
        (["Roof"], BuildCode.Roof),
        (["BigInterior"], BuildCode.BigInterior),
        (["WallInterior"], BuildCode.WallInterior),
        (["SmallInterior"], BuildCode.SmallInterior),
        ([DeleteWord], BuildCode.Delete),
        ([MoveWord], BuildCode.Move),
    ];

    public required Button btnAccept { get; init; }
    public required Button btnRotate { get; init; }
    public required Button btnDelete { get; init; }

    /// <summary>The ghost.</summary>
    public BuildBlock? moveObjects
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The piece last aimed at or, in delete mode, selected.</summary>
    public BuildBlock? clickObject
    {
        get => field.OrNull();
        private set;
    }

    public byte BuildType { get; private set; } = BuildCode.Wall;
    public string selectItemName { get; private set; } = "";

    public static byte FindBuildType(string buildingName)
    {
        // The order of the rows decides: "WallDoor" also contains "Door", but the Wall row comes
        // first, so it gives 1 and not 2.
        foreach (var (words, code) in Codes)
            if (FindInStringArray(buildingName, words))
                return code;
        // This is 255, which is not below Move (254), so SetBuildType makes no ghost for a name
        // that matches nothing.
        return BuildCode.Delete;
    }

    public static bool FindInStringArray(string findIn, string[] searchList)
    {
        foreach (var word in searchList)
            if (findIn.Contains(word, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>Raises the piece of a record; null if its item is unknown or is no piece.</summary>
    public static BuildBlock? BuildingSpawn(BuildingTemplate buildTemp, Entity parent)
    {
        var name = ParseObjects.instance.items.GetNameById(buildTemp.buildingId);
        if (PullObjects.Get(name)?.Get<BuildBlock>() is not { } piece)
            return null;
        parent.Add(piece.Entity);
        piece.Entity.Position = buildTemp.pos;
        piece.Entity.Angles = Vector3.UnitY * buildTemp.heading;
        piece.Entity.Active = true;
        // Only the id of the piece it is attached to is taken over. clickObject looks that piece
        // up when asked, so records can be raised in any order.
        piece.LoadObject(FindBuildType(name), name, buildTemp);
        return piece;
    }

    /// <param name="str">An item's name, or the word of a mode.</param>
    public void SetBuildType(string str)
    {
        // Asking for delete mode again while a piece is selected leaves the mode and keeps the
        // piece, as Deselect runs below.
        if (BuildType == BuildCode.Delete && str == DeleteWord && clickObject is not null)
            str = MoveWord;
        if (moveObjects is { } ghost)
            PullObjects.Return(ghost.Entity, destroy: true);
        moveObjects = null;
        (selectItemName, BuildType) = (str, FindBuildType(str));
        Deselect();

        var isPlacing = BuildType < BuildCode.Move;
        btnAccept.Interactable = btnRotate.Interactable = isPlacing;
        btnDelete.Interactable = true;
        if (isPlacing)
            MakeGhost();
    }

    public void SetBuildTypeMove() => SetBuildType(MoveWord);

    public void RotateMoveObject()
    {
        if (moveObjects is not { } ghost)
            return;
        ghost.autorotat = false;
        ghost.Entity.Yaw += QuarterTurn;
    }

    /// <summary>
    /// Both references are cleared first, so that the closing SetBuildTypeMove finds no ghost to
    /// return to the pool a second time.
    /// </summary>
    public void AcceptMoveObject()
    {
        if (moveObjects is not { } ghost)
            return;
        (clickObject, moveObjects) = (null, null);
        // It may have moved into something since the last physics step.
        ghost.ChecksCanBuild();
        // A refused ghost goes back to the pool here, an accepted one only after its values have
        // been read.
        ghost.BuildObject();
        if (ghost.canBuild)
        {
            var item = ParseObjects.instance.items.GetIdByName(ghost.Entity.Name);
            // The heading is cut to whole degrees, and yaw is the only turn that is passed on.
            MyPlayer.instance.BuildingSpawn(item, ghost.clickObjectId, ghost.Entity.Position, (int)ghost.Entity.Yaw);
            PullObjects.Return(ghost.Entity);
        }
        SetBuildTypeMove();
    }

    protected override void OnEnable() => SetBuildTypeMove();

    /// <summary>
    /// Leaving the mode discards an unaccepted ghost and clears the selection.
    /// </summary>
    protected override void OnDisable() => SetBuildTypeMove();

    /// <summary>
    /// Without a ghost the right-hand side is not evaluated, so no rays are cast.
    /// </summary>
    protected override void OnUpdate() => moveObjects?.Entity.Position = FindSetPos(moveObjects);

    private void MakeGhost()
    {
        moveObjects = PullObjects.Get(selectItemName)?.Get<BuildBlock>();
        moveObjects?.Entity.Active = true;
        // The id is temporary, as BuildingManager numbers the records itself, and it is not
        // negative, so it cannot equal NoTarget (-1).
        moveObjects?.MyInit(BuildType, selectItemName, Chance.Range(0, int.MaxValue));
    }

    private void Deselect()
    {
        clickObject?.Select(false);
        clickObject = null;
    }
}
