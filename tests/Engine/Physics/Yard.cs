/*
 * Builds the small worlds of the physics tests: ground, boxes, people and other components, placed
 * relative to one common middle point. The helpers spawn into the current stage and register
 * callbacks on the current runtime, so a test must create its host before calling them. Box and
 * Person both go through Put, which returns the component so that the test can reach its entity.
 */
using Wildrest.Engine.Physics;

namespace Wildrest.Tests.Engine.Physics;

/// <summary>Ground and things to put on it, far from the origin so that rounding is as coarse as on the island.</summary>
internal static class Yard
{
    public static readonly Vector3 Middle = new(800, 40, 800);

    public static Vector3 At(float x, float y, float z) => Middle + new Vector3(x, y, z);

    /// <summary>200 m square, with heights and places measured from the middle.</summary>
    public static HeightField Ground(Func<float, float, float>? height = null)
    {
        // The grid starts at 700 and spans 100 cells of 2 m, so it ends at 900 with Middle in its
        // centre. The height function gets offsets from Middle, and without one the ground is flat
        // at Middle.Y.
        var field = HeightField.From(
            new Vector2(700, 700),
            2,
            100,
            (x, z) => Middle.Y + (height?.Invoke(x - Middle.X, z - Middle.Z) ?? 0)
        );
        Stage.Spawn(new Entity("ground") { new TerrainCollider(field) });
        return field;
    }

    public static T Put<T>(T component, Vector3 position, string name = "", Vector3 angles = default)
        where T : Component
    {
        // The component is attached before the entity is spawned, so it enters the stage already
        // in place and turned.
        Stage.Spawn(new Entity(name) { Position = position, Angles = angles }.With(component));
        return component;
    }

    public static BoxCollider Box(Vector3 centre, Vector3 size, string name = "", Vector3 angles = default) =>
        Put(new BoxCollider { Size = size }, centre, name, angles);

    /// <summary>
    /// The capsule's centre is half its height above the entity, so the entity's position is where
    /// the feet are. That is why tests can compare it directly with heights of the ground.
    /// </summary>
    public static Body Person(Vector3 feet)
    {
        var body = new Body();
        Put(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.8f,
                Centre = new(0, 0.9f, 0),
            },
            feet,
            "person"
        )
            .Entity.Add(body);
        return body;
    }

    public static void EachStep(Action step) => Runtime.Current.On(Phase.FixedStep, step);

    /// <summary>
    /// A position with NaN in it fails too, because no comparison with NaN is true.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, not {actual}.");
}
