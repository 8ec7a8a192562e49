using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Look;

/// <summary>Makes the trees around the camera see-through, since it follows the player at the height of their crowns.</summary>
public sealed class FoliageFade : Component
{
    private const float Ahead = 1.2f;
    private const float Reach = 2.4f;
    private const float FadedAlpha = 0.25f;
    private const float AlphaPerSecond = 4;

    private static readonly LayerMask Trees = LayerMask.Of(GameLayers.ResourcesBig);

    private readonly List<Collider> _near = new(8);
    private readonly List<Collider> _faded = new(8);

    protected override void OnUpdate()
    {
        _near.Clear();
        // Seen through his own eyes, the nearest tree is the one that he is felling.
        if (UserControlPerson.instance is { isFirst: false, IsMounted: true })
            FindTreesBefore(SceneIsland.instance.cameraController.curRotationSpace.Position);
        else if (!UserControlPerson.instance.isFirst)
            Collisions.OverlapSphere(Entity.Position + Entity.Forward * Ahead, Reach, _near, Trees);
        foreach (var trunk in _near)
            if (!_faded.Contains(trunk))
                _faded.Add(trunk);
        for (var i = _faded.Count - 1; i >= 0; i--)
            if (!Fade(_faded[i]))
                _faded.RemoveAt(i);
    }

    // Behind a big mount there is room for whole trees.
    private void FindTreesBefore(Vector3 feet)
    {
        var half = (feet - Entity.Position) / 2;
        var size = new Vector3(Reach + Ahead, MathF.Abs(half.Y), half.Flat().Length() + Ahead);
        Collisions.OverlapBox(Entity.Position + half, size, Rotations.Euler(0, Entity.Yaw, 0), _near, Trees);
    }

    /// <returns>Whether the tree is still see-through.</returns>
    private bool Fade(Collider trunk)
    {
        if (trunk.Entity.Get<MeshRenderer>() is not { } tree)
            return false;
        var wanted = _near.Contains(trunk) ? FadedAlpha : 1;
        tree.Tint = tree.Tint.WithAlpha(Scalar.MoveTowards(tree.Tint.A, wanted, AlphaPerSecond * Time.RealDelta));
        return tree.Tint.A < 1;
    }
}
