/*
 * Works on a radius, a height and the centre of the capsule's lower end, all read from the
 * collider by Fit. Move then gathers the solids nearby, frees the capsule with GetClear, goes
 * across, and last goes up or down. These motions run through TryHop and PushOut, which test only
 * what is in _near, so Gather must have covered the stretch beforehand. The entity's position is
 * written once, at the end, and IsGrounded carries over as the starting state of the next move.
 */
namespace Wildrest.Engine.Physics;

/// <summary>
/// Moves an upright capsule among the solid colliders. It goes in hops shorter than its radius and is pushed out
/// after each: straight up from ground, so that it never creeps, and sideways from anything steeper, so that it
/// never climbs. A hop that leaves it wedged is taken back.
/// </summary>
internal sealed class Mover
{
    private const float Slop = 0.002f;
    private const float FeelDepth = 0.05f;
    private const float ThinnestRadius = 0.05f;
    private const float HopInRadii = 0.5f;
    private const int MostPushes = 6;
    private const int MostHops = 200;

    private readonly List<Collider> _near = new(16);
    private Footing _footing = new();
    private float _leastRise;
    private float _radius;
    private float _height;
    /// <summary>
    /// How deep a hop may end without being taken back: at least Slop, and more where GetClear
    /// could not free the capsule, so that a wedged one can still move.
    /// </summary>
    private float _allowedDepth;

    // The centre of the capsule's lower end.
    private Vector3 _foot;

    public bool IsGrounded { get; private set; }
    public bool HitCeiling { get; private set; }

    public List<Collider> Ignored { get; } = [];

    private float Hop => _radius * HopInRadii;

    public void Move(ConvexCollider own, Vector3 displacement, Footing footing, bool keepToGround)
    {
        var start = Fit(own.Place(), footing);
        var wasGrounded = IsGrounded;
        HitCeiling = false;
        Gather(own.Entity, displacement.Length());
        // GetClear gathers with no distance to spare, so once it has moved the capsule, the solids
        // along the displacement must be collected anew.
        if (GetClear(own.Entity))
            Gather(own.Entity, displacement.Length());

        IsGrounded = false;
        var across = displacement.Flat();
        var hops = Hops(across.Length());
        for (var i = 0; i < hops; i++)
        {
            var followsGround = keepToGround && (wasGrounded || IsGrounded) && displacement.Y <= 0;
            IsGrounded = TryHop(across / hops, wasGrounded || IsGrounded, out var landed) && landed;
            if (!IsGrounded && followsGround)
                IsGrounded = StepDown();
        }
        if (displacement.Y > 0)
            Rise(displacement.Y);
        else if (!IsGrounded)
            IsGrounded = displacement.Y < 0 ? Fall(-displacement.Y) : FeelsGround();

        if (_foot != start)
            own.Entity.Position += _foot - start;
    }

    private Vector3 Fit(in RoundedBox shape, Footing footing)
    {
        (_footing, _leastRise) = (footing, footing.LeastRise);
        // A sharp box with halves 0.3, 0.9 and 0.3 gets a radius of 0.3 and a line of 1.2, which
        // keeps the whole height at 1.8.
        _radius = MathF.Max(
            shape.Radius + MathF.Min(shape.Half.X, MathF.Min(shape.Half.Y, shape.Half.Z)),
            ThinnestRadius
        );
        _height = 2 * MathF.Max(shape.Half.Y + shape.Radius - _radius, 0);
        return _foot = shape.Centre - Vector3.UnitY * (_height / 2);
    }

    private void Gather(Entity self, float distance)
    {
        var world = PhysicsWorld.Current;
        var line = new Bounds(_foot, _foot + Vector3.UnitY * _height);
        _near.Clear();
        foreach (var collider in world.Colliders.Within(line.Grown(2 * _radius + _footing.StepHeight + distance)))
            if (
                !collider.IsTrigger
                && world.LayersMeet(self, collider.Entity)
                && !collider.Entity.IsWithin(self)
                && !Ignored.Contains(collider)
            )
                _near.Add(collider);
    }

    /// <summary>Leaves whatever it was put into, or has come into it; upwards if no push frees it.</summary>
    /// <returns>Whether it had to move.</returns>
    private bool GetClear(Entity self)
    {
        var start = _foot;
        for (var i = 1; i <= MostHops; i++)
        {
            _allowedDepth = PushOut(mayStepUp: false, out _);
            if (_foot == start)
                break;
            // The pushes may have taken it to colliders that were not near before.
            Gather(self, 0);
            _allowedDepth = PushOut(mayStepUp: false, out _);
            if (_allowedDepth < Hop)
                break;
            // Still too deep by a hop or more, so the next round starts higher above the start:
            // with radius 0.5 at 0.25, then 0.5, then 0.75.
            _foot = start + Vector3.UnitY * (Hop * i);
            Gather(self, 0);
        }
        _allowedDepth = MathF.Max(_allowedDepth, Slop);
        return _foot != start;
    }

