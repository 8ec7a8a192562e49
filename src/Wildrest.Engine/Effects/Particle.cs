/*
 * Holds one particle as a plain value. Born rolls everything random once; the emitter then changes
 * age, velocity and position in place, and Draw works out size, colour and turn from the age and
 * those first rolls.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    private float _life;
    private float _size;
    private float _angle;
    private float _spin;

    public readonly bool IsDead => Age >= _life;

    /// <summary>A new particle, in the emitter's own space.</summary>
    public static Particle Born(EmitterStyle style, Dice dice) =>
        new()
        {
            Position = style.Extent * PlaceIn(style.Shape, dice),
            Velocity = Heading(style, dice) * dice.Range(style.Speed.X, style.Speed.Y),
            _life = dice.Range(style.Life.X, style.Life.Y),
            _size = dice.Range(style.Size.X, style.Size.Y),
            _angle = dice.Range(0, MathF.Tau),
            _spin = float.DegreesToRadians(dice.Range(-style.Spin, style.Spin)),
        };

    public readonly void Draw(EffectBatch batch, EmitterStyle style, in Matrix4x4 toWorld, Colour tint)
    {
        var radius = _size / 2 * Along(style.SizeOverLife, Age / _life, float.Lerp);
        var colour = tint * Along(style.Colours, Age / _life, static (a, b, t) => Colour.Lerp(a, b, t));
        var centre = Vector3.Transform(Position, toWorld);
        var streak = Vector3.TransformNormal(Velocity, toWorld) * (style.Stretch / 2);
        var (sin, cos) = MathF.SinCos(_angle + _spin * Age);
        // Half the streak's length is compared with the radius. A longer streak lies along the
        // velocity, its width square to both that and the line of sight; a shorter one gives a
        // square that faces the camera, turned by the angle.
        var (right, up) =
            streak.Length() > radius
                ? (Vector3.Cross(streak, centre - batch.CameraPosition).Normalized() * radius, streak)
                : (
                    (batch.CameraRight * cos + batch.CameraUp * sin) * radius,
                    (batch.CameraUp * cos - batch.CameraRight * sin) * radius
                );
        batch.Quad(centre, right, up, colour, style.Blend, style.Soft);
    }

    private static T Along<T>(T[] keys, float share, Func<T, T, float, T> mix)
    {
        // With three keys, a share of 0.75 gives 1.5: halfway between keys 1 and 2. At a share of
        // 1 the Min keeps the second index inside the array.
        var at = Scalar.Clamp01(share) * (keys.Length - 1);
        return mix(keys[(int)at], keys[Math.Min((int)at + 1, keys.Length - 1)], at % 1);
    }

    private static Vector3 PlaceIn(EmitterShape shape, Dice dice)
    {
        if (shape == EmitterShape.Sphere)
            return dice.InsideUnitSphere();
        if (shape == EmitterShape.Box)
            return new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        var point = shape == EmitterShape.Ring ? dice.InsideUnitCircle().Normalized() : dice.InsideUnitCircle();
        // The height is 0 here, so Extent.Y has no effect on a disc or ring.
        return new Vector3(point.X, 0, point.Y);
    }

    private static Vector3 Heading(EmitterStyle style, Dice dice)
    {
        // An even roll of the cosine, not of the angle, spreads headings evenly over the cap
        // instead of crowding its middle. A spread of 0 gives just 1, straight ahead.
        var ahead = dice.Range(MathF.Cos(float.DegreesToRadians(style.Spread)), 1);
        // Makes the heading's length one: 0.6 ahead leaves 0.8 aside. The Max keeps rounding from
        // giving the root of a negative number.
        var aside = dice.InsideUnitCircle().Normalized() * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        return Rotations.Look(style.Direction).Rotate(new Vector3(aside, ahead));
    }
}
