using Wildrest.Engine.Physics;
using Wildrest.Game.World.Chests;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Player.Interaction;

/// <summary>Keeps the list of what the player could select around him.</summary>
public sealed class PlayerAutoTarget : Component, ITriggerListener
{
    private const float ConeDegrees = 60;

    /// <summary>In the order in which they came near.</summary>
    public List<Entity> Resources { get; } = [];

    /// <summary>The pet is within the volume, so its buttons may show.</summary>
    public bool IsPetNear { get; private set; }

    /// <summary>
    /// The volume, to be a child of the player. It is the sphere of his bare reach around the point that the reach
    /// rays start from, so that whatever he can strike or gather there may be chosen.
    /// </summary>
    public static Entity Build() =>
        new Entity(nameof(PlayerAutoTarget)) { Layer = GameLayers.Player }.With(
            new SphereCollider
            {
                Kind = ColliderKind.Sensor,
                Radius = ParseObjects.instance.defaultValue.DEFAULT_ATTACK_RANGE,
                Centre = Vector3.UnitY,
            },
            new PlayerAutoTarget()
        );

    public void OnTriggerEnter(Entity other)
    {
        if (IsTarget(other) && !Resources.Contains(other))
            Resources.Add(other);
        ShowPetButtons(other, true);
    }

    public void OnTriggerExit(Entity other)
    {
        RemoveResource(other);
        ShowPetButtons(other, false);
    }

    public void RemoveResource(Entity? target)
    {
        if (target is not null)
            Resources.Remove(target);
    }

    /// <summary>The nearest one ahead; with none ahead, the first of the list.</summary>
    public Entity? GetResource()
    {
        Resources.RemoveAll(static entry => entry.IsDestroyed || !entry.IsActiveInScene);
        var (pick, best) = (Resources.FirstOrDefault(), float.MaxValue);
        foreach (var entry in Resources)
        {
            var way = entry.Position - Entity.Position;
            if (way.LengthSquared() < best && Vectors.Angle(Entity.Forward, way) <= ConeDegrees)
                (pick, best) = (entry, way.LengthSquared());
        }
        return pick;
    }

    private void ShowPetButtons(Entity other, bool isNear)
    {
        if (other.Tag != Tags.PlayerPet)
            return;
        IsPetNear = isNear;
        Singleton<SceneController>.Current?.EnableDinoButtons(isNear);
    }

    internal static bool IsTarget(Entity other) =>
        other.Tag switch
        {
            Tags.Resources or Tags.Animals or Tags.DropboxController => true,
            Tags.House => other.Get<SavePoint>() is not null
                || other.Get<PlayerChest>() is not null
                || other.Get<CraftPlace>() is not null,
            _ => false,
        };
}
