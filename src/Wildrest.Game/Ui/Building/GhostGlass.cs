using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// Shows the ghost as glass, its tint over a faint piece, where the solid piece would hide what the player aims at:
/// while it has found no place, for then it stands where he aims, in front of what he means to aim at; and while it
/// stands at his eyes, a wall on the edge beside him, which would fill the view.
/// </summary>
internal sealed class GhostGlass(PanelBuilding bar) : Component
{
    /// <summary>Enough to show its shape through the tint.</summary>
    public const float Faint = 0.15f;

    /// <summary>How near to the eye a ghost counts as at it.</summary>
    public const float EyeRoom = 1.2f;

    private BuildBlock? _glassy;
    private (MeshRenderer Part, float Alpha)[] _parts = [];

    protected override void OnLateUpdate()
    {
        var ghost = bar.buildScript.moveObjects is { } placing && SeeThrough(placing) ? placing : null;
        if (ghost == _glassy)
            return;
        Restore();
        if (ghost is null)
            return;
        _glassy = ghost;
        var tint = ghost.Entity.Children.FirstOrDefault(child => child.Name == BuildBlock.ColorMeshName);
        _parts =
        [
            .. ghost
                .Entity.GetBelow<MeshRenderer>()
                .Where(part => tint is null || !part.Entity.IsWithin(tint))
                .Select(part => (part, part.Tint.A)),
        ];
        foreach (var (part, alpha) in _parts)
            part.Tint = part.Tint.WithAlpha(alpha * Faint);
    }

    protected override void OnDisable() => Restore();

    private static bool SeeThrough(BuildBlock ghost) =>
        ghost.isInvalidPos || (Camera.Main is { } lens && AtTheEye(ghost, lens.Entity.Position));

    private static bool AtTheEye(BuildBlock ghost, Vector3 eye)
    {
        var half = ghost.blockSize / 2;
        var box = new Bounds(ghost.blockCenter - half, ghost.blockCenter + half).Grown(EyeRoom);
        return box.Contains(ghost.Entity.ToLocal(eye));
    }

    // Also when the ghost has gone back to the pool, so that it comes out whole.
    private void Restore()
    {
        foreach (var (part, alpha) in _parts)
            part.Tint = part.Tint.WithAlpha(alpha);
        (_glassy, _parts) = (null, []);
    }
}
