/*
 * Steps a hosted game and counts the frames a doze lets through: while it runs, while it is
 * paused, and after a posted pointer has broken the quiet.
 */
using Wildrest.Desktop.Window;

namespace Wildrest.Tests.Desktop;

public sealed class DozeTests
{
    [Fact]
    public void Only_a_paused_game_that_is_left_alone_is_drawn_less_and_a_touch_wakes_it()
    {
        using var host = new SteppedHost();
        var doze = new Doze(host.Runtime);
        Assert.Equal(900, Drawn(900));

        Time.Scale = 0;
        Assert.Equal(300, Drawn(300));
        Drawn(300);
        // One paused frame in six is still drawn, 60 / 6 = 10.
        Assert.Equal(10, Drawn(60));

        host.Runtime.Input.PostPointer(new Vector2(5, 5));
        Assert.Equal(60, Drawn(60));

        int Drawn(int frames) =>
            Enumerable
                .Range(0, frames)
                .Count(_ =>
                {
                    host.Step();
                    return !doze.SkipsFrame();
                });
    }
}
