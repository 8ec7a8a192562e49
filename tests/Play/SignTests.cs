/*
 * Checks that an action without a target tells the player why, by putting the player at a chosen
 * distance and reading the texts on screen. The first test steps back from driftwood and tries the
 * key or a click; the second swings at nothing, then stands before a crab. Both use the panel's
 * selectObject to know whether a target is in reach.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Player.Interaction;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>A press that does nothing says why.</summary>
public sealed class SignTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own game.
    /// </summary>
    private readonly TestGame _game = TestGame.NewGame();

    private static PanelInteraction Panel => SceneController.instance.panelInteraction;
    private static Entity Player => SceneIsland.instance.player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(4, false)]
    [InlineData(5.5f, false)]
    [InlineData(4, true)]
    [InlineData(5.5f, true)]
    public void The_action_key_or_a_click_at_driftwood_out_of_reach_says_to_step_closer(float metres, bool click)
    {
        var wood = _game.StandAt("Driftwood").Entity;
        StepBack(from: wood, metres);
        _game.Run(0.3f);
        // Guards the premise: with a target selected, the message would not be about reach.
        Assert.Null(Panel.selectObject);

        if (click)
            _game.Click(Camera.Main!.ToScreen(wood.Position + Vector3.UnitY * 0.2f).AsVector2());
        else
            _game.Press(Key.E);
        _game.Step();

        Assert.Contains("Too far away: step closer", _game.Texts());
    }

    [Fact]
    public void A_swing_at_nothing_is_seen_and_heard_and_a_crab_in_reach_makes_it_an_attack()
    {
        _game.Hold(Key.F, until: () => _game.Texts().Contains("Missed"), within: 3);
        Assert.Contains(
            Soundscape.Current.Voices,
            voice => voice.Clip.Path.StartsWith(Sounds.SwingMiss, StringComparison.Ordinal)
        );

        // The old message must be gone before the crab's texts are read.
        _game.RunUntil(() => !_game.Texts().Contains("Missed"), within: 2);

        var crab = _game.StandBefore("WhistleCrab", 1.5f);
        _game.RunUntil(() => Panel.selectObject == crab.Entity, within: 1);
        Assert.Equal(PanelInteraction.CheckResult.Animal, Panel.checkResult);
        _game.Step();
        Assert.Contains("Whistle Crab", _game.Texts());
    }

    /// <summary>
    /// Adds to the present distance from the object, so metres is not the final distance.
    /// Flattening the direction keeps the player's height.
    /// </summary>
    private static void StepBack(Entity from, float metres)
    {
        var away = (Player.Position - from.Position).Flat().Normalized();
        UserControlPerson.instance.SetPosition(Player.Position + away * metres, Player.Rotation);
    }
}