    /// <summary>
    /// With radius 0.5 a hop is 0.25, so a distance of 0.6 takes three hops of 0.2. Zero takes
    /// none, and the callers' loops then never divide by it.
    /// </summary>
    private int Hops(float distance) => Math.Min((int)MathF.Ceiling(distance / Hop), MostHops);

    private bool TryHop(Vector3 hop, bool mayStepUp, out bool landed)
    {
        var from = _foot;
        _foot += hop;
        if (PushOut(mayStepUp, out landed) <= _allowedDepth)
            return true;
        _foot = from;
        return false;
    }

    /// <summary>Follows ground that falls away by no more than a step.</summary>
    private bool StepDown()
    {
        var from = _foot;
        // A landing that shifted it sideways by half a hop or more is refused: it slid along a
        // flank instead of going down a step.
        if (Fall(MathF.Max(_footing.StepHeight, Hop)) && (_foot - from).Flat().Length() < Hop / 2)
            return true;
        _foot = from;
        return false;
    }

    private bool FeelsGround()
    {
        var from = _foot;
        var found = Fall(FeelDepth);
        _foot = from;
        return found;
    }

    private bool Fall(float distance)
    {
        var hops = Hops(distance);
        for (var i = 0; i < hops; i++)
        {
            var from = _foot;
            // Wedged between steep sides counts as standing, or there would be no way to jump out.
            if (!TryHop(new Vector3(0, -distance / hops, 0), mayStepUp: false, out var landed))
                return true;
            if (!landed)
                continue;
            // A net drop of less than Slop is undone together with any sideways shift, so standing
            // under gravity does not creep.
            if (_foot.Y > from.Y - Slop)
                _foot = from;
            return true;
        }
        return false;
    }

    private void Rise(float distance)
    {
        IsGrounded = false;
        var (hops, goal) = (Hops(distance), _foot.Y + distance);
        for (var i = 0; i < hops; i++)
            TryHop(new Vector3(0, distance / hops, 0), mayStepUp: false, out _);
        // Rising less than half the wanted distance counts as a ceiling: 0.08 out of 0.2 does,
        // 0.12 does not.
        HitCeiling = _foot.Y < goal - distance / 2;
    }

    /// <returns>How deep it still is in anything.</returns>
    private float PushOut(bool mayStepUp, out bool landed)
    {
        landed = false;
        for (var pushes = 0; ; pushes++)
        {
            var (collider, gap) = Nearest();
            var depth = _radius - gap.Distance;
            // With nothing near, the distance is infinite and the depth negative, so this returns
            // at once. The push limit ends rounds in which two solids keep pushing against each
            // other.
            if (depth <= Slop / 4 || pushes == MostPushes)
                return depth;

            if (gap.Normal.Y >= _leastRise)
            {
                // Going up by depth over normal Y gains just the depth along the normal: 0.04 deep
                // at a Y of 0.8 lifts by 0.05.
                _foot.Y += depth / gap.Normal.Y;
                landed = true;
            }
            else if (
                (mayStepUp || gap.Rise >= _leastRise)
                && collider is ConvexCollider step
                && TryStepOnto(step.Shape)
            )
                landed = true;
            else if (gap.Normal.Y > 0)
                _foot += gap.Normal.Flat() * (depth / gap.Normal.Flat().LengthSquared());
            else
                _foot += gap.Normal * depth;
        }
    }

    private bool TryStepOnto(in RoundedBox step)
    {
        var lift = _footing.StepHeight + Slop;
        var drop = new Ray(_foot + Vector3.UnitY * lift, -Vector3.UnitY);
        if (!Convex.Cast(step, drop, _radius, lift, out var distance, out var gap) || gap.Rise < _leastRise)
            return false;
        // The sphere may meet the edge with its flank, so the edge can be higher than the foot is
        // lifted. Lift 0.402, distance 0.3, radius 0.5 and normal Y 0.5 give 0.102 + 0.25 = 0.352,
        // which passes.
        var edgeAboveSole = lift - distance + _radius * (1 - gap.Normal.Y);
        if (edgeAboveSole > lift)
            return false;
        _foot.Y += lift - distance;
        return true;
    }

    private (Collider? Collider, Gap Gap) Nearest()
    {
        (Collider? Collider, Gap Gap) nearest = (null, Gap.None);
        foreach (var collider in _near)
            if (collider.GapTo(_foot, _height, _radius) is var gap && gap.Distance < nearest.Gap.Distance)
                nearest = (collider, gap);
        return nearest;
    }
}
