/*
 * Shows item icons with their names in a grid that fills the screen. Items lists what is not for
 * building and adds the rewards, Pieces lists what is, and both leave the layout to Show. The item
 * names come from the game's own item data, so new items turn up without a change here.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Sheets;

/// <summary>Icons as the bag shows them.</summary>
internal static class ItemShots
{
    private const float Gap = 4;

    /// <summary>
    /// Each entry serves both as the key given to MyLoad.GetIcon and as the label under the
    /// picture.
    /// </summary>
    private static readonly string[] Rewards =
    [
        "GOLD",
        "SAPPHIRE",
        "ANCILLARY",
        "GoldEgg",
        "CrystalEgg",
        "SimpleDropBox",
        "RewardChest",
        "Parachute",
    ];

    [Shot("items")]
    public static void Items(ShotStage stage) => Show([.. Names(pieces: false), .. Rewards], columns: 13, iconSize: 64);

    [Shot("pieces")]
    public static void Pieces(ShotStage stage) => Show([.. Names(pieces: true)], columns: 9, iconSize: 128);

    private static IEnumerable<string> Names(bool pieces) =>
        ItemCollection
            .LoadFromTextAsset("data/items")!
            .Items.Where(item => item.properties.is_for_build == pieces)
            .Select(item => item.itemName);

    private static void Show(string[] names, int columns, int iconSize)
    {
        // The second number is the rows, rounded up: 20 names in 9 columns give (20 + 8) / 9 = 3.
        var cells = new Vector2(columns, (names.Length + columns - 1) / columns);
        // The gap is taken off each cell after the screen is divided, so that cells and gaps
        // together still fit.
        var grid = new Grid(columns, Vector2.Truncate(Canvas.DesignSize / cells) - new Vector2(Gap), Gap);
        foreach (var name in names)
        {
            var icon = new Picture(MyLoad.GetIcon(name), iconSize) { Anchor = Anchor.Top };
            var label = new Label(name, Theme.Caption with { Size = 10 }) { TextAnchor = Anchor.Bottom, Wraps = false };
            grid.Add(new Box(Theme.Card) { icon, label });
        }
        Stage.Spawn(new Canvas("Icons") { new Box(Theme.Panel, radius: 0) { grid } });
    }
}
