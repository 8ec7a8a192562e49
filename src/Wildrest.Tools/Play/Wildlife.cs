using Wildrest.Engine.Navigation;
using Wildrest.Engine.Platform;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Meetings with the region's own animals, for tests and shots.</summary>
internal static class Wildlife
{
    public static IEnumerable<NPCAnimalController> All =>
        SceneIsland.instance.spawnAnimalController!.objects.Select(one => one.Entity.Require<NPCAnimalController>());

    /// <summary>The living ones of those species, nearest first.</summary>
    public static IEnumerable<AnimalObject> Animals(params string[] species) =>
        SceneIsland
            .instance.spawnAnimalController!.objects.OfType<AnimalObject>()
            .Where(animal => species.Contains(animal.Entity.Name) && !IsKilled(animal))
            .OrderBy(animal => Walking.PlanDistance(animal.Entity.Position));

    /// <summary>It waits to respawn.</summary>
    public static bool IsKilled(AnimalObject animal) => !MyPlayer.instance.animals.isNotDespawned(animal.uniqueId);

    /// <summary>Puts him so many metres from the nearest animal of that species, facing it.</summary>
    public static AnimalObject StandBefore(this SteppedHost host, string species, float metres) =>
        host.StandBefore(Animals(species).First(), metres);

    public static AnimalObject StandBefore(this SteppedHost host, AnimalObject animal, float metres)
    {
        var there = animal.Entity.Position;
        var spot = there + (SceneIsland.instance.player.Position - there).Flat().Normalized() * metres;
        host.Teleport(new(spot.X, spot.Z), new(there.X, there.Z));
        return animal;
    }

    /// <summary>Hides every other animal, and puts the player that far from this one, in its element and facing it.</summary>
    public static NPCAnimalController Meet(this SteppedHost host, string species, float distance)
    {
        var animal = All.First(one => one.template.name == species);
        foreach (var other in All.Where(one => one != animal))
            other.Entity.Require<AnimalObject>().Hide();
        var (at, area) = (animal.Entity.Position, AnimalController.AreaOf(animal.template));
        var ground = Region.Named(SceneIsland.instance.Region).Ground;
        var spot = Enumerable
            .Range(0, 12)
            .Select(hour => at + Rotations.Euler(0, hour * 30, 0).Rotate(Vector3.UnitZ) * distance)
            .OrderBy(point => Nav.TryNearest(point, 1, area, out _) ? 0 : 1)
            .ThenBy(point => MathF.Abs(ground.HeightAt(point.X, point.Z) - at.Y))
            .First();
        host.Teleport(new(spot.X, spot.Z), new(at.X, at.Z));
        if (animal.template.tame.canSwim)
            UserControlPerson.instance.SetPosition(spot - Vector3.UnitY, SceneIsland.instance.player.Rotation);
        host.RunUntil(() => animal.Entity.Active);
        return animal;
    }
}
