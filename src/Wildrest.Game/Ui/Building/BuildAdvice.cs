using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// The line over the build bar, which says what to do next, or why the ghost is red, and where the ghost will go:
/// "on top of Wooden Wall". With no piece in hand it names the piece under the pointer in the bar.
/// </summary>
internal sealed class BuildAdvice(PanelBuilding bar, Label name, Label advice) : Component
{
    private const string Joint = " · ";

    private (string Key, BuildBlock? Piece, Entity? Blocker, (string, BuildBlock?) Placement, string Pointed) _shown;

    protected override void OnEnable() => _shown = default;

    protected override void OnLateUpdate()
    {
        var (key, colour, piece) = bar.buildScript switch
        {
            { moveObjects: { canBuild: true } ghost } when !Seen(ghost) => ("#Build_OutOfSight", Theme.Food, ghost),
            { moveObjects: { canBuild: true } ghost } => ("#Build_Ready", Theme.Go, ghost),
            { moveObjects: { isInvalidPos: true } ghost, AimsBeyondReach: true } => (
                "#Build_TooFar",
                Theme.Food,
                ghost
            ),
            { moveObjects: { } ghost } => (ghost.Refusal, Theme.Food, ghost),
            { clickObject: { isSelect: true, IsRunning: true } doomed } => ("#Build_Confirm", Theme.Water, doomed),
            { BuildType: BuildCode.Delete } => ("#Build_Pick", Theme.Water, null),
            _ => (bar.selectItems.Count == 0 ? "#Build_Empty" : "#Build_Choose", Theme.Ink, (BuildBlock?)null),
        };
        // A red ghost is not placed but thrown away: Place looks locked while the line says why.
        bar.buildScript.btnAccept.Alpha = bar.buildScript.moveObjects is { canBuild: false } ? Button.LockedAlpha : 1;
        var blocker = piece?.Blocker is { } part ? Obstacle.WholeOf(part) : null;
        var placement = bar.buildScript.moveObjects?.Placement ?? default;
        var pointed = piece is null ? Pointed() : "";
        if (_shown == (key, piece, blocker, placement, pointed))
            return;
        _shown = (key, piece, blocker, placement, pointed);
        var title = piece?.GetName() ?? (pointed == "" ? "" : Localization.GetText(ItemTemplate.NameKey(pointed)));
        (name.Active, name.Text) = (title != "", title);
        (advice.Text, advice.Colour) = (Say(key, blocker) + Where(placement), colour);
    }

    // Nothing is ready that he cannot see: he would place it blind.
    private static bool Seen(BuildBlock ghost) => Camera.Main is { } camera && GhostPointer.InSight(ghost, camera);

    /// <summary>The item of the bar's cell under the pointer, if any.</summary>
    private string Pointed() =>
        bar.childObject.Find(slot =>
            slot.Entity is PointerArea { IsHovered: true, IsActiveInScene: true }
        )?.itemTemplateName
        ?? "";

    private static string Where((string Key, BuildBlock? Piece) placement) =>
        placement.Piece is { } from ? Joint + string.Format(Localization.GetText(placement.Key), from.GetName()) : "";

    /// <summary>A ghost that something blocks names it: "Pine is in the way".</summary>
    private static string Say(string key, Entity? blocker) =>
        key == "#Build_Blocked" && blocker is not null && Obstacle.NameOf(blocker) is { } obstacle
            ? string.Format(Localization.GetText("#Build_BlockedBy"), obstacle)
            : Localization.GetText(key);
}
