namespace Wildrest.Engine.Physics;

/// <summary>
/// Hides the fixed steps from the eye. During them the entity stands where it truly is; for the rest of the frame,
/// between its last two places. An axis that anybody else sets meanwhile is taken as it is.
/// </summary>
internal sealed class SmoothedPosition(Entity entity)
{
    private const float ShortestTeleport = 2;

    private Vector3 _previous;
    private Vector3 _true;
    private Vector3 _left;
    private bool _on;

    public void Switch(bool on)
    {
        if (on == _on)
            return;
        _on = on;
        _previous = _true = _left = entity.Position;
        if (on)
            PhysicsWorld.Current.Smoothed.Add(this);
        else
            PhysicsWorld.Current.Smoothed.Remove(this);
    }

    public void Restore()
    {
        TakeOutsideMoves();
        Put(_true);
    }

    public void EndStep()
    {
        _left = entity.Position;
        _previous = Vector3.Distance(_true, _left) < ShortestTeleport ? _true : _left;
        _true = _left;
    }

    public void Show()
    {
        TakeOutsideMoves();
        Put(_previous + (_true - _previous) * Time.StepFraction);
    }

    // Axis by axis, so that a tween of the height alone does not throw away the step that is still to be shown.
    private void TakeOutsideMoves()
    {
        var now = entity.Position;
        for (var axis = 0; axis < 3; axis++)
            if (now[axis] != _left[axis])
                _previous[axis] = _true[axis] = now[axis];
    }

    private void Put(Vector3 position)
    {
        if (entity.Position != position)
            entity.Position = position;
        _left = entity.Position;
    }
}
