using Wildrest.Interface;

namespace Wildrest.Game.Ui.Slots;

/// <summary>The look of an item cell.</summary>
public static class SlotView
{
    /// <summary>Makes a button, a toggle or a box into the slot's cell, empty at first.</summary>
    /// <param name="size">The side that the cell will about have; its parts are in proportion.</param>
    /// <param name="placeholder">A glyph that shows while the cell is empty.</param>
    public static T Dress<T>(T cell, SlotTemplate slot, float size = Theme.SlotSize, Sprite? placeholder = null)
        where T : Widget
    {
        var inset = MathF.Round(size * 0.08f);
        var markSize = Math.Clamp(size * 0.24f, 16, 22);
        if (placeholder is not null)
            slot.parentgameobject = cell.Add(new Picture(placeholder, size * 0.36f, Theme.MutedInk.WithAlpha(0.3f)));
        slot.imgIcon = cell.Add(new Picture { Margin = inset });
        slot.imgCount = slot.textCount = cell.Add(
            new Label(Theme.Overlay) { Anchor = Anchor.BottomRight, Margin = (inset + 1, inset - 4) }
        );
        slot.sliderDurability = cell.Add(
            new Bar(height: 5) { Anchor = Anchor.BottomEdge, Margin = (inset + 3, inset) }
        );
        slot.IsEqiped = cell.Add(Mark(Icons.Hand, Theme.Accent, markSize));
        cell.Add(slot);
        slot.HideIcon();
        return cell;
    }

    /// <summary>A glyph on a disc, for a cell's top left corner.</summary>
    public static Widget Mark(Sprite glyph, Colour colour, float size)
    {
        var disc = Box.Disc(colour, size);
        (disc.Anchor, disc.Margin, disc.BlocksPointer) = (Anchor.TopLeft, size / 4, false);
        return disc.With(new Picture(glyph, size * 0.64f, Theme.DarkInk));
    }
}
