/*
 * Makes one matrix from 'scale', 'rotate' and 'at', then lets each 'repeat' multiply the list, so
 * counts of 3 and 4 give 12 copies. Vectors are transformed as rows, so the leftmost matrix of a
 * product acts first.
 */
namespace Wildrest.Engine.Models;

/// <summary>Reads where a part and its copies stand.</summary>
internal static class Placement
{
    private const int MostCopies = 500;

    /// <summary>Scaled, rotated and moved, in that order, then repeated.</summary>
    public static Matrix4x4[] Read(Entry part)
    {
        Matrix4x4[] copies =
        [
            Matrix4x4.CreateScale(part["scale"]?.Size ?? Vector3.One)
                * Turn(part["rotate"]?.Vector ?? default)
                * Matrix4x4.CreateTranslation(part["at"]?.Vector ?? default),
        ];
        foreach (var repeat in part["repeat"]?.Items ?? [])
            copies = [.. Repeat(copies, repeat)];
        return copies;
    }

    private static IEnumerable<Matrix4x4> Repeat(Matrix4x4[] copies, Entry repeat)
    {
        repeat.Allow("count", "step", "around", "turn", "about", "grow");
        var count = repeat.Need("count").Whole(1, MostCopies);
        // An explicit 'turn' wins. Otherwise the copies share a full circle: 'around: y' with a
        // count of 4 turns each by 90 degrees more than the last.
        var turn = repeat["turn"]?.Vector ?? Axis(repeat["around"]) * 360 / count;
        var about = repeat["about"]?.Vector ?? default;
        var step = repeat["step"]?.Vector ?? default;
        var grow = repeat["grow"]?.Number ?? 1;
        // Growth acts before the copy's placement, so it changes the size but not the distance.
        // Steps are added after the turn and keep their direction.
        for (var i = 0; i < count; i++)
            foreach (var copy in copies)
                yield return Matrix4x4.CreateScale(MathF.Pow(grow, i))
                    * copy
                    * Matrix4x4.CreateTranslation(-about)
                    * Turn(turn * i)
                    * Matrix4x4.CreateTranslation(about + step * i);
    }

    private static Vector3 Axis(Entry? axis) =>
        axis?.Text switch
        {
            null => Vector3.Zero,
            "x" => Vector3.UnitX,
            "y" => Vector3.UnitY,
            "z" => Vector3.UnitZ,
            _ => throw axis.Fault("'around' is x, y or z"),
        };

    private static Matrix4x4 Turn(Vector3 angles) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles));
}
