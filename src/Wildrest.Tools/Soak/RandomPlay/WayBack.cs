/*
 * Brings the game back to a known state, either walking or the title screen, by pressing keys and
 * clicking buttons. Both ways run through Strive, which tests for success, clears one obstacle
 * with Dismiss if the player cannot steer, waits, and tests again. The tests themselves act on the
 * game: Walks moves the player and Leaves clicks through the menu, so each call is a fresh
 * attempt.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>Gets out of whatever random input has got into, by what a player could do. Throws where nothing helps.</summary>
internal static class WayBack
{
    private const int MostTries = 120;
    private const float TrySeconds = 0.4f;
    private const float Stride = 1;
    private const int FramesPerStride = 60;

    private static readonly string[] WaysOn = ["WakeAtBed", "Continue", "NewGame"];
    private static readonly Key[] Directions = [Key.W, Key.S, Key.A, Key.D];

    /// <summary>
    /// A usable stick is the sign that he has control; with no region loaded the answer is false.
    /// </summary>
    public static bool CanSteer(SteppedHost host) =>
        Singleton<SceneIsland>.Current is not null && host.Widgets<Stick>().Any(stick => stick.IsUsable);

    /// <summary>
    /// The direction is drawn anew on each try, so a wall on one side does not use up all the
    /// tries.
    /// </summary>
    public static void ToWalking(SteppedHost host, Random dice) =>
        Strive(host, dice, "walk", () => CanSteer(host) && Walks(host, dice.Pick(Directions)));

    public static void ToTitle(SteppedHost host, Random dice)
    {
        Strive(host, dice, "leave", () => CanSteer(host) && Leaves(host));
        host.WaitForTitle();
    }

    private static void Strive(SteppedHost host, Random dice, string aim, Func<bool> succeeds)
    {
        host.Runtime.Input.PostReleaseAll();
        host.Step(2);
        // Success is tested before the limit, so there are 121 tests with 120 waits of 0.4 between
        // them, 48 in all, before it throws.
        for (var tries = 0; !succeeds(); tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"The player cannot {aim}. {Describe(host)}");
            if (!CanSteer(host))
                Dismiss(host, dice);
            host.Run(TrySeconds);
        }
    }

    private static bool Leaves(SteppedHost host)
    {
        host.SetBuildMode(false);
        // The settings tab is reached through the bag, or through FoldMenu where the bag cannot be
        // clicked. If a later button is missing, the result is false and the next try starts over.
        if (!ClickIfUsable(host, "bag"))
            ClickIfUsable(host, "FoldMenu");
        host.Run(TrySeconds);
        return ClickIfUsable(host, "TabSettings") && ClickIfUsable(host, "SaveAndExit");
    }

    private static bool ClickIfUsable(SteppedHost host, string name)
    {
        if (Usable(host).Find(button => button.Name == name) is not { } found)
            return false;
        host.Click(found.ScreenPosition);
        return true;
    }

    private static bool Walks(SteppedHost host, Key direction)
    {
        var (player, frames) = (SceneIsland.instance.player, 0);
        var from = player.Position;
        // The player can vanish in mid-stride, so that is checked before his position is read.
        // Otherwise it ends after more than one unit of movement or on the 61st count.
        host.Hold(direction, until: () => !player.Exists() || HasMoved() || ++frames > FramesPerStride);
        return player.Exists() && HasMoved() && CanSteer(host) && !MyPlayer.PlayerISDie;

        bool HasMoved() => (player.Position - from).Flat().Length() > Stride;
    }

    private static void Dismiss(SteppedHost host, Random dice)
    {
        var usable = Usable(host);
        // From the surest way out to the least: Escape where a button answers to it, then the
        // first usable name in WaysOn, then any usable button, and last the middle of the screen.
        if (usable.Exists(button => button.Shortcut == Controls.Back))
            host.Press(Key.Escape);
        else if (!WaysOn.Any(name => ClickIfUsable(host, name)))
            host.Click(usable.Count > 0 ? dice.Pick(usable).ScreenPosition : host.Runtime.ScreenSize / 2);
    }

    private static List<Button> Usable(SteppedHost host) =>
        [.. host.Widgets<Button>().Where(button => button.IsUsable)];

    private static string Describe(SteppedHost host) =>
        $"He is at {Singleton<SceneIsland>.Current?.player.Position}, {string.Join(", ", Coverage.States())}; "
        + $"time runs at {Time.Scale}; the pointer meets {Canvas.WidgetAt(host.Runtime.ScreenSize / 2)}; "
        + $"he can click {string.Join(", ", Usable(host).Select(button => button.Name))}.";
}
