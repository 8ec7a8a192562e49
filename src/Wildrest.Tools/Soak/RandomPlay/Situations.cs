/*
 * Puts the player into one random scene, so that the random input that follows has something to
 * act on. SetUpOne lets him come to rest, hands him random items, draws an entry of the table All
 * and runs it, unless he is riding and the dice let him ride on. The situations hold no state of
 * their own: they act through the host and the game's singletons, so a region must be loaded
 * before one runs, which Settle waits for. Some return with a key still held down, and it stays
 * down until a later Settle or other release.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game.Building;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>Hands out things and moves the player, since random input alone would never leave the beach.</summary>
internal static class Situations
{
    private const int KindsGiven = 4;
    private const int MostGiven = 30;
    /// <summary>
    /// Random.Next leaves out its upper bound, so the delay drawn is 0 to 14; in the same way
    /// LongestWork gives 0 to 5 and MostMoney 0 to 2999.
    /// </summary>
    private const int LongestReprieve = 15;
    private const int LongestWork = 6;
    private const int MostMoney = 3000;

    /// <summary>Frames that he may go on sliding once the keys are let go; on a slope or in the sea he never stands.</summary>
    private const int LongestDrift = 30;

    /// <summary>
    /// Flat distance between two checks in Settle under which he counts as standing: 0.005 is
    /// standing, 0.02 is not.
    /// </summary>
    private const float StillStep = 0.01f;

    /// <summary>
    /// A situation listed twice fills two of the sixteen places, so repeating a line is how its
    /// weight is raised.
    /// </summary>
    private static readonly Action<SteppedHost, Random>[] All =
    [
        Build,
        Build,
        Furnish,
        Store,
        Die,
        Ride,
        Ride,
        Fight,
        Fight,
        Gather,
        Gather,
        Swim,
        Sightsee,
        PassGate,
        Starve,
        Shop,
    ];

    private static Region Here => Region.Named(SceneIsland.instance.Region);
    private static bool IsOnIsland => SceneIsland.instance.Region == Region.Island;

    /// <returns>Its name.</returns>
    public static string SetUpOne(SteppedHost host, Random dice)
    {
        Settle(host);
        Give(host, dice, _ => true);
        // Drawn before the riding check, so the dice move on even where "ride on" throws the
        // choice away.
        var situation = dice.Pick(All);
        var pet = MyPlayer.instance.pet;
        if (pet.isRiding && dice.OneIn(2))
            return "ride on";
        // The shortcuts move a player on foot only.
        if (pet.isRiding)
            pet.PetRemove();
        // Settles again because the removal of the pet and this frame come after the first Settle,
        // and the situation needs him at rest in a loaded region.
        host.Step();
        Settle(host);
        situation(host, dice);
        // The name comes from the method itself, so renaming a situation changes the report.
        return $"set up: {situation.Method.Name}";
    }

    /// <summary>
    /// Lets go of the keys and waits until he stands, and until the region that he is in is settled. The last stride
    /// of the way back to walking can carry him on into a gate, and a situation needs a region to be set up in.
    /// </summary>
    private static void Settle(SteppedHost host)
    {
        host.Runtime.Input.PostReleaseAll();
        // NaN makes the first step NaN, which is never below StillStep, so standing takes at least
        // two looks at his position. The drift is counted only once the loading checks before it
        // pass; the 31st failed look ends the wait.
        var (was, drifted) = (Vector3.NaN, 0);
        host.RunUntil(() =>
            Singleton<SceneIsland>.Current is { } region
            && !Stage.IsLoading
            && !SceneLoading.instance.sceneLoading.Active
            && (Stands(region.player.Position) || ++drifted > LongestDrift)
        );

        // Has a side effect: each call stores the position for the next. The right side is worked
        // out before the assignment, so the step is still measured from the old position.
        bool Stands(Vector3 at)
        {
            (var step, was) = ((at - was).Flat().Length(), at);
            return step < StillStep;
        }
    }

    private static void Give(SteppedHost host, Random dice, Predicate<ItemTemplate> wanted)
    {
        // With a stack limit of 10 the amount is 1 to 10, with 99 it is 1 to 30, and with 1 it is
        // just 1.
        foreach (
            var item in dice.GetItems<ItemTemplate>([.. ParseObjects.instance.items.Items.FindAll(wanted)], KindsGiven)
        )
            host.Give(item.itemName, 1 + dice.Next(Math.Min(item.StackLimit, MostGiven)));
    }

    private static void Build(SteppedHost host, Random dice)
    {
        Give(host, dice, item => item.properties.is_for_build);
        host.SetBuildMode(true);
        // Only buttons that carry a building slot count. If none is usable, he is simply left in
        // build mode.
        var cells = host.Widgets<Button>()
            .Where(cell => cell.IsUsable && cell.Get<PanelBuildingSlotTemplate>() is not null)
            .ToList();
        if (cells.Count > 0)
            host.Click(dice.Pick(cells));
    }

    private static void Furnish(SteppedHost host, Random dice)
    {
        // The pattern takes in both types, so is_for_build is required of either.
        var pieces = ParseObjects.instance.items.Items.FindAll(item =>
            item.properties.is_for_build && item.type is WeaponType.BuildingsOther or WeaponType.BuildingsInterior
        );
        Use(host, dice.Pick(pieces).itemName);
    }

    private static void Store(SteppedHost host, Random dice) =>
        Use(host, dice.OneIn(3) ? "BigInteriorBed" : "BigInteriorChest");

    private static void Use(SteppedHost host, string piece)
    {
        host.SetBuildMode(false);
        host.SetUp(piece);
        host.OpenChest();
    }

    /// <summary>A moment later, in the middle of whatever he is doing by then.</summary>
    private static void Die(SteppedHost host, Random dice) =>
        SceneIsland.instance.After(
            dice.Next(LongestReprieve),
            static () => MyPlayer.instance.AddHP("admin", float.MinValue)
        );

    private static void Ride(SteppedHost host, Random dice)
    {
        // Buying and calling a pet is pointless where the scene allows none.
        if (!SceneIsland.instance.CurrentScene.usePet)
            return;
        var species = dice.Pick(ParseObjects.instance.npcs.GetTame());
        host.SetBuildMode(false);
        // A swimming species is met at sea; Swim does nothing away from the island, and the ride
        // then starts where he is.
        if (species.tame.canSwim)
            Swim(host, dice);
        MyPlayer.instance.petCollection.BuyPet(species, NPCColorEnum.NORMAL);
        MyPlayer.instance.petCollection.CallPet(species.name, NPCColorEnum.NORMAL);
        TameManager.Current?.Warp();
        var saddle = SceneController.instance.panelInteractionTame.btnSaddle;
        // Walks to the pet for at most 90 frames, reading its position afresh each time, and stops
        // early if the pet goes or the saddle button becomes usable. G is pressed in every case.
        for (var frame = 0; frame < 90 && TameManager.Current is { } pet && !saddle.IsUsable; frame++)
        {
            host.SteerTowards(pet.Entity.Position);
            host.Step();
        }
        host.Press(Key.G);
    }

    private static void Fight(SteppedHost host, Random dice)
    {
        Give(host, dice, item => item.is_for_equip);
        // Uses the last item in the bag just after the gift, so the bag must not be empty.
        MyPlayer.instance.ActionItem(MyPlayer.instance.items.Items[^1]);
        host.SetBuildMode(false);
        if (Wildlife.Animals(dice.Pick(Wildlife.All.ToList()).Entity.Name).FirstOrDefault() is { } animal)
            host.StandBefore(animal, 3);
        // F goes down and is not let go here, so he attacks on after the run; Gather does the same
        // with E.
        host.Runtime.Input.PostKey(Key.F, down: true);
        host.Run(dice.Next(LongestWork));
    }

    private static void Gather(SteppedHost host, Random dice)
    {
        Give(host, dice, item => item.type is WeaponType.Axe or WeaponType.Pickaxe);
        host.SetBuildMode(false);
        host.StandAt(dice.Pick(SceneIsland.instance.spawnResourceController!.objects).Entity.Name);
        host.Runtime.Input.PostKey(Key.E, down: true);
        host.Run(dice.Next(LongestWork));
    }

    private static void Swim(SteppedHost host, Random dice)
    {
        // Depth is 1 to 7, as the upper bound is left out.
        if (IsOnIsland)
            host.Teleport(SettingUp.Offshore(depth: dice.Next(1, 8)), Vector2.Zero);
    }

    private static void Sightsee(SteppedHost host, Random dice)
    {
        var mark = dice.Pick(Here.Plan.Landmarks);
        host.Visit(mark.Name, mark.Radius);
    }

    /// <summary>
    /// Settles by itself, since it can be called without SetUpOne. W stays down on return, so he
    /// may still be walking through the gate.
    /// </summary>
    public static void PassGate(SteppedHost host, Random dice)
    {
        Settle(host);
        host.Visit(IsOnIsland ? "GiantStump" : "CaveExit", IsOnIsland ? 10 : 4);
        host.Runtime.Input.PostKey(Key.W, down: true);
        host.Run(1 + dice.NextSingle() * 2);
    }

    private static void Starve(SteppedHost host, Random dice)
    {
        var model = MyPlayer.instance;
        model.AddFood(-model.stats.GetStatValue(StatEnum.FOOD));
        // With 80 health this adds 1 - 80 = -79, which aims at a single point left.
        model.AddHP("admin", 1 - model.stats.GetStatValue(StatEnum.HP));
    }

    /// <summary>Often with too little, so that prices are checked at the edge.</summary>
    private static void Shop(SteppedHost host, Random dice)
    {
        (Balance.golds, Balance.crystalEgg) = (dice.Next(MostMoney), dice.Next(MostMoney));
        Give(host, dice, item => item.type is WeaponType.Resource or WeaponType.Egg);
        host.Press(dice.OneIn(2) ? Key.C : Key.P);
    }
}
