using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>Rims in red whatever stands in the ghost's way, so that the player sees what to clear or where to step.</summary>
internal sealed class ObstacleMark(PanelBuilding bar) : Component
{
    private Entity? _marked;
    private (MeshRenderer Part, Colour? Outline)[] _parts = [];

    protected override void OnLateUpdate()
    {
        var blocker = bar.buildScript.moveObjects?.Blocker is { } part ? Obstacle.WholeOf(part) : null;
        if (blocker == _marked)
            return;
        Unmark();
        if (blocker is null)
            return;
        _marked = blocker;
        _parts = [.. blocker.GetBelow<MeshRenderer>().Select(renderer => (renderer, renderer.Outline))];
        foreach (var (renderer, _) in _parts)
            renderer.Outline = Theme.Danger;
    }

    protected override void OnDisable() => Unmark();

    private void Unmark()
    {
        foreach (var (renderer, outline) in _parts)
            renderer.Outline = outline;
        (_marked, _parts) = (null, []);
    }
}
