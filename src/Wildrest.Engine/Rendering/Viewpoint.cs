namespace Wildrest.Engine.Rendering;

/// <summary>Where a perspective picture is taken from, and through what lens.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Aspect,
    float Near,
    float Far
)
{
    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world to clip space, for row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            var lens = new Matrix4x4
            {
                M11 = 1 / Spread.X,
                M22 = 1 / Spread.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * lens;
        }
    }
}
