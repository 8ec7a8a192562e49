/*
 * Gives a landmark's entity the behaviour that belongs to its model. Equip picks the case, and the
 * helpers pair a sensor sphere from Reach with the component that goes with it. A landmark with no
 * model, or with one not listed, comes back unchanged. The entity must already bear the landmark's
 * name, because Altar reads it.
 */
using Wildrest.Engine.Physics;
using Wildrest.Game.Player;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Scenes.Regions;

/// <summary>What a landmark does, by its model.</summary>
internal static class LandmarkTemplates
{
    private const string AltarPrefix = "Altar_";
    private const string Cave = "Cave_Island_1_Tree";
    private const float AltarReach = 3.2f;
    private const float HealingReach = 6;
    private const float DoorwayReach = 1.2f;

    private static readonly Vector3 StumpDoor = new(0, 1, 6.6f);
    private static readonly Vector3 CaveDoor = new(0, 1, 0);

    public static Entity Equip(Entity landmark, string? model) =>
        model switch
        {
            "Altar" => Altar(landmark),
            "HealingTree" => HealingTree(landmark),
            "GiantStump" => landmark.With(Doorway(StumpDoor, Cave)),
            "CaveExit" => landmark.With(Doorway(CaveDoor, SceneNames.FirstRegion)),
            _ => landmark,
        };

    private static Entity Altar(Entity altar)
    {
        // The prefix is cut off by length alone. What follows must be a SkillsEnum member in its
        // exact case, or Enum.Parse throws.
        var skill = Enum.Parse<SkillsEnum>(altar.Name[AltarPrefix.Length..]);
        var spiral = altar.Add(EffectTemplates.AltarSpiral());
        return altar.With(Reach(AltarReach), new AltarController(skill, spiral));
    }

    private static Entity HealingTree(Entity tree)
    {
        // One settings object serves both the tree and the trigger on its child.
        var settings = new ChristmasTree();
        tree.Add(EffectTemplates.Create("Healing"));
        tree.Add(new Entity("Shade") { Reach(HealingReach), new ChristmasTreeTrigger(settings) });
        return tree.With(settings);
    }

    /// <summary>
    /// The offset is in the landmark's own space, and region is the scene name the gate is given.
    /// </summary>
    private static Entity Doorway(Vector3 at, string region) =>
        new Entity(nameof(Gate)) { LocalPosition = at }.With(Reach(DoorwayReach), new Gate(region));

    private static SphereCollider Reach(float radius) =>
        new()
        {
            Kind = ColliderKind.Sensor,
            Notices = LayerMask.Of(GameLayers.Player, GameLayers.NPC),
            Radius = radius,
        };
}
