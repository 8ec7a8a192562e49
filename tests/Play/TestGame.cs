using Wildrest.Desktop.Widgets;
using Wildrest.Engine.Widgets;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>The whole game on the stepped clock. <see cref="GameDriving"/> takes it further.</summary>
internal sealed class TestGame : SteppedHost
{
    private TestGame(int seed, string configuration, bool debug)
        : base(seed, configuration: configuration, debug: debug) { }

    /// <param name="fonts">Text is measured in the system's fonts, as the window does, instead of estimated.</param>
    public static TestGame AtTitle(int seed = 1, string configuration = "", bool debug = false, bool fonts = false)
    {
        var game = new TestGame(seed, configuration, debug);
        if (fonts)
        {
            var measure = new Fonts(game.Runtime.Log);
            game.Runtime.Provide<ITextMetrics>(measure);
            game.Runtime.Ended += measure.Dispose;
        }
        game.BootToTitle();
        return game;
    }

    /// <summary>Past the tutorial, but without its tools, food and pet or a sale: a test has only what it asks for.</summary>
    public static TestGame NewGame(int seed = 1, bool pixel = false, string configuration = "", bool debug = false)
    {
        var game = AtTitle(seed, configuration, debug);
        game.StartNewGame(pixel);
        game.GiveUpStartKit();
        game.SetSale(null);
        return game;
    }
}
