/*
 * Turns the pointer's place over a track into a number between two bounds, and draws the knob
 * where that number lies. Pressing and dragging share one handler, which sets Value; the setter
 * clamps through SetSilently and then tells the listeners. Paint and Follow use the same mapping
 * in opposite directions, so they must change together.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>A number chosen by dragging a knob. For a meter that is only read, use <see cref="Bar"/>.</summary>
public sealed class Slider : PointerArea
{
    private const float Knob = 24;
    private const float TrackHeight = 10;

    private readonly float _min;
    private readonly float _max;
    private float _value;

    public Slider(float min = 0, float max = 1)
    {
        (_min, _max, _value) = (min, max, min);
        Height = 32;
        Colour = Theme.Accent;
        PointerDown += Follow;
        Dragged += Follow;
    }

    public event Action<float>? Changed;

    /// <summary>Held within its range. Setting it raises <see cref="Changed"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            // Compared after clamping, so dragging on beyond an end raises nothing more.
            if (_value != before)
                Log.GuardEach(Changed, _value);
        }
    }

    private protected override float DrawnAlpha => IsInteractable ? Alpha : Alpha / 2;

    /// <summary>
    /// Math.Clamp would let NaN through, and NaN differs even from itself.
    /// </summary>
    public void SetSilently(float value) => _value = float.IsNaN(value) ? _min : Math.Clamp(value, _min, _max);

    protected override Vector2 MeasureContent(float width) => new(200, Knob);

    protected override void Paint(ISurface surface)
    {
        // The knob's centre stays half a knob inside each end: at a width of 200 it runs from 12
        // to 188.
        var x = Knob / 2 + (Area.Size.X - Knob) * Scalar.InverseLerp(_min, _max, _value);
        Bar.Paint(surface, Rect.Around(Area.Centre, Area.Size with { Y = TrackHeight }), x / Area.Size.X, Colour);
        var knob = Rect.Around(Area.Centre with { X = x }, new Vector2(Knob));
        surface.Box(knob, Theme.Round, IsHovered && IsInteractable ? Colour.White : Theme.Ink);
    }

    private void Follow(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Value = Scalar.Lerp(_min, _max, (FromScreen(pointer.Position).X - Knob / 2) / (Area.Size.X - Knob));
    }
}
