/*
 * Walks an animal round its place by turning its heading a little each frame and deriving its
 * position from that heading.
 */
namespace Wildrest.Game.Ui.Title.Backdrop;

/// <summary>Takes an animal of the title screen round its circle, clockwise.</summary>
internal sealed class Circling(DioramaPlan.Animal animal, HeightField ground) : Component
{
    private float _heading = animal.Heading;

    protected override void OnCreate() => Place();

    protected override void OnUpdate()
    {
        if (animal.Radius == 0)
            return;
        // Distance over radius is the angle in radians: speed 1 at radius 2 turns 0.5 in a second,
        // about 28.6 degrees.
        _heading = Scalar.Repeat(_heading + float.RadiansToDegrees(animal.Speed * Time.Delta / animal.Radius), 360);
        Place();
    }

    private void Place()
    {
        // Yaw is set first, because Right below depends on it; the centre lies one radius to the
        // animal's right.
        Entity.Yaw = _heading;
        var spot = new Vector3(animal.At.X, 0, animal.At.Y) - Entity.Right * animal.Radius;
        Entity.Position = spot with { Y = animal.Height ?? ground.HeightAt(spot.X, spot.Z) };
    }
}
