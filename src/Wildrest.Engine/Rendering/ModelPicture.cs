namespace Wildrest.Engine.Rendering;

/// <summary>A square icon of a mesh, framed to fit on a clear ground. Equal descriptions share one texture.</summary>
/// <param name="Yaw">The heading of the look: 180 faces the model's front, and 215 shows its right side too.</param>
/// <param name="Pitch">How far it is seen from above, in degrees.</param>
/// <param name="Roll">Tilts the picture, to lay a long tool along the diagonal.</param>
public sealed record ModelPicture(Mesh Mesh, float Yaw = 215, float Pitch = 20, float Roll = 0, int Size = 128)
{
    private const float FieldOfView = 12;
    private const float Fill = 0.92f;

    /// <summary>Centres the outline of the mesh and comes as near as keeps all of it in the picture.</summary>
    public Viewpoint Frame()
    {
        var rotation = Rotations.Euler(Pitch, Yaw, Roll);
        var seen = Array.ConvertAll(Mesh.Positions, point => Quaternion.Conjugate(rotation).Rotate(point));
        var bounds = Bounds.Around(seen);
        var spread = Fill * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var back = bounds.Size.Z * 0.6f + 0.01f;
        foreach (var point in seen)
        {
            var offset = point - bounds.Centre;
            back = MathF.Max(back, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) / spread - offset.Z);
        }
        var position = rotation.Rotate(bounds.Centre - Vector3.UnitZ * back);
        return new Viewpoint(position, rotation, FieldOfView, 1, (back - bounds.Size.Z / 2) / 2, back * 2);
    }
}
