using Wildrest.Engine.Models;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Scenes.Regions;

/// <summary>What resource nodes, drop boxes and scenery are made of.</summary>
public static class PropTemplates
{
    private const string NodeFolder = PullObjects.TemplateRoot + "Resources/";
    private const string DropBoxModel = "SimpleDropBox";
    private const float LightRange = 21;
    private const float SmallestPick = 0.5f;

    // A model's box reaches to its outermost corner; the bulk of a rock lies well inside that.
    private const float BulkShare = 0.8f;

    // The loose tops of a tall tuft or bush hide nothing: a blow or a glance above its lower half goes through them.
    private const float SoftBulkShare = 0.5f;
    private const float SoftLowestTop = 0.6f;

    public static void Register()
    {
        Templates.Register(DropItems.BoxPath, DropBox);
        Templates.RegisterFolder(
            NodeFolder,
            name => ParseObjects.instance.resources.IsResource(name) ? () => Node(name) : null
        );
    }

    public static Entity Node(string name)
    {
        var layer = PropKind.All[name].Body == PropBody.Tree ? GameLayers.ResourcesBig : GameLayers.Resources;
        var node = Build(name, Tags.Resources, layer);
        return node.With(new ResourceObject(node.Require<ModelRenderer>()));
    }

    public static Entity Scenery(string name) => Build(name, Tags.StaticResource, GameLayers.StaticBig);

    // Not solid: it may land at the player's feet.
    private static Entity DropBox() =>
        new Entity(DropBoxModel) { Tag = Tags.DropboxController }.With(
            new ModelRenderer(Model.Named(DropBoxModel)) { BlobShadow = SmallestPick },
            Capsule(SmallestPick, top: 2 * SmallestPick, ColliderKind.Trigger),
            new DropboxController()
        );

    private static Entity Build(string name, string tag, int layer)
    {
        var (kind, model) = (PropKind.All[name], Model.Named(name));
        var prop = new Entity(name) { Tag = tag, Layer = layer };
        var bounds = model.Mesh.Bounds;
        var radius = kind.Radius ?? (bounds.Size.X + bounds.Size.Z) / 4 * BulkShare;
        var renderer = new ModelRenderer(model) { Sway = kind.Sway };
        prop.Add(renderer);

        if (kind.Body == PropBody.Soft)
            prop.Add(Capsule(MathF.Max(radius, SmallestPick), SoftTop(bounds.Max.Y), ColliderKind.Trigger));
        else if (kind.Body != PropBody.Built)
        {
            prop.Add(Capsule(radius, bounds.Max.Y, ColliderKind.Solid));
            prop.Add(NavObstacle.Round(radius, 2 * bounds.Max.Y));
            renderer.BlobShadow = (bounds.Size.X + bounds.Size.Z) / 3.5f;
        }
        for (var i = 1; i < kind.Trunk.Length; i++)
            prop.Add(Segment(kind.Trunk[i - 1], kind.Trunk[i], radius));
        foreach (var block in kind.Blocks)
            prop.With(new BoxCollider { Centre = block.At, Size = block.Size }, NavObstacle.Box(block.Size, block.At));

        if (kind.Light is { } colour)
            prop.Add(
                new Entity("Light") { LocalPosition = new Vector3(0, 2, 1) }.With(new PointLight(colour, LightRange))
            );
        return prop;
    }

    private static float SoftTop(float height) => MathF.Min(height, MathF.Max(height * SoftBulkShare, SoftLowestTop));

    // Upright, around the stretch of a leaning trunk between two points; seen only by rays, it stops nothing.
    private static CapsuleCollider Segment(Vector3 from, Vector3 to, float radius)
    {
        var reach = radius + Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z)) / 2;
        return new CapsuleCollider
        {
            Kind = ColliderKind.Trigger,
            Radius = reach,
            Height = MathF.Abs(to.Y - from.Y) + 2 * reach,
            Centre = (from + to) / 2,
        };
    }

    // Its lower end is under the ground, so that nothing can wedge itself beneath.
    private static CapsuleCollider Capsule(float radius, float top, ColliderKind kind)
    {
        var height = MathF.Max(top, radius) + radius;
        return new CapsuleCollider
        {
            Kind = kind,
            Radius = radius,
            Height = height,
            Centre = Vector3.UnitY * (top - height / 2),
        };
    }
}
