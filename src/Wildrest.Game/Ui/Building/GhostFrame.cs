using Wildrest.Building;
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// The edges of a ghost's box as thin bars in its tint, for a ghost at his eyes: a tint over the whole of it would
/// wash over the view, while its edges show where it goes and leave what lies behind it clear.
/// </summary>
internal static class GhostFrame
{
    public const string Name = nameof(GhostFrame);

    private const float Thickness = 0.035f;

    /// <summary>Made on the ghost, so that it follows it; its bars are the last of the ghost's parts.</summary>
    public static Entity Around(BuildBlock ghost)
    {
        var frame = ghost.Entity.Add(
            new Entity(Name) { Layer = ghost.Entity.Layer, LocalPosition = ghost.blockCenter }
        );
        var half = ghost.blockSize / 2;
        for (var axis = 0; axis < 3; axis++)
        for (var corner = 0; corner < 4; corner++)
        {
            var (centre, size) = (Vector3.Zero, new Vector3(Thickness));
            size[axis] = ghost.blockSize[axis] + Thickness;
            var (first, second) = ((axis + 1) % 3, (axis + 2) % 3);
            centre[first] = (corner & 1) == 0 ? -half[first] : half[first];
            centre[second] = (corner & 2) == 0 ? -half[second] : half[second];
            frame.Add(
                new Entity("Edge")
                {
                    Layer = frame.Layer,
                    LocalPosition = centre,
                    LocalScale = size,
                }.With(new ModelRenderer(Model.Named("PieceOverlay")))
            );
        }
        return frame;
    }

    public static void Tint(Entity frame, Colour colour)
    {
        foreach (var bar in frame.GetBelow<MeshRenderer>())
            bar.Tint = colour;
    }
}
