namespace Wildrest.Engine.Animation;

/// <summary>
/// Keeps a child of a model's entity on one of the model's points. While it runs, the animator poses in every frame,
/// seen or not, so keep a socket inactive until it carries something.
/// </summary>
public sealed class Socket(ModelPoint point) : Component
{
    private StateAnimator? _animator;

    protected override void OnEnable()
    {
        (Entity.LocalPosition, Entity.LocalRotation) = (point.Position, point.Rotation);
        _animator = Entity.Parent?.GetAbove<StateAnimator>();
        if (_animator?.Skeleton is null)
            return;
        _animator.Sockets.Add(this);
        Follow(_animator.Bones);
    }

    protected override void OnDisable() => _animator?.Sockets.Remove(this);

    internal void Follow(Matrix4x4[] bones) => (Entity.LocalPosition, Entity.LocalRotation, _) = point.Posed(bones);
}
