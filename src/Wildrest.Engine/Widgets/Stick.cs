using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>
/// The touch area of the movement stick. It writes the two movement axes: from the knob while a finger is on it, and
/// otherwise from the movement keys, for as long as the area is usable, and takes those keys while it is.
/// </summary>
public sealed class Stick : PointerArea
{
    private const float Range = 50;

    private static readonly string[] Moves = ["right", "left", "forward", "backward"];

    private readonly Box _knob = Disc(Theme.Ink.WithAlpha(0.85f), 56);

    /// <param name="followsPointer">False leaves <see cref="Touch"/> and <see cref="LetGo"/> to its owner.</param>
    public Stick(bool followsPointer = true)
    {
        Size = new(220);
        Base = Add(Disc(Theme.Glass.WithAlpha(0.45f), 140).With(_knob));
        Add(new Presence(SetShown));
        if (!followsPointer)
            return;
        PointerDown += Touch;
        Dragged += Touch;
        PointerUp += _ => LetGo();
    }

    /// <summary>The visible disc with the knob; the keys work while it is hidden.</summary>
    public Box Base { get; }

    /// <summary>A finger is on it; keys never count.</summary>
    public bool IsTouched { get; private set; }

    public void Touch(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;
        IsTouched = true;
        var reach = (FromScreen(pointer.Position) - Area.Centre) / Range;
        Tilt(reach with { Y = -reach.Y });
    }

    public void LetGo()
    {
        IsTouched = false;
        Tilt(Vector2.Zero);
    }

    internal void FeedAxes()
    {
        // Taken even under a finger, which has the say over them: the stick is what they work.
        if (IsUsable)
            foreach (var action in Moves)
                Controls.TryTake(action);
        if (IsTouched)
            return;
        var keys = new Vector2(Held("right") - Held("left"), Held("forward") - Held("backward"));
        Tilt(keys != Vector2.Zero && IsUsable ? keys : Vector2.Zero);

        static float Held(string action) => Controls.IsHeld(action) ? 1 : 0;
    }

    private void Tilt(Vector2 tilt)
    {
        tilt /= MathF.Max(1, tilt.Length());
        _knob.Offset = tilt with { Y = -tilt.Y } * Range;
        Controls.SetAxis(Controls.Horizontal, tilt.X);
        Controls.SetAxis(Controls.Vertical, tilt.Y);
    }

    private void SetShown(bool shown)
    {
        LetGo();
        if (shown)
            Screens.Current.Sticks.Add(this);
        else
            Screens.Current.Sticks.Remove(this);
    }
}
