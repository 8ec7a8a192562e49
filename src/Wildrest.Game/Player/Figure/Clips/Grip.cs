namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>Where a fist is, and how the thing in it is turned. Written for the right hand and mirrored for the left.</summary>
/// <param name="Angles">Pitch, yaw and roll from a haft that stands upright with its edge forward.</param>
internal readonly record struct Grip(Vector3 At, Vector3 Angles)
{
    public Grip(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll)) { }

    public Grip Mirrored => new(At with { X = -At.X }, Angles * new Vector3(1, -1, -1));

    public Grip Moved(float x = 0, float y = 0, float z = 0, float pitch = 0) =>
        new(At + new Vector3(x, y, z), Angles with { X = Angles.X + pitch });

    /// <summary>The other hand, on the same haft and so many metres up it.</summary>
    public Grip Joined(float along) =>
        (this with { At = At + Rotations.Euler(Angles).Rotate(Vector3.UnitY * along) }).Mirrored;

    public Grip Towards(Grip other, float share) =>
        new(Vector3.Lerp(At, other.At, share), Vector3.Lerp(Angles, other.Angles, share));
}
