/*
 * Puts nine evenly spaced moments of the walk, then one picture for each level of detail, on a
 * single contact sheet.
 */
using Wildrest.Engine.Models;
using Wildrest.Tools.Sheets;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Samples;

internal static class WalkerShot
{
    /// <summary>The sample figure's walk and its levels of detail.</summary>
    [Shot("walker")]
    public static void Take(ShotStage stage) =>
        ContactSheet.Show([
            .. SheetCell.Frames(Walker.Model, Walker.Walk, 9),
            .. Enumerable.Range(0, Model.LevelCount).Select(level => SheetCell.Of(Walker.Model, level)),
        ]);
}
