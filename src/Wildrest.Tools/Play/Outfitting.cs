using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Sets the player up for a shot or a test, without playing the way there.</summary>
internal static class Outfitting
{
    /// <summary>Adds the item to the bag, and puts it on or takes it in hand.</summary>
    public static PlayerItemsTemplate Equip(string item, int count = 1)
    {
        var model = MyPlayer.instance;
        model.AddItemSilently(item, count);
        var stack = model.items.GetItemWithName(item)!;
        model.EquipItem(stack, true);
        return stack;
    }

    /// <summary>On the ground, or afloat where that is under the sea, with the camera behind him.</summary>
    public static void PutPlayer(Vector2 spot, float yaw)
    {
        var region = Region.Named(SceneIsland.instance.Region);
        var ground = region.OnGround(spot);
        var place = ground with { Y = MathF.Max(ground.Y, region.Level - 1) };
        UserControlPerson.instance.SetPosition(place, Rotations.Euler(0, yaw, 0));
        SceneIsland.instance.cameraController.rotationAngle = new Vector2(yaw, 0);
    }

    /// <summary>The first place, out to sea from the landing beach, where the water is that deep.</summary>
    public static Vector2 Offshore(float depth)
    {
        var region = Region.Named(SceneIsland.instance.Region);
        var start = SceneIsland.instance.SpawnPoint.Position;
        return Enumerable
            .Range(0, (int)start.Z)
            .Select(metres => new Vector2(start.X, start.Z - metres))
            .First(spot => region.OnGround(spot).Y < region.Level - depth);
    }
}
