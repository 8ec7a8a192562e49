using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures.Pets;

/// <summary>
/// Makes a pet see-through while it stands between the camera and the player, as one that follows him does, or at his
/// elbow while he looks through his own eyes.
/// </summary>
public sealed class PetFade : Component
{
    private const float FadedAlpha = 0.35f;
    private const float AlphaPerSecond = 3;

    // Seen through his own eyes, as in build mode, a pet at his elbow fills half the view.
    private const float ElbowRoom = 1.5f;

    // His knees, waist and head.
    private static readonly float[] SightHeights = [0.5f, 0.9f, 1.6f];

    private MeshRenderer[] _bodyAndSaddle = [];

    // In its own space, head and snout too: they reach past its collider.
    private Bounds _figure;
    private float _alpha = 1;

    protected override void OnCreate()
    {
        var body = Entity.Require<AnimalBody>();
        _bodyAndSaddle = [.. body.Frame.Subtree().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()];
        var species = body.Species;
        _figure = new(
            new(-species.Radius, 0, -species.Length / 2),
            new(species.Radius, species.HeadHeight, species.Length / 2)
        );
    }

    // Late, because a flinch sets the whole tint.
    protected override void OnLateUpdate()
    {
        _alpha = Scalar.MoveTowards(_alpha, HidesPlayer() ? FadedAlpha : 1, AlphaPerSecond * Time.RealDelta);
        foreach (var part in _bodyAndSaddle)
            part.Tint = part.Tint.WithAlpha(_alpha);
    }

    private bool HidesPlayer()
    {
        if (MyPlayer.instance.pet.isRiding || Camera.Main is not { } camera)
            return false;
        var eye = Entity.ToLocal(camera.Entity.Position);
        if (UserControlPerson.instance.isFirst)
            return _figure.Grown(ElbowRoom).Contains(eye);
        var feet = SceneIsland.instance.player.Position;
        foreach (var height in SightHeights)
            if (Crosses(eye, Entity.ToLocal(feet + Vector3.UnitY * height), _figure))
                return true;
        return false;
    }

    /// <summary>Whether the line between the two points runs through the box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            var (near, far) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
