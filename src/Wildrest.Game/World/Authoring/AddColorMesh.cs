/*
 * Fits a tint overlay to a piece: CreateColorMesh takes the overlay already there or makes one,
 * GetBounds encloses the points that Corners yields for the meshes and colliders below the entity,
 * and the overlay receives that box's centre and size.
 */
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.Authoring;

/// <summary>Fits a building piece with the box that is tinted while it is being placed.</summary>
public sealed class AddColorMesh : Component
{
    private const string OverlayName = "ColorMesh";

    public required Template colorMeshTemplate { get; set; }

    public void CreateColorMesh()
    {
        // Reusing an earlier overlay lets this run again on the same piece without stacking a
        // second box.
        var overlay = Entity.Children.FirstOrDefault(child => child.Name.Contains(OverlayName)) ?? colorMeshTemplate();
        overlay.Name = OverlayName;
        var bounds = GetBounds(overlay);
        Entity.Add(overlay);
        // Pieces take their first child for the overlay.
        overlay.SiblingIndex = 0;
        (overlay.Position, overlay.LocalScale) = (bounds.Centre, bounds.Size);
    }

    private static IEnumerable<Vector3> Corners(Component part)
    {
        // Other components, and a renderer without a mesh, give null and so yield no corners.
        Bounds? own = part switch
        {
            MeshRenderer renderer => renderer.Mesh?.Bounds,
            BoxCollider box => Around(box, box.Size / 2),
            SphereCollider sphere => Around(sphere, new Vector3(sphere.Radius)),
            CapsuleCollider capsule => Around(capsule, new Vector3(capsule.Radius, capsule.Height / 2, capsule.Radius)),
            _ => null,
        };
        // The three bits of i choose Min or Max on each axis: 5 is binary 101, so it takes Max on
        // X and Z and Min on Y.
        for (var i = 0; own is { } bounds && i < 8; i++)
            yield return part.Entity.ToWorld(bounds.Min + bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2));

        static Bounds Around(ConvexCollider collider, Vector3 half) =>
            new(collider.Centre - half, collider.Centre + half);
    }

    // Counting an earlier overlay would keep it from ever shrinking.
    private Bounds GetBounds(Entity overlay) =>
        Bounds.Around([
            .. Entity.GetBelow<Component>().Where(part => !part.Entity.IsWithin(overlay)).SelectMany(Corners),
        ]);
}
