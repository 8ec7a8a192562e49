/*
 * Turns a box into a range of grid cells and yields two triangles for each, split along the
 * diagonal from near to far. MoveNext carries the whole state in the struct, and GetEnumerator
 * hands out a copy, so a foreach starts from the patch as it was built. Current holds a triangle
 * only after MoveNext has returned true.
 */
namespace Wildrest.Engine.Physics;

/// <summary>Walks the triangles of the ground that may reach into a box, without allocating.</summary>
internal struct TerrainPatch
{
    private readonly HeightField _ground;
    private readonly float _floor;
    private readonly int _firstX;
    private readonly int _lastX;
    private readonly int _lastZ;
    private int _x;
    private int _z;
    private bool _secondHalf;

    public TerrainPatch(HeightField ground, Bounds box)
    {
        var from = (box.Min - ground.Bounds.Min) / ground.CellSize;
        var to = (box.Max - ground.Bounds.Min) / ground.CellSize;
        (_ground, _floor) = (ground, box.Min.Y);
        // Clamping to the field leaves first beyond last for a box that lies wholly beside it, and
        // the walk then yields nothing.
        _x = _firstX = Math.Max((int)MathF.Floor(from.X), 0);
        _z = Math.Max((int)MathF.Floor(from.Z), 0);
        _lastX = Math.Min((int)MathF.Floor(to.X), ground.Cells - 1);
        _lastZ = Math.Min((int)MathF.Floor(to.Z), ground.Cells - 1);
    }

    public Triangle Current { get; private set; }

    public readonly TerrainPatch GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_x <= _lastX && _z <= _lastZ)
        {
            var (near, far) = (_ground.Corner(_x, _z), _ground.Corner(_x + 1, _z + 1));
            var (b, c) = _secondHalf ? (far, _ground.Corner(_x + 1, _z)) : (_ground.Corner(_x, _z + 1), far);
            // Advances before the floor test, whose continue would otherwise repeat the same
            // triangle.
            if (_secondHalf)
                (_x, _z) = _x == _lastX ? (_firstX, _z + 1) : (_x + 1, _z);
            _secondHalf = !_secondHalf;
            if (near.Y < _floor && b.Y < _floor && c.Y < _floor)
                continue;
            Current = new Triangle(near, b, c);
            return true;
        }
        return false;
    }
}
