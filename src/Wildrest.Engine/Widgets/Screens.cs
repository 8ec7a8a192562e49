/*
 * Holds one game's canvases, sticks and focused field, and hooks two phases of its runtime. Input
 * goes to the pointer first, so a click that moves the focus already counts for the typing and
 * keys after it. Present sorts the canvases and lays them out.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>The interface of one running game: its active canvases, and the input on its way to them.</summary>
internal sealed class Screens
{
    private static readonly PerGame<Screens> OfGame = new(() => new Screens());

    private int _serial;

    private Screens()
    {
        Runtime.Current.On(Phase.Input, RouteInput);
        Runtime.Current.On(Phase.Present, LayOut);
    }

    public static Screens Current => OfGame.Value;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];
    public List<Stick> Sticks { get; } = [];
    public PointerRouter Pointer { get; } = new();
    public KeyRouter Keys { get; } = new();
    public InputField? Focused { get; set; }

    public int NextSerial() => _serial++;

    public void SetShown(Canvas canvas, bool shown)
    {
        if (shown)
            Canvases.Add(canvas);
        else
            Canvases.Remove(canvas);
    }

    public void LayOut()
    {
        // List.Sort may reorder equals, so the serial settles canvases of the same order.
        Canvases.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].LayOut();
    }

    private void RouteInput()
    {
        var input = Runtime.Current.Input;
        Pointer.Route(input);
        if (Focused is { } field)
        {
            // Comes before Edit, which may drop the focus, so the Enter that ends typing is not
            // left for the key router.
            Controls.SwallowKeys();
            field.Edit(input);
        }
        Keys.Route(input);
        foreach (var stick in Sticks)
            stick.FeedAxes();
    }
}
