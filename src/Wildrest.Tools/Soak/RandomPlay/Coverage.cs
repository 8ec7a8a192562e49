/*
 * Tallies what random play reaches, in concurrent dictionaries because the rounds share one
 * instance. Count and the subscriptions made by Listen record happenings, Clicked records
 * controls, and Look samples the states and screens present after a move. RandomRound calls Listen
 * after every boot and Look once per move. Summary turns the tallies into lines of text, ending
 * with the panels that were never met.
 */
using System.Collections.Concurrent;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>What all the rounds have reached, so that a clean run can be told from one that never got anywhere.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// Found by reflection, so a new concrete component with "Panel" in its name joins the "Not
    /// seen" line by itself.
    /// </summary>
    private static readonly Type[] Panels =
    [
        .. typeof(MyPlayer)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.Name.Contains("Panel")),
    ];

    private readonly ConcurrentDictionary<string, int> _counts = [];
    private readonly ConcurrentDictionary<string, int> _states = [];
    /// <summary>
    /// Used as a set: only the keys count, and they mix canvas names with panel type names.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> _screens = [];
    private readonly ConcurrentDictionary<string, bool> _controls = [];

    public static IEnumerable<string> States()
    {
        // Without a region there is just one state; inside one, several can hold together. Riding
        // in pixel mode with a house up gives four names, so one move adds to four tallies and
        // their sum exceeds the moves.
        if (Singleton<SceneIsland>.Current is not { } region)
            return [Singleton<SceneMenu>.Current is null ? "loading" : "title"];
        (string Name, bool Holds)[] states =
        [
            (region.Region, true),
            ("pixel mode", QualityManager.isLow),
            ("building", Singleton<SceneController>.Current?.panelBuilding.joystick.isBuild == true),
            ("with a house", HouseBuilding.Pieces.Count > 0),
            ("riding", MyPlayer.instance.pet.isRiding),
            ("swimming", region.thirdPersonCharacter.IsSwimming),
            ("dead", MyPlayer.PlayerISDie),
        ];
        return states.Where(state => state.Holds).Select(state => state.Name);
    }

    public void Count(string what) => Add(_counts, what);

    /// <summary>To the game of this thread.</summary>
    public void Listen()
    {
        Count<EventPlayerAttacked>("bites taken");
        Count<EventAnimalDespawn>("animals gone");
        Count<EventAttackResource>("blows at resources");
        Count<EventBuildingSpawn>("pieces put up");
        Count<EventBuildingDespawn>("pieces taken down");
        Count<EventPlayerDie>("deaths");
        Count<EventClaimQuest>("quests claimed");
    }

    public void Clicked(string control) => _controls[control] = true;

    public void Look(SteppedHost host)
    {
        foreach (var state in States())
            Add(_states, state);
        foreach (var widget in host.Widgets<Widget>())
        {
            if (widget is Canvas)
                _screens.TryAdd(widget.Name, true);
            // The exact type is compared, so a subclass of a panel counts only under its own name.
            foreach (var component in widget.Components)
                if (Panels.Contains(component.GetType()))
                    _screens.TryAdd(component.GetType().Name, true);
        }
    }

    public IEnumerable<string> Summary() =>
        [
            $"Played: {List(_counts)}, {_controls.Count} different controls",
            $"Moves by state: {List(_states)}",
            $"Reached: {string.Join(", ", _screens.Keys.Order())}",
            $"Not seen: {string.Join(", ", Panels.Select(panel => panel.Name).Except(_screens.Keys).Order())}",
        ];

    private void Count<T>(string what)
        where T : GameEvent => Events.instance.AddListener<T>(_ => Count(what));

    /// <summary>
    /// The update may run again when threads collide, so it must do nothing but compute the new
    /// count.
    /// </summary>
    private static void Add(ConcurrentDictionary<string, int> tally, string name) =>
        tally.AddOrUpdate(name, 1, (_, count) => count + 1);

    private static string List(ConcurrentDictionary<string, int> tally) =>
        string.Join(", ", tally.OrderBy(line => line.Key).Select(line => $"{line.Value} {line.Key}"));
}
