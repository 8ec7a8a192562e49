using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tests.Play;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.Kills;

namespace Wildrest.Tests.Tools;

public sealed class VictimTests
{
    // A save that fails as the game is left, on a full disk, leaves its notice over the title screen.
    [Fact]
    public void The_notice_of_a_failed_save_on_the_title_is_closed_by_its_button_and_Continue_is_reached()
    {
        using var game = TestGame.NewGame();
        game.Restart();
        game.BootToTitle();
        WorldEvents.SaveToDiskError();
        game.Step();
        Assert.Throws<InvalidOperationException>(() => game.Click("Continue"));

        Victim.CloseNotices(game);

        Assert.False(SceneOther.instance.panelBigSystemMsg.Entity.Active);
        game.Continue();
        Assert.NotNull(Singleton<SceneIsland>.Current);
    }
}
