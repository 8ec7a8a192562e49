/*
 * Starts tweens on single properties of widgets, graphics and shapes. The simple ones hand
 * Tween.Of the target, a getter, a setter, the end value and a length in seconds, so the tween
 * reads and writes the live property through the two lambdas. The shake differs: it has no end
 * value and passes Tween.Offset a motion instead. Each method returns the tween to its caller.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Engine.Widgets;

/// <summary>Tweens of a widget, which is their target. Scale and spin are those of any entity; positions are not.</summary>
public static class WidgetTweens
{
    public static Tween TweenOffset(this Widget widget, Vector2 to, float seconds) =>
        Tween.Of(widget, () => widget.Offset, value => widget.Offset = value, to, seconds);

    public static Tween TweenSize(this Widget widget, Vector2 to, float seconds) =>
        Tween.Of(widget, () => widget.Size, value => widget.Size = value, to, seconds);

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.Of(widget, () => widget.Alpha, value => widget.Alpha = value, to, seconds);

    public static Tween TweenColour(this Graphic graphic, Colour to, float seconds) =>
        Tween.Of(graphic, () => graphic.Colour, value => graphic.Colour = value, to, seconds);

    public static Tween TweenFill(this Shape shape, float to, float seconds) =>
        Tween.Of(shape, () => shape.Fill, value => shape.Fill = value, to, seconds);

    /// <summary>
    /// The shake motion works on Vector3, so the 2D offset is widened with a zero Z and Z is
    /// dropped again on writing back.
    /// </summary>
    public static Tween ShakeOffset(this Widget widget, Vector2 strength, float seconds, int swingsPerSecond = 10) =>
        Tween.Offset(
            widget,
            () => new Vector3(widget.Offset, 0),
            value => widget.Offset = new Vector2(value.X, value.Y),
            seconds,
            Motions.Shake(new Vector3(strength, 0), seconds, swingsPerSecond)
        );
}
