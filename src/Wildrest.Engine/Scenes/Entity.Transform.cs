/*
 * Keeps an entity's local transform and derives its world pose on demand. Setters for world values
 * convert to local ones through the parent, and local position, rotation and scale are stored
 * through Change, which calls Moved to mark this entity and its subtree stale. Reading Matrix or
 * Rotation calls Refresh, which rebuilds the cached pose, parents first. So an entity is fresh
 * only while everything above it is fresh, and Moved relies on that to stop early.
 */
namespace Wildrest.Engine.Scenes;

public partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _stale = true;

    // Angles that were set read back exactly, for as long as the rotation they gave stands.
    private (Quaternion Rotation, Vector3 Angles) _setAngles = (Quaternion.Identity, default);
    private (Quaternion Rotation, Vector3 Angles) _setLocalAngles = (Quaternion.Identity, default);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => _setAngles.Rotation == Rotation ? _setAngles.Angles : Rotation.ToEuler();
        set
        {
            Rotation = Rotations.Euler(value);
            // Rotation is read back because normalising and the parent's rotation can alter its
            // last digits, and the getter compares exactly.
            _setAngles = (Rotation, Rotations.Wrap(value));
        }
    }

    public Vector3 LocalAngles
    {
        get => _setLocalAngles.Rotation == LocalRotation ? _setLocalAngles.Angles : LocalRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            _setLocalAngles = (LocalRotation, Rotations.Wrap(value));
        }
    }

    public float Yaw
    {
        get => Angles.Y;
        set => Angles = Angles with { Y = value };
    }

    /// <summary>
    /// Multiplies per axis and ignores rotation: (2, 1, 1) above (1, 3, 1) gives (2, 3, 1). It is
    /// not cached, so each read climbs to the root.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From its own space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>
    /// A matrix with no inverse, as from a zero scale, gives the zero point, so setting a child's
    /// Position then puts it at this entity's origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Rotation = Rotations.Look(point - Position);
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Moved();
    }

    private void Moved()
    {
        // A stale entity has only stale ones below it, so the walk can end here. This is also why
        // OnMoved comes once until the pose is read again.
        if (_stale)
            return;
        _stale = true;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.Moved();
    }

    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        // Dividing by a zero axis would give infinity or NaN, so the local scale is then left as
        // it was. World scale 2 under a parent of 4 gives 0.5.
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    private void Refresh()
    {
        if (!_stale)
            return;
        _stale = false;
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is null)
            return;
        // Parent.Matrix must be read first: it refreshes the parent, whose _rotation field is then
        // read directly.
        _matrix *= Parent.Matrix;
        _rotation = Parent._rotation * _localRotation;
    }
}
