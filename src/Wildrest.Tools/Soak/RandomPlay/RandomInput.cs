using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>A player with no plan. Keys stay down from move to move, so that they overlap with everything else.</summary>
internal sealed class RandomInput(SteppedHost host, Random dice, Coverage coverage)
{
    private const int LongestPause = 12;
    private const int LongestWait = 90;
    private const int LongestDrag = 400;

    /// <summary>A button that ends the visit is passed over all but once in so many times, or no visit would last.</summary>
    private const int LeavingOdds = 12;

    private const string Letters = "019-. aZ/<&{яก한";

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.E,
        Key.E,
        Key.F,
        Key.F,
        Key.Q,
        Key.Space,
        Key.LeftCtrl,
    ];
    private static readonly Key[] PlayKeys =
    [
        Key.E,
        Key.E,
        Key.E,
        Key.F,
        Key.F,
        Key.Space,
        Key.LeftCtrl,
        Key.LeftShift,
        Key.R,
        Key.Q,
        Key.D1,
        Key.D2,
        Key.D3,
        Key.D4,
    ];
    private static readonly Key[] TappedKeys =
    [
        .. PlayKeys,
        Key.I,
        Key.C,
        Key.P,
        Key.M,
        Key.J,
        Key.V,
        Key.B,
        Key.X,
        Key.G,
        Key.Escape,
        Key.Escape,
    ];

    private readonly Dictionary<string, int> _clicks = [];

    private InputState Input => host.Runtime.Input;
    private Vector2 AnyPoint => dice.Within(host.Runtime.ScreenSize);

    /// <param name="outdoors">He opens no menu, or he would hardly ever strike a blow.</param>
    /// <param name="note">Told of each move before the game sees it.</param>
    public void MakeMove(bool outdoors, Action<string> note)
    {
        var inPlay = WayBack.CanSteer(host);
        note(
            dice.Next(100) switch
            {
                < 15 when outdoors && inPlay => SwitchKey(dice.Pick(HeldKeys)),
                < 73 when outdoors && inPlay => Tap(dice.Pick(PlayKeys)),
                < 12 => ClickControl(),
                < 60 when !inPlay => ClickControl(),
                < 38 => SwitchKey(dice.Pick(HeldKeys)),
                < 70 => Tap(dice.Pick(TappedKeys)),
                < 73 => Tap(dice.Pick(AllKeys)),
                < 81 => Click(AnyPoint),
                < 89 => Drag(dice.OneIn(2) ? PointerButton.Left : PointerButton.Right),
                < 92 => TurnWheel(),
                < 94 => Type(),
                < 96 => LoseFocus(),
                _ => Wait(),
            }
        );
        coverage.Count("moves");
        // No pause at all puts two moves into one frame.
        host.Step(dice.OneIn(4) ? dice.Next(2) : dice.Next(2, LongestPause));
    }

    private static bool Leaves(PointerArea control) => control.Name is "SaveAndExit" or "Quit";

    /// <summary>Of a few controls, the one that was clicked least: that leads into the corners of a screen.</summary>
    private string ClickControl()
    {
        var usable = host.Widgets<PointerArea>()
            .Where(control => control.IsUsable && (!Leaves(control) || dice.OneIn(LeavingOdds)))
            .ToList();
        if (usable.Count == 0)
            return "nothing to click";
        var chosen = dice.GetItems<PointerArea>([.. usable], 3).MinBy(one => _clicks.GetValueOrDefault($"{one}"))!;
        var path = chosen.ToString();
        _clicks[path] = _clicks.GetValueOrDefault(path) + 1;
        coverage.Clicked(path);
        var point =
            chosen is Button ? chosen.ScreenPosition : chosen.ScreenRect.Min + dice.Within(chosen.ScreenRect.Size);
        for (var clicks = dice.OneIn(6) ? 2 : 1; clicks > 0; clicks--)
            Click(point);
        return $"click {path}";
    }

    private string Click(Vector2 point)
    {
        Input.PostPointer(point);
        Input.PostButton(PointerButton.Left, down: true);
        Input.PostButton(PointerButton.Left, down: false);
        return $"click at {point}";
    }

    private string Tap(Key key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        return $"tap {key}";
    }

    private string SwitchKey(Key key)
    {
        var down = !Input.IsHeld(key);
        Input.PostKey(key, down);
        return $"{key} {(down ? "down" : "up")}";
    }

    /// <summary>Now and then the button is left down, for a later move to let go of.</summary>
    private string Drag(PointerButton button)
    {
        var (from, by) = (AnyPoint, dice.Within(new(2 * LongestDrag)) - new Vector2(LongestDrag));
        Input.PostPointer(from);
        Input.PostButton(button, down: true);
        host.Step(2);
        if (Input.CapturePointer)
            Input.PostMotion(by);
        else
            Input.PostPointer(from + by);
        host.Step();
        Input.PostButton(button, down: dice.OneIn(8));
        return $"{button} drag from {from} by {by}";
    }

    private string TurnWheel()
    {
        Input.PostPointer(AnyPoint);
        Input.PostWheel(dice.Next(-8, 9));
        return "turn the wheel";
    }

    private string Type()
    {
        var text = dice.GetString(Letters, dice.Next(1, 12));
        foreach (var letter in text)
            Input.PostText(letter);
        return $"type {text}";
    }

    private string LoseFocus()
    {
        Input.PostReleaseAll();
        host.Runtime.SetSuspended(true);
        host.Runtime.SetSuspended(false);
        return "minimise and restore";
    }

    private string Wait()
    {
        host.Step(dice.Next(LongestWait));
        return "wait";
    }
}
