using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.World;

namespace Wildrest.Tools.Play;

/// <summary>Finds things in the region, selects them and works on them as a player does.</summary>
internal static class Gathering
{
    private const float ArmsLength = 1.6f;
    private const float AimHeight = 0.3f;
    private const int Sides = 4;

    private static Entity? Selected => SceneController.instance.panelInteraction.selectObject;

    extension(SteppedHost host)
    {
        /// <summary>The node with that id in the region as it is now loaded, standing or not.</summary>
        public ResourceObject Node(int uniqueId) =>
            SceneIsland.instance.spawnResourceController!.GetObjectsById(uniqueId)!.ResourceObject!;

        /// <summary>The nearest standing node of any of those kinds.</summary>
        public ResourceObject Nearest(params string[] kinds) => host.Nearest(kinds, []);

        /// <summary>The nearest standing node of any of those kinds, but for those passed by.</summary>
        public ResourceObject Nearest(string[] kinds, IReadOnlyCollection<ResourceObject> passedBy) =>
            SceneIsland
                .instance.spawnResourceController!.objects.OfType<ResourceObject>()
                .Where(node =>
                    kinds.Contains(node.Entity.Name)
                    && node.Entity.Active
                    && !node.InStateChange
                    && !passedBy.Contains(node)
                )
                .MinBy(node => Walking.PlanDistance(node.Entity.Position))
            ?? throw new InvalidOperationException($"No {string.Join(" or ", kinds)} stands in this region.");

        /// <summary>Leaves it selected.</summary>
        public ResourceObject WalkToNearest(params string[] kinds)
        {
            var node = host.Nearest(kinds);
            host.Approach(node.Entity);
            return node;
        }

        /// <summary>Walks up to it, and clicks on it unless it has been selected on the way.</summary>
        public void Approach(Entity target)
        {
            var panel = SceneController.instance.panelInteraction;
            host.WalkTo(target.Position, ArmsLength, until: () => Selected == target && panel.InRange(target));
            if (Selected != target)
                host.Face(target.Position);
            if (Selected != target)
                host.Click(Camera.Main!.ToScreen(target.Position + Vector3.UnitY * AimHeight).AsVector2());
            // Something else stands in the way: he walks round to another side, as a player would.
            for (var side = 1; side < Sides && Selected != target; side++)
            {
                var around = Rotations.Euler(0, side * 360f / Sides, 0).Rotate(-Vector3.UnitZ) * ArmsLength;
                try
                {
                    host.WalkTo(target.Position + around, within: 0.8f, until: () => Selected == target);
                }
                catch (TimeoutException)
                {
                    // That side is walled in too.
                    continue;
                }
                host.Face(target.Position);
                if (Selected != target)
                    host.Click(Camera.Main!.ToScreen(target.Position + Vector3.UnitY * AimHeight).AsVector2());
            }
            if (Selected != target)
                throw new InvalidOperationException($"{target} cannot be selected; the selection is {Selected}.");
        }

        /// <summary>Walks to the nearest node of any of those kinds and holds the action key until it is exhausted.</summary>
        public ResourceObject Gather(params string[] kinds) => host.Exhaust(host.WalkToNearest(kinds));

        /// <summary>Walks up to that node and holds the action key until it is exhausted.</summary>
        public ResourceObject Gather(ResourceObject node)
        {
            host.Approach(node.Entity);
            return host.Exhaust(node);
        }

        /// <summary>Holds the action key on that node, which he has selected, until it is exhausted.</summary>
        private ResourceObject Exhaust(ResourceObject node)
        {
            var stacks = MyPlayer.instance.items.Items;
            var exhausted = false;
            while (!exhausted)
            {
                if (Selected != node.Entity)
                    host.Approach(node.Entity);

                // A tool that breaks or an animal that takes the selection ends the repeat, and the key has to be pressed again.
                var tools = stacks.FindAll(stack => stack.itemDurability > 0);
                host.Hold(
                    Key.E,
                    until: () =>
                        (exhausted = node.InStateChange)
                        || Selected != node.Entity
                        || !tools.TrueForAll(stacks.Contains)
                );
                host.Run(1);
                host.DismissTipCard();
                exhausted |= node.InStateChange || !node.Entity.Active;
            }
            return node;
        }

        /// <summary>Gathers node after node until the bag holds so many of the item.</summary>
        public void GatherUntil(string item, int count, params string[] kinds)
        {
            // One that cannot be got at, on a ledge or past a shore he cannot climb, is left for the next.
            var outOfReach = new List<ResourceObject>();
            while (host.CountOf(item) < count)
            {
                // What a full bag cannot take falls to the ground, and he would gather the whole island in vain.
                if (!MyPlayer.instance.CheckAddItem(item, 1))
                    throw new InvalidOperationException($"The bag has no room for {item}.");
                var node = host.Nearest(kinds, outOfReach);
                try
                {
                    host.Approach(node.Entity);
                }
                catch (Exception fault)
                    when (fault is TimeoutException or InvalidOperationException && !MyPlayer.PlayerISDie)
                {
                    outOfReach.Add(node);
                    continue;
                }
                host.Exhaust(node);
            }
        }
    }
}
