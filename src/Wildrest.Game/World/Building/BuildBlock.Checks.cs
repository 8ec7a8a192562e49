using Wildrest.Engine.Physics;

namespace Wildrest.Building;

// Where a ghost goes, and whether it may be built there.
public partial class BuildBlock
{
    public const float blockSizeScale = 0.85f;

    // With blockSizeScale, it leaves room for the neighbours that a piece touches.
    private const float CoreShare = 0.8f;
    private const float DownReach = 1.5f;

    private static readonly string[] CollisionWords =
    [
        Tags.House,
        "Animal",
        Tags.StaticResource,
        "Clay",
        "NYGift",
        "Iron",
        "Sand",
        "BigStone",
        "BigTrees",
        "NormTrees",
        "Bush",
        Tags.Resources,
        "Environment",
    ];

    private static readonly PerGame<List<Hit>> Hits = new(() => []);
    private static readonly PerGame<List<Collider>> Overlaps = new(() => []);

    private Entity? _lastBlocker;

    /// <summary>What stood in its way at the last check, if anything did.</summary>
    public Entity? Blocker { get; private set; }

    /// <summary>The key of the text that says why the last check failed.</summary>
    public string Refusal { get; private set; } = "";

    /// <summary>
    /// Where the last aim put it, told from the piece that its place is reckoned from: the key of a text such as
    /// "on top of {0}", and that piece. None for what goes where it is aimed.
    /// </summary>
    public (string Key, BuildBlock? Piece) Placement => isInvalidPos ? default : _placement;

    private (string Key, BuildBlock? Piece) _placement;

    /// <summary>The key of the text that says what it must be aimed at.</summary>
    protected virtual string AimHint => "#Build_AimGround";

    public void ChecksCanBuild()
    {
        Blocker = null;
        SetCanBuild(Demand(!isInvalidPos, AimHint) && Checks());
    }

    public virtual bool Checks() => true;

    /// <summary>Where it goes when <paramref name="Pos"/> is aimed at.</summary>
    public virtual Vector3 GetCellPos(Vector3 Pos)
    {
        isInvalidPos = false;
        return Pos;
    }

    /// <summary>The axis along which a direction mostly runs.</summary>
    public virtual Vector3 FindMaxValue(Vector3 newPos)
    {
        var size = Vector3.Abs(newPos);
        if (size.X > size.Y && size.X > size.Z)
            return new(MathF.Sign(newPos.X), 0, 0);
        return size.Y > size.X && size.Y > size.Z ? new(0, MathF.Sign(newPos.Y), 0) : new(0, 0, MathF.Sign(newPos.Z));
    }

    /// <summary>How far a floor's pivot lies above its base; other pieces have theirs at the base.</summary>
    protected static float PivotHeight(BuildBlock piece) => piece.IsNamed("Floor") ? piece.blockSize.Y / 2 : 0;

    /// <summary>The cell of <paramref name="target"/> or the one beside it, whichever the aim leans to.</summary>
    protected Vector3 CellNextTo(BuildBlock target, Vector3 aim, float height)
    {
        // A wall that has lost its foundation has no cell to give; one that stands at the origin has.
        var bearer = target.FindBearer();
        isInvalidPos = bearer is null;
        var side = FindMaxValue((aim - target.Entity.Position).Normalized());
        var cell = ((bearer?.Entity.Position ?? Vector3.Zero) + side * blockSize) with { Y = height };
        return Placed(side.X == 0 && side.Z == 0 ? "#Build_Over" : "#Build_Beside", bearer, cell);
    }

    protected Vector3 Unattached(Vector3 aim)
    {
        isInvalidPos = true;
        return aim;
    }

    protected Vector3 Placed(string key, BuildBlock? from, Vector3 at)
    {
        _placement = from is null ? default : (key, from);
        return at;
    }

    protected bool Demand(bool condition, string refusal)
    {
        if (!condition)
            Refusal = refusal;
        return condition;
    }

    protected bool HasRoom() => Demand((Blocker = FindBlocker()) is null, "#Build_Blocked");

    protected bool Rests(string[] notOn, bool needsSupport)
    {
        var below = CheckDown(notOn);
        return Demand(below >= 0, "#Build_NotOnThat") && Demand(below > 0 || !needsSupport, "#Build_Unsupported");
    }

    protected int CheckDown(string[] words) =>
        CheckSide(Entity.Position + Vector3.UnitY * blockSize.Y, -Entity.Up, DownReach * blockSize.Y, words);

    protected int CheckBack(string[] words) =>
        CheckSide(Entity.Position + Entity.Forward * (blockSize.Z / 2), -Entity.Forward, blockSize.Z, words);

    /// <returns>-1 if the ray meets something named by one of the words, 1 if only other things, 0 if nothing.</returns>
    private int CheckSide(Vector3 start, Vector3 direction, float length, string[] words)
    {
        Collisions.CastRayAll(new Ray(start, direction), length, Hits.Value, QueryFilter.Solids);
        var result = 0;
        foreach (var hit in Hits.Value)
        {
            if (hit.Entity.IsWithin(Entity))
                continue;
            if (BuildScript.FindInStringArray(hit.Entity.Name, words))
                return -1;
            result = 1;
        }
        return result;
    }

    /// <returns>Whether something is in the way.</returns>
    private Entity? FindBlocker()
    {
        if (Registry.FindAt(buildType, Entity.Position) is { } twin)
            return twin.Entity;
        if (buildType == BuildCode.Leaf)
            return null;
        var half = blockSize * (blockSizeScale / 2 * CoreShare);
        Collisions.OverlapBox(Entity.Position + blockCenter, half, Entity.Rotation, Overlaps.Value);
        foreach (var collider in Overlaps.Value)
        {
            var other = collider.Entity;
            if (other.IsWithin(Entity) || !(CollisionWords.Contains(other.Name) || CollisionWords.Contains(other.Tag)))
                continue;
            if (other != _lastBlocker)
                MyDebug.Log($"{other.Tag} {other.Name}");
            return _lastBlocker = other;
        }
        return null;
    }
}
