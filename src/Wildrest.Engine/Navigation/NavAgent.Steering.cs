namespace Wildrest.Engine.Navigation;

public sealed partial class NavAgent
{
    // Resting short of the full stopping distance leaves room for slopes and for a target that shuffles.
    private const float RestShare = 0.7f;
    private const float ArrivalSlack = 0.05f;
    private const float PaceFacingAway = 0.25f;
    private const float SidestepShare = 0.5f;
    private const float SlowestSidestep = 0.5f;
    private const float RegainSpeed = 6;
    private const float Patience = 0.4f;

    private float _speed;
    private float _stuckFor;

    internal void Step(float seconds)
    {
        Velocity = Vector3.Zero;
        if (Locate() is not { } grid)
            return;
        var from = _place;
        if (HasPath)
            Follow(grid, seconds);
        else
            _speed = 0;
        if (_place == from && _offset == Vector3.Zero)
            return;
        _place = grid.OnLevel(_place, _area!);
        _offset = Vectors.MoveTowards(_offset, default, RegainSpeed * seconds);
        Velocity = (_place - from) / seconds;
        PlaceEntity();
    }

    private void Follow(NavGrid grid, float seconds)
    {
        // A corner is left as soon as the next one is in sight, which rounds it off.
        while (_corner + 1 < _path.Points.Count && grid.IsClear(_place, _path.Points[_corner + 1], _joined))
            _corner++;
        var toRest = DistanceToRest();
        if (toRest <= ArrivalSlack && !_path.IsComplete)
        {
            ResetPath();
            return;
        }

        var toCorner = (_path.Points[_corner] - _place).Flat();
        var heading = toCorner.Normalized();
        var wanted = 0f;
        if (!IsStopped && toRest > ArrivalSlack)
            wanted = MathF.Min(Speed * Turn(heading, seconds), MathF.Sqrt(2 * Acceleration * toRest));
        _speed = Scalar.MoveTowards(_speed, wanted, Acceleration * seconds);

        var stride = MathF.Min(_speed * seconds, MathF.Min(toRest, toCorner.Length()));
        var unhindered = Slide(grid, heading * stride);
        if (stride >= toCorner.Length() && unhindered && _corner + 1 < _path.Points.Count)
            _corner++;
        if (!IsStopped)
            Slide(
                grid,
                Crowding(heading) * (MathF.Max(_speed, MathF.Min(Speed, SlowestSidestep)) * SidestepShare * seconds)
            );

        // Others may have jostled it to where its corner is out of sight.
        _stuckFor = unhindered ? 0 : _stuckFor + seconds;
        if (_stuckFor > Patience)
        {
            _stuckFor = 0;
            Replan(grid);
        }
    }

    /// <returns>The share of its speed that suits the way it now faces.</returns>
    private float Turn(Vector3 heading, float seconds)
    {
        var yaw = Entity.Yaw;
        var error = Scalar.DeltaAngle(yaw, heading.Yaw());
        Entity.Yaw = Scalar.MoveTowards(yaw, yaw + error, TurnSpeed * seconds);
        return Scalar.Lerp(PaceFacingAway, 1, MathF.Cos(float.DegreesToRadians(error)));
    }

    /// <returns>Whether the whole move could be made.</returns>
    private bool Slide(NavGrid grid, Vector3 move)
    {
        if (TryMove(grid, move))
            return true;
        TryMove(grid, move with { X = 0 });
        TryMove(grid, move with { Z = 0 });
        return false;
    }

    private bool TryMove(NavGrid grid, Vector3 move)
    {
        var clear = grid.IsClear(_place, _place + move, _joined);
        if (clear)
            _place += move;
        return clear;
    }

    /// <summary>The way out from among the agents that it overlaps, no longer than 1.</summary>
    private Vector3 Crowding(Vector3 heading)
    {
        var push = Vector3.Zero;
        foreach (var other in _world!.Agents)
        {
            var (away, room) = (_place - other._place, Radius + other.Radius);
            if (away.LengthSquared() >= room * room || other == this || other._area is null)
                continue;
            // It goes round rather than back; two that meet head on both bear right.
            var right = new Vector3(heading.Z, 0, -heading.X);
            var aside = Vector3.Dot(away, right) < -0.01f ? -right : right;
            push += (away.Flat().Normalized() / 2 + aside) * (3 * (1 - away.Length() / room));
        }
        return Vectors.MoveTowards(default, push, 1);
    }

    private float DistanceToRest()
    {
        var shortfall = (_path.Destination - _path.Points[^1]).Flat().Length();
        return MathF.Max(PathLength() - MathF.Max(StoppingDistance * RestShare - shortfall, 0), 0);
    }

    private float PathLength()
    {
        var length = 0f;
        for (var i = _corner; i < _path.Points.Count; i++)
            length += (_path.Points[i] - (i == _corner ? _place : _path.Points[i - 1])).Flat().Length();
        return length;
    }
}
