using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// Shows the ghost as glass where the solid piece would hide what the player aims at. While it has found no place it
/// stands where he aims, in front of what he means to aim at: its tint goes over a faint piece. While it stands at his
/// eyes, a wall on the edge beside him, it would fill the view: the piece and its tint go faint, the edges of its box
/// show where it goes, and he sees through it.
/// </summary>
internal sealed class GhostGlass(PanelBuilding bar) : Component
{
    /// <summary>Enough to show its shape through the tint.</summary>
    public const float Faint = 0.15f;

    /// <summary>How near to the eye a ghost counts as at it.</summary>
    public const float EyeRoom = 1.2f;

    private BuildBlock? _glassy;
    private Entity? _frame;
    private (MeshRenderer Part, float Alpha)[] _parts = [];

    protected override void OnLateUpdate()
    {
        var placing = bar.buildScript.moveObjects;
        var atEye = placing is { isInvalidPos: false } && Camera.Main is { } lens && AtTheEye(placing, lens);
        var ghost = placing is not null && (placing.isInvalidPos || atEye) ? placing : null;
        if (ghost != _glassy || atEye != (_frame is not null))
        {
            Restore();
            if (ghost is not null)
                Glaze(ghost, atEye);
        }
        if (_frame is not null && ghost is not null)
            GhostFrame.Tint(_frame, ghost.canBuild ? Theme.Go : Theme.Danger);
    }

    protected override void OnDisable() => Restore();

    private void Glaze(BuildBlock ghost, bool atEye)
    {
        _glassy = ghost;
        var tint = ghost.Entity.Children.FirstOrDefault(child => child.Name == BuildBlock.ColorMeshName);
        _parts = [.. ghost.Entity.GetBelow<MeshRenderer>(includeInactive: true).Select(part => (part, part.Tint.A))];
        foreach (var (part, alpha) in _parts)
        {
            var isTint = tint is not null && part.Entity.IsWithin(tint);
            part.Tint = part.Tint.WithAlpha(isTint && !atEye ? alpha : alpha * Faint);
        }
        if (atEye)
            _frame = GhostFrame.Around(ghost);
    }

    private static bool AtTheEye(BuildBlock ghost, Camera lens)
    {
        var half = ghost.blockSize / 2;
        var box = new Bounds(ghost.blockCenter - half, ghost.blockCenter + half).Grown(EyeRoom);
        return box.Contains(ghost.Entity.ToLocal(lens.Entity.Position));
    }

    // Also when the ghost has gone back to the pool, so that it comes out whole.
    private void Restore()
    {
        foreach (var (part, alpha) in _parts)
            part.Tint = part.Tint.WithAlpha(alpha);
        _frame.OrNull()?.Destroy();
        (_glassy, _frame, _parts) = (null, null, []);
    }
}
