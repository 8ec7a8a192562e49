/*
 * Checks the rectangles and font sizes that layout gives to anchored widgets, rows, columns, grids
 * and recycled lists. Each test spawns a Canvas on a stepped host and reads the results straight
 * from the widgets, mostly without playing a frame, so layout has to be up to date whenever it is
 * read. Expected numbers are for a screen of 1280 by 720 unless the test changes ScreenSize.
 */
using Wildrest.Engine.Widgets;

namespace Wildrest.Tests.Engine.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly SteppedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1160, 650, 1)]
    [InlineData(2560, 1440, 2320, 1300, 2)]
    [InlineData(2000, 720, 1880, 650, 1)]
    [InlineData(640, 720, 580, 685, 0.5f)]
    public void A_corner_widget_keeps_to_its_corner_in_any_window(
        float width,
        float height,
        float x,
        float y,
        float scale
    )
    {
        var box = new Box
        {
            Anchor = Anchor.BottomRight,
            Size = new(100, 50),
            Margin = 20,
        };
        Stage.Spawn(new Canvas { box });
        _host.Step();

        // The scale is the smaller of width / 1280 and height / 720. At 640 by 720 it is 0.5, so
        // the box starts at 640 - (20 + 100) / 2 = 580 and 720 - (20 + 50) / 2 = 685.
        _host.Runtime.ScreenSize = new(width, height);

        Assert.Equal(new Rect(x, y, 100 * scale, 50 * scale), box.ScreenRect);
    }

    [Fact]
    public void A_row_shares_the_spare_room_and_closes_up_over_a_hidden_child()
    {
        Widget first = new() { Width = 100 },
            one = new() { Grow = 1 },
            three = new() { Grow = 3 };
        Stage.Spawn(
            new Canvas { new Row(gap: 10) { Anchor = Anchor.TopLeft, Size = new(520, 40) }.With(first, one, three) }
        );
        // Of 520, the fixed child takes 100 and two gaps 20. The remaining 400 is split 1 to 3, so
        // the last child starts at 100 + 10 + 100 + 10 = 220.
        Assert.Equal(new Rect(220, 0, 300, 40), three.ScreenRect);

        first.Active = false;

        // Hiding the first child also removes its gap: (520 - 10) / 4 = 127.5.
        Assert.Equal(new Rect(0, 0, 127.5f, 40), one.ScreenRect);
    }

    [Fact]
    public void Text_wraps_where_it_may_grow_and_shrinks_where_it_may_not()
    {
        const string Text = "one two three four five six seven eight nine ten";
        Label free = new(Text),
            boxed = new(Text) { Height = 24 };
        var grid = new Grid(3, cell: new(30), gap: 5).With(Enumerable.Range(0, 4).Select(_ => new Box()));
        var card = new Box(padding: 10) { Anchor = Anchor.TopLeft, Width = 170 }.With(
            new Column(0) { free, boxed, grid }
        );
        Stage.Spawn(new Canvas { card });

        // The card's width of 170 less its padding leaves 150, in which the free label takes three
        // lines at size 16. The boxed one may not exceed a height of 24 and must shrink its font.
        Assert.Equal(3 * 16 * TextBlock.LineHeight, free.Size.Y, 0.01f);
        // Four cells in three columns make two rows, 30 + 5 + 30 = 65; the last 20 is the padding
        // above and below.
        Assert.Equal(free.Size.Y + 24 + 65 + 20, card.Size.Y, 0.01f);
        Assert.Equal(16, free.FittedSize);
        Assert.InRange(boxed.FittedSize, 6, 10);
    }

    [Fact]
    public void A_grid_without_a_cell_size_stays_inside_a_wide_low_room()
    {
        var last = new Box();
        Stage.Spawn(
            new Canvas
            {
                new Grid(2, gap: 0) { new Box(), new Box(), last },
            }
        );

        // Three children in two columns need two rows, so each cell gets half the canvas both
        // ways.
        Assert.Equal(new Rect(0, 360, 640, 360), last.ScreenRect);
    }

    [Fact]
    public void A_widget_can_be_put_over_another_through_scaled_parents()
    {
        Box target = new() { Anchor = Anchor.TopRight, Size = new(40) },
            arrow = new() { Size = new(10) };
        Stage.Spawn(new Canvas { target, new Widget { LocalScale = new(2) }.With(arrow) });

        arrow.ScreenPosition = target.ScreenPosition;

        // The target's middle is at (1260, 20), and the arrow's size of 10 is doubled by its
        // parent.
        Assert.Equal(new Rect(1250, 10, 20, 20), arrow.ScreenRect);
    }

    [Fact]
    public void A_long_list_keeps_only_the_cells_in_view()
    {
        var made = 0;
        var list = new RecyclingList<Label>(40, () => new Label($"{made++}"), (cell, i) => cell.Text = $"#{i}")
        {
            Size = new(200, 140),
            Count = 1000,
        };
        Stage.Spawn(new Canvas { list });

        list.ScrollTo(500);
        Assert.Equal(["#500", "#501", "#502"], _host.Texts().Order());
        // The list is still scrolled to item 500 here, so it has to move back by itself for the
        // two remaining items to show.
        list.Count = 2;
        Assert.Equal(["#0", "#1"], _host.Texts().Order());
        // No cell was made beyond the first three: the labels are filled with new text as the list
        // moves.
        Assert.Equal(3, made);
    }
}
