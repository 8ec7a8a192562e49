/*
 * Writes quads straight into raylib's batch. Transform, Revealed and what Use was given stay in
 * force until replaced, so they have to be set before Quad or Sliced is called. Sliced passes its
 * cells to Quad, which trims each to the revealed part or leaves a radial reveal to Fan. Both end
 * in Corners, which works out the texture coordinates and applies the transform.
 */
using Raylib_cs;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <summary>Puts textured quads into the window's batch: transformed, tinted, and cut to the part that is revealed.</summary>
internal sealed class QuadWriter
{
    private const int Octants = 8;

    private Color _tint;
    private Texture2D _texture;

    public Matrix3x2 Transform { get; set; }
    public (Rect Whole, FillMode Mode, float Amount) Revealed { get; set; }

    public void Use(Texture2D texture, Colour tint)
    {
        _texture = texture;
        // Half-transparent red, (1, 0, 0) at 0.5, becomes (0.5, 0, 0, 0.5).
        var premultiplied =
            Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, 1), Vector4.Zero, Vector4.One) * Scalar.Clamp01(tint.A);
        _tint = Raylib.ColorFromNormalized(premultiplied);
    }

    /// <summary>Stretches the middle of the source and keeps a border of so many texels at the given width.</summary>
    public void Sliced(Rect target, Rect source, Vector2 border, Vector2 texels, bool hollow = false)
    {
        Span<Vector2> to = [target.Min, target.Min + border, target.Max - border, target.Max];
        Span<Vector2> from = [source.Min, source.Min + texels, source.Max - texels, source.Max];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (!(hollow && x == 1 && y == 1))
                Quad(Cell(to, x, y), Cell(from, x, y));

        static Rect Cell(Span<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    public void Quad(Rect target, Rect source)
    {
        var (whole, mode, amount) = Revealed;
        // Measured on the whole box and not on this quad, so sliced cells are cut along one line:
        // from the left, 200 wide at 0.25 hides 150 on the right.
        var hidden = whole.Size * (1 - amount);
        var shown =
            amount >= 1 || mode == FillMode.Radial
                ? target
                : target.Intersect(
                    whole.Inset(mode == FillMode.FromLeft ? new Edges(Right: hidden.X) : new Edges(Top: hidden.Y))
                );
        if (shown.IsEmpty)
            return;

        Rlgl.SetTexture(_texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(_tint.R, _tint.G, _tint.B, _tint.A);
        if (amount < 1 && mode == FillMode.Radial)
            Fan(target, source, amount);
        else
            Corners(
                [shown.Min, new(shown.Min.X, shown.Max.Y), shown.Max, new(shown.Max.X, shown.Min.Y)],
                target,
                source
            );
        Rlgl.End();
    }

    private void Fan(Rect target, Rect source, float amount)
    {
        // An amount of 0.3 is 2.4 octants and takes three triangles, the last of which stops at
        // 0.3.
        for (var octant = 0f; octant < amount * Octants; octant++)
        {
            var end = Rim(MathF.Min(amount, (octant + 1) / Octants));
            // The batch takes quads, so the centre is given twice to make a triangle.
            Corners([target.Centre, end, Rim(octant / Octants), target.Centre], target, source);
        }

        Vector2 Rim(float turn)
        {
            // Turns run clockwise from the top middle. Dividing by the longer part puts the point
            // on the rectangle's edge: an eighth of a turn gives (1, -1), the top right corner.
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return target.Centre + new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * target.Size / 2;
        }
    }

    private void Corners(ReadOnlySpan<Vector2> corners, Rect target, Rect source)
    {
        foreach (var corner in corners)
        {
            // Worked out over the full target, so a trimmed quad shows part of the picture and
            // does not squeeze it.
            var texel = source.Min + (corner - target.Min) / target.Size * source.Size;
            var pixel = Vector2.Transform(corner, Transform);
            Rlgl.TexCoord2f(texel.X / _texture.Width, texel.Y / _texture.Height);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }
    }
}
