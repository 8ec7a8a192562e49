/*
 * Checks how posted keys, pointer moves and typed text reach widgets, and when something in front
 * or a lock keeps them away. Input is posted to the host's InputState or sent through helpers such
 * as Press, Click and Drag, and it takes effect as frames are played. Buttons made by Listened,
 * and handlers attached by the tests, write into the shared _heard list. The expected contents of
 * that list show both what was heard and in which order.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;

namespace Wildrest.Tests.Engine.Widgets;

public sealed class WidgetInputTests : IDisposable
{
    private readonly SteppedHost _host = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Read through the host at each use, so it follows the Runtime the host has at that moment.
    /// </summary>
    private InputState Input => _host.Runtime.Input;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("free", 2)]
    [InlineData("hidden", 0)]
    [InlineData("locked", 0)]
    [InlineData("covered", 0)]
    [InlineData("under a picture", 2)]
    public void A_key_works_exactly_when_a_click_does(string state, int clicks)
    {
        // Listened centres the button by default, which puts it under the click in the middle of
        // the canvas. A free button is thus heard twice, once for the key and once for the click.
        var button = Listened("use", "action");
        var panel = new Widget { Active = state != "hidden", Interactable = state != "locked" }.With(button);
        Stage.Spawn(
            new Canvas(order: 1)
            {
                new Box { Active = state == "covered" },
                new Picture { Active = state == "under a picture" },
            }
        );
        Stage.Spawn(new Canvas { panel });

        _host.Press(Key.E);
        _host.Click(Canvas.DesignSize / 2);

        Assert.Equal(clicks, _heard.Count);
        if (clicks == 0)
            Assert.Contains(state, Assert.Throws<InvalidOperationException>(() => _host.Click(button)).Message);
    }

    [Theory]
    [InlineData("folded", 1)]
    [InlineData("hidden", 0)]
    [InlineData("folded and locked", 0)]
    [InlineData("folded under a window", 0)]
    [InlineData("folded with another shown", 0)]
    public void A_folded_group_keeps_its_keys_while_nothing_covers_or_locks_its_place(string state, int clicks)
    {
        var button = Listened("use", "action");
        var group = new Widget
        {
            Active = false,
            KeepsKeys = state != "hidden",
            Interactable = state != "folded and locked",
        }.With(button);
        var other = Listened("other", "action", Anchor.Left);
        // The sibling shares the same shortcut, and while it is shown the folded group must give
        // way. Only "use" is counted, so whatever the sibling hears does not matter.
        other.Active = state == "folded with another shown";
        Stage.Spawn(
            new Canvas
            {
                new Widget().With(group, other),
                new Box { Active = state == "folded under a window" },
            }
        );

        _host.Press(Key.E);

        Assert.Equal(clicks, _heard.Count(text => text == "use"));
    }

    [Fact]
    public void A_held_key_lets_go_of_its_button_when_a_window_opens()
    {
        var button = Listened("use", "action");
        button.Released += () => _heard.Add("released");
        var canvas = Stage.Spawn(new Canvas { button });
        Input.PostKey(Key.E, down: true);
        _host.Step(5);
        Assert.True(button.IsHeld);

        // No key-up is ever posted, so the release must come from the dialog covering the button.
        // The key being still down must not press it again either.
        canvas.Add(new Dialog("", new Widget()));
        _host.Step(2);

        Assert.Equal(["use", "released"], _heard);
    }

    [Fact]
    public void Escape_closes_one_window_at_a_time_spares_a_locked_one_and_is_then_the_back_key()
    {
        Dialog lower = new("Lower", new Widget()),
            upper = new("Upper", new Widget());
        Stage.Spawn(new Canvas { lower, upper });
        // Asks in the Present phase of each frame whether the back key counts as pressed, which is
        // how a game would see an Escape that no window has taken.
        _host.Runtime.On(Phase.Present, () => _heard.AddRange(Controls.WasPressed(Controls.Back) ? ["back"] : []));

        lower.CloseButton.Interactable = false;
        _host.Press(Key.Escape);
        // The first press closes the upper window. This one meets the locked lower window, which
        // stays open and still takes the key, as the empty _heard confirms further down.
        _host.Press(Key.Escape);
        Assert.Equal((true, false), (lower.Active, upper.Active));
        lower.CloseButton.Interactable = true;
        _host.Press(Key.Escape);
        Assert.Empty(_heard);
        _host.Press(Key.Escape);

        Assert.Equal(["back"], _heard);
    }

    [Fact]
    public void Movement_keys_feed_the_axes_only_while_the_stick_is_usable()
    {
        Stick stick = new();
        var cover = new Box { Active = false };
        Stage.Spawn(new Canvas { stick, cover });
        Input.PostKey(Key.Up, down: true);
        _host.Step();
        Assert.Equal((1, false), (Controls.Axis(Controls.Vertical), stick.IsTouched));

        // The key is still down, but the covered stick must stop passing it on.
        cover.Active = true;
        _host.Step();
        Assert.Equal(0, Controls.Axis(Controls.Vertical));

        cover.Active = false;
        // A pointer 100 units left of the stick's middle pushes it fully to -1 and, unlike the
        // key, counts as a touch.
        Input.PostPointer(stick.ScreenPosition + new Vector2(-100, 0));
        Input.PostButton(PointerButton.Left, down: true);
        _host.Step();
        Assert.Equal((-1, true), (Controls.Axis(Controls.Horizontal), stick.IsTouched));

        stick.Active = false;
        // No frame is played after the stick is switched off, so the axis must drop to 0 at once.
        Assert.Equal(0, Controls.Axis(Controls.Horizontal));
    }

    [Fact]
    public void Typing_edits_the_field_and_presses_no_button()
    {
        var field = new InputField { MaxLength = 4, Anchor = Anchor.Top };
        field.Finished += _heard.Add;
        Stage.Spawn(new Canvas { field, Listened("use", "action"), Listened("close", Controls.Back, Anchor.Left) });

        // The limit of 4 cuts the text to "Рекс".
        _host.Type(field, "Рекс!");
        // The first E is swallowed by the field. Left puts the caret before the last letter and
        // Backspace removes "к", leaving "Рес". Escape ends the typing instead of pressing
        // "close", and the second E then reaches "use".
        foreach (var key in (Key[])[Key.E, Key.Left, Key.Backspace, Key.Escape, Key.E])
            _host.Press(key);

        Assert.Equal(["Рес", "use"], _heard);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_and_is_no_click()
    {
        var view = new ScrollView(new Column().With(Enumerable.Range(0, 20).Select(i => Listened($"{i}"))))
        {
            Size = new(200),
        };
        Stage.Spawn(new Canvas { view });

        // Pulling the content up by 60 scrolls by 60. The drag begins on button "2", whose absence
        // from _heard shows that no click came of it.
        _host.Drag(_host.FindButton("2"), new Vector2(0, -60));
        Assert.Equal(60, view.Scroll);
        Input.PostWheel(5);
        _host.Step();
        Assert.Equal(0, view.Scroll);
        _host.Click("19");

        Assert.Equal(["19"], _heard);
    }

    [Fact]
    public void A_look_area_holds_the_pointer_only_during_a_right_drag()
    {
        var area = new PointerArea { CapturesWith = PointerButton.Right };
        // Notes whether the pointer is captured at the very moment the drag starts, which must be
        // so for the right button only.
        area.DragStarted += pointer => _heard.Add($"{pointer.Button} {Input.CapturePointer}");
        Stage.Spawn(new Canvas { area });

        _host.Drag(area, new Vector2(80, 0), PointerButton.Right);
        _host.Drag(area, new Vector2(80, 0));

        Assert.Equal(["Right True", "Left False"], _heard);
    }

    [Fact]
    public void Controls_tell_of_changes_unless_set_silently()
    {
        var group = new ToggleGroup();
        Toggle a = new("a") { Group = group, IsOn = true },
            b = new("b") { Group = group };
        Slider slider = new(0, 10);
        Dropdown dropdown = new("x", "y", "z");
        a.Changed += on => _heard.Add($"a {on}");
        b.Changed += on => _heard.Add($"b {on}");
        slider.Changed += value => _heard.Add($"{value}");
        dropdown.Changed += index => _heard.Add(dropdown.Options[index]);
        Stage.Spawn(
            new Canvas
            {
                new Column { a, b, slider, dropdown },
            }
        );

        _host.Click(b);
        // Clicking the toggle that is already on changes nothing, as the group keeps one of them
        // on. The silent set that follows moves the choice back to a, turning b off without an
        // event.
        _host.Click(b);
        a.SetSilently(true);
        // A click lands in the middle of the slider, giving 5. The value 15 is cut to the top of
        // the range and reported as 10, and setting 10 again is no change.
        _host.Click(slider);
        slider.Value = 15;
        slider.Value = 10;
        slider.SetSilently(1);
        _host.Click(dropdown);
        _host.Click("z");

        Assert.Equal(["a False", "b True", "5", "10", "z"], _heard);
        Assert.False(b.IsOn);
        // "y" is neither chosen nor shown, so the opened list has closed again.
        Assert.DoesNotContain("y", _host.Texts());
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        Stage.Spawn(
            new Canvas
            {
                new Stick(),
                new Row { new Label("text"), Listened("use", "action") },
            }
        );
        Stage.Spawn(new Canvas(order: -1));
        Input.PostKey(Key.W, down: true);
        Input.PostKey(Key.E, down: true);
        // These frames take in the key presses and the resulting click, so the measured ones hold
        // nothing new while both keys stay down.
        _host.Step(3);

        Assert.Equal(0, Allocations.Least(() => _host.Step(10)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_key_pressed_too_early_counts_only_if_it_is_still_held(bool stillHeld, int clicks)
    {
        var button = Listened("use", "action");
        button.Interactable = false;
        Stage.Spawn(new Canvas { button });
        Input.PostKey(Key.E, down: true);
        _host.Step(3);
        // With stillHeld true this posts the same key down again, which must not press the locked
        // button; with false it lets the key go before the button is unlocked.
        Input.PostKey(Key.E, down: stillHeld);
        _host.Step();
        Assert.Empty(_heard);

        button.Interactable = true;
        _host.Step(3);

        Assert.Equal(clicks, _heard.Count);
    }

    /// <summary>
    /// Writes its own text into _heard on a click, so texts must differ where a test has to tell
    /// buttons apart. Without a shortcut it answers to no key.
    /// </summary>
    private Button Listened(string text, string? shortcut = null, Anchor? anchor = null) =>
        new(text, clicked: () => _heard.Add(text)) { Shortcut = shortcut, Anchor = anchor ?? Anchor.Centre };
}
