using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;

namespace Wildrest.Tools.Sheets;

/// <summary>One picture of a <see cref="ContactSheet"/>. The angles are those of a <see cref="ModelPicture"/>.</summary>
internal sealed record SheetCell(
    string Label,
    Mesh Mesh,
    float Yaw = SheetCell.UsualYaw,
    float Pitch = SheetCell.UsualPitch
)
{
    public const float UsualYaw = 235;
    public const float UsualPitch = 15;
    private const float SideOn = 270;

    public Matrix4x4[]? Bones { get; init; }

    /// <summary>The point of the model's space in the middle of the picture; left out, the middle of the mesh.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Drawn with it on the same bones, such as armour.</summary>
    public IReadOnlyList<Mesh> Worn { get; init; } = [];

    /// <summary>Drawn with it on one of its points, such as a tool.</summary>
    public (Mesh Mesh, ModelPoint Point)? Held { get; init; }

    public static SheetCell Of(Model model, int level = 0) =>
        new($"{model.Name}, {model.Levels[level].TriangleCount}", model.Levels[level]);

    public static SheetCell Posed(Model model, Clip clip, float phase) =>
        new($"{clip.Name} {phase:0.00}", model.Mesh) { Bones = clip.BonesAt(model.Skeleton!, phase) };

    /// <summary>Evenly spaced moments of a clip, seen from the side.</summary>
    public static IEnumerable<SheetCell> Frames(Model model, Clip clip, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Posed(model, clip, (float)i / Math.Max(clip.Loops ? count : count - 1, 1)) with
                {
                    Yaw = SideOn,
                    Pitch = 5,
                }
            );
}
