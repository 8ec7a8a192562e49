namespace Wildrest.Engine.Widgets;

/// <summary>Space on four sides. Write it as <c>16</c>, as <c>(16, 8)</c> for across and down, or as all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Across, float Down) sides) =>
        new(sides.Across, sides.Down, sides.Across, sides.Down);

    public static implicit operator Edges((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);
}
