using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// Rims in red whatever stands in the ghost's way, so that the player sees what to clear or where to step, and in
/// gold the piece that the ghost's place is taken from, so that he sees what it will stand on or beside.
/// </summary>
internal sealed class GhostMarks(PanelBuilding bar) : Component
{
    private (Entity? Blocker, Entity? Anchor) _marked;
    private readonly List<(MeshRenderer Part, Colour? Outline)> _parts = [];

    protected override void OnLateUpdate()
    {
        var ghost = bar.buildScript.moveObjects;
        var blocker = ghost?.Blocker is { } part ? Obstacle.WholeOf(part) : null;
        var anchor = ghost?.Placement.Piece?.Entity;
        if (anchor == blocker)
            anchor = null;
        if (_marked == (blocker, anchor))
            return;
        Unmark();
        _marked = (blocker, anchor);
        Rim(blocker, Theme.Danger);
        Rim(anchor, Theme.Accent);
    }

    protected override void OnDisable() => Unmark();

    private void Rim(Entity? whole, Colour colour)
    {
        foreach (var renderer in whole?.GetBelow<MeshRenderer>() ?? [])
        {
            _parts.Add((renderer, renderer.Outline));
            renderer.Outline = colour;
        }
    }

    // Backwards, so that a part rimmed twice gets its own outline back.
    private void Unmark()
    {
        for (var at = _parts.Count - 1; at >= 0; at--)
            _parts[at].Part.Outline = _parts[at].Outline;
        _parts.Clear();
        _marked = default;
    }
}
