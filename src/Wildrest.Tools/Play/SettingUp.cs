using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Game.Creatures;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Tools.Play;

/// <summary>Shortcuts that no player has, for tests and shots that are about something else.</summary>
internal static class SettingUp
{
    private const float SettlingSeconds = 0.5f;
    private const float ArmsLength = 1.8f;

    extension(SteppedHost host)
    {
        /// <summary>On to the ground at that x and z, facing another spot with the camera behind him.</summary>
        public void Teleport(Vector2 spot, Vector2 towards)
        {
            var region = Region.Named(SceneIsland.instance.Region);
            var yaw = (region.OnGround(towards) - region.OnGround(spot)).Yaw();
            UserControlPerson.instance.SetPosition(region.OnGround(spot), Rotations.Euler(0, yaw, 0));
            SceneIsland.instance.cameraController.rotationAngle.X = yaw;
            WorldEvents.PlayerTP();
            host.Run(SettlingSeconds);
        }

        /// <summary>Puts him within reach of the nearest node of that name, facing it.</summary>
        public UniqueObject StandAt(string nodeName)
        {
            var (island, kind) = (SceneIsland.instance, ParseObjects.instance.resources.GetResource(nodeName)!);
            var node = island
                .spawnResourceController!.objects.Where(node => node.typeId == kind.resource_id)
                .MinBy(node => Walking.PlanDistance(node.Entity.Position))!;
            var spot =
                node.Entity.Position + (island.player.Position - node.Entity.Position).Flat().Normalized() * ArmsLength;
            host.Teleport(new(spot.X, spot.Z), new(node.Entity.Position.X, node.Entity.Position.Z));
            return node;
        }

        /// <summary>Afloat off the landing beach where the sea is that deep, facing that way.</summary>
        public void PutToSea(float depth, float yaw = 0)
        {
            var spot = Offshore(depth);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            host.Teleport(spot, spot + new Vector2(sin, cos));
            host.Hold(Key.Space, until: () => !SceneIsland.instance.thirdPersonCharacter.inWater);
        }

        /// <summary>Takes away what the tutorial gave: the start kit and the dodo.</summary>
        public void GiveUpStartKit()
        {
            var model = MyPlayer.instance;
            foreach (var item in new[] { "Primal_Pickaxe", "Primal_Axe", "Blue_Lychee" })
                model.DeleteItem(item, host.CountOf(item));
            model.items.GetItemsWithName("DodoEgg").ForEach(model.DeleteItem);
            var quickSlots = Singleton<PanelInventoryFastPanel>.Find()!;
            quickSlots.Clear();
            model.items.Items.ForEach(quickSlots.Offer);
            model.pet.PetRemove();
            model.petCollection.pets.Remove("Dodo");
            model.petCollection.Save();
            host.Step();
        }

        /// <summary>What the bag cannot hold falls to the ground.</summary>
        public void Give(string item, int count = 1)
        {
            MyPlayer.instance.AddItem(
                PlayerItemsColection.ItemFoSave(item, count),
                place: "admin",
                ignoreProgress: true
            );
            host.Step();
        }
    }

    /// <summary>Adds the item to the bag, and puts it on or takes it in hand.</summary>
    public static PlayerItemsTemplate Equip(string item, int count = 1)
    {
        var model = MyPlayer.instance;
        model.AddItemSilently(item, count);
        var stack = model.items.GetItemWithName(item)!;
        model.EquipItem(stack, true);
        return stack;
    }

    /// <summary>Gives a land animal a new home, which it takes from where it wakes.</summary>
    public static void Resettle(AnimalObject animal, Vector2 home)
    {
        animal.Entity.Active = false;
        animal.Entity.Position = Region.Named(SceneIsland.instance.Region).OnGround(home);
        animal.Entity.Active = true;
    }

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
