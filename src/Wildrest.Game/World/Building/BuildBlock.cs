using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Building;

/// <summary>A building piece: a ghost while it is being aimed, and a solid part of a house once placed.</summary>
public partial class BuildBlock : UniqueObject
{
    public const string ColorMeshName = "ColorMesh";
    public const int NoTarget = -1;

    private static readonly Colour Selected = Colour.Hex("#0000ff");
    private static readonly Colour Allowed = Colour.Hex("#00ff00");
    private static readonly Colour Refused = Colour.Hex("#ff0000");
    private static readonly PerGame<HashSet<BuildBlock>> Met = new(() => []);

    private BuildBlockMoving? Moving;

    public byte buildType { get; private set; }
    public int clickObjectId { get; private set; } = NoTarget;

    /// <summary>Snapping may turn it, until the player has.</summary>
    public bool autorotat { get; set; } = true;

    /// <summary>The last aim found no usable place.</summary>
    public bool isInvalidPos { get; set; } = true;
    public bool canBuild { get; private set; }
    public bool isSelect { get; private set; }

    public Vector3 blockSize
    {
        get => field != Vector3.Zero ? field : field = Entity.Require<BoxCollider>().Size;
        init;
    }

    public Vector3 blockCenter
    {
        get => field != Vector3.Zero ? field : field = Entity.Get<BoxCollider>()?.Centre ?? default;
        init;
    }

    /// <summary>The piece that it is attached to.</summary>
    public BuildBlock? clickObject
    {
        get
        {
            // A piece that was taken down waits in the pool, and may come back as another.
            if (field is { IsRunning: true } && field.uniqueId == clickObjectId)
                return field;
            return field = clickObjectId == NoTarget ? null : Registry.GetBuildBlock(clickObjectId);
        }
        private set;
    }

    protected static SpawnBuildingController Registry => SceneIsland.instance.spawnBuildingController;

    private Entity? colorMesh => Entity.Children is [{ Name: ColorMeshName } overlay, ..] ? overlay : null;

    /// <summary>Makes it a ghost. It keeps the turn that it had when it was last used.</summary>
    public void MyInit(byte type, string name, int id)
    {
        SetMoving(true);
        isInvalidPos = true;
        (buildType, Entity.Name, uniqueId) = (type, name, id);
        ClearClickObj();
        Placed("", null, Vector3.Zero);
        SetObstacle(false);
        InitObjectAction();
        SetColliderEnable(false);
        ChecksCanBuild();
    }

    /// <summary>Makes it the placed piece of a record.</summary>
    public void LoadObject(byte type, string name, BuildingTemplate buildTemp)
    {
        InitObjectAction();
        SetMoving(false);
        (isInvalidPos, canBuild) = (false, true);
        (buildType, Entity.Name) = (type, name);
        (uniqueId, typeId) = (buildTemp.buildingUniqueId, buildTemp.buildingId);
        (clickObjectId, clickObject) = (buildTemp.childId, null);
        Select(false);
        DestroyObjectAction();
    }

    /// <summary>Selecting it a second time takes it down.</summary>
    public void Select(bool flag)
    {
        if (flag && isSelect)
        {
            MyPlayer.instance.BuildingDespawn(uniqueId);
            return;
        }
        isSelect = flag;
        SetMaterialColor(flag ? Selected : Colour.White);
        if (flag)
            return;
        SetColliderEnable(true);
        if (Moving is null)
            return;
        SetMoving(false);
        DestroyObjectAction();
    }

    public void SetClickObj(BuildBlock? clickObj)
    {
        if (clickObj is not null)
            (clickObject, clickObjectId) = (clickObj, clickObj.uniqueId);
    }

    /// <summary>Lets go of the piece it was attached to.</summary>
    public void ClearClickObj() => (clickObjectId, clickObject) = (NoTarget, null);

    public void SetCanBuild(bool flag)
    {
        canBuild = flag;
        SetMaterialColor(flag ? Allowed : Refused);
    }

    /// <summary>Discards a ghost that may not be built.</summary>
    public void BuildObject()
    {
        if (!canBuild)
            PullObjects.Return(Entity, destroy: true);
    }

    public void SetMoving(bool value)
    {
        if (value && Moving is null)
            Entity.Add(Moving = new BuildBlockMoving(this));
        if (value || Moving is null)
            return;
        Moving.Enabled = false;
        Moving.Destroy();
        Moving = null;
    }

    public void SetObstacle(bool value)
    {
        foreach (var obstacle in Entity.GetBelow<NavObstacle>(includeInactive: true))
            obstacle.Enabled = value;
    }

    public virtual void SetColliderEnable(bool flag) => SwitchColliders(triggers: false, flag);

    public virtual void SetTriggerEnable(bool flag) => SwitchColliders(triggers: true, flag);

    /// <summary>Before it becomes a ghost or is raised.</summary>
    public virtual void InitObjectAction() { }

    /// <summary>When it has come to stand.</summary>
    public virtual void DestroyObjectAction()
    {
        Entity.Get<FireObject>()?.SetFireActive(true);
        SetObstacle(true);
    }

    public Vector3 GetRealPosition() => Entity.Position;

    public Quaternion GetRotation() => Entity.Rotation;

    public int GetClickObjectId() => clickObjectId;

    public string GetName() => Localization.GetText($"#GameIcon{Entity.Name}Info");

    public bool IsNamed(string word) => Entity.Name.Contains(word, StringComparison.Ordinal);

    /// <summary>Its position, or for a wall that of the piece that bears it; zero if that is gone.</summary>
    public Vector3 GetPosition() => FindBearer()?.Entity.Position ?? Vector3.Zero;

    /// <summary>Itself, or for a wall the piece that bears it; none if that is gone.</summary>
    public BuildBlock? FindBearer()
    {
        var met = Met.Value;
        met.Clear();
        var piece = this;
        // Ids are used again, so a chain of walls can close on itself.
        while (piece is { buildType: BuildCode.Wall })
            piece = met.Add(piece) ? piece.clickObject : null;
        return piece;
    }

    private void SwitchColliders(bool triggers, bool on)
    {
        foreach (var collider in Entity.GetBelow<Collider>(includeInactive: true))
            if (collider.IsTrigger == triggers)
                collider.Enabled = on;
    }

    private void SetMaterialColor(Colour color)
    {
        if (colorMesh is { } overlay)
        {
            overlay.Active = color != Colour.White;
            Tint(overlay.Require<MeshRenderer>(), color);
            return;
        }
        foreach (var renderer in Entity.GetBelow<MeshRenderer>(includeInactive: true))
            Tint(renderer, color);

        static void Tint(MeshRenderer renderer, Colour color) => renderer.Tint = color.WithAlpha(renderer.Tint.A);
    }
}
