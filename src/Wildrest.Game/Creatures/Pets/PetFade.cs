using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures.Pets;

/// <summary>Makes a pet see-through while it stands between the camera and the player, as one that follows him does.</summary>
public sealed class PetFade : Component
{
    private const float WaistHeight = 0.8f;
    private const float FadedAlpha = 0.35f;
    private const float AlphaPerSecond = 3;

    private static readonly LayerMask Animals = LayerMask.Of(GameLayers.NPC);

    private MeshRenderer[] _bodyAndSaddle = [];
    private float _alpha = 1;

    protected override void OnCreate() =>
        _bodyAndSaddle = [
            .. Entity
                .Require<AnimalBody>()
                .Frame.Subtree()
                .Select(part => part.Get<MeshRenderer>())
                .OfType<MeshRenderer>(),
        ];

    // Late, because a flinch sets the whole tint.
    protected override void OnLateUpdate()
    {
        _alpha = Scalar.MoveTowards(_alpha, HidesPlayer() ? FadedAlpha : 1, AlphaPerSecond * Time.RealDelta);
        foreach (var part in _bodyAndSaddle)
            part.Tint = part.Tint.WithAlpha(_alpha);
    }

    // Cast from his end, since the camera may be inside a big pet.
    private bool HidesPlayer()
    {
        if (MyPlayer.instance.pet.isRiding || UserControlPerson.instance.isFirst || Camera.Main is not { } camera)
            return false;
        var waist = SceneIsland.instance.player.Position + Vector3.UnitY * WaistHeight;
        var way = camera.Entity.Position - waist;
        return Collisions.CastRay(new Ray(waist, way), way.Length(), out var hit, Animals) && hit.Entity == Entity;
    }
}
