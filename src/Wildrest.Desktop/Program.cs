/*
 * Hands the command line and the game's start method to Launcher and returns its exit code.
 */
using Wildrest.Desktop.Startup;

namespace Wildrest.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Run(args, Game.WildrestGame.Start);
}
