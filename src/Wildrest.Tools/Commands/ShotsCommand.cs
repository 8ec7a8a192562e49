/*
 * Plays shot scripts in one window to take pictures of the game. Run checks the requested names,
 * then goes through the scripts and gives those with a wanted picture to TryPlay, which plays each
 * on its own ShotStage. Exit code 2 means an unknown name, 1 that a script failed and 0 that all
 * went well.
 */
using System.CommandLine;
using Wildrest.Desktop.Startup;
using Wildrest.Desktop.Window;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Commands;

internal static class ShotsCommand
{
    private const int Width = 1280;
    private const int Height = 720;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "The pictures to take; all when left out." };
        // The type is nullable so that a missing option can be told apart; the action then falls
        // back on Width and Height.
        var size = new Option<(int, int)?>("--size")
        {
            Description = $"The size of the window [default: {Width}x{Height}].",
            HelpName = "WxH",
            CustomParser = LaunchOptions.ParseSize,
        };
        var command = new Command("shots", "Plays the game in a real window and saves DIR/NAME.png.")
        {
            folder,
            names,
            size,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(size) ?? (Width, Height))
        );
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names, (int Width, int Height) size)
    {
        var scripts = ShotScript.FindAll();
        var known = scripts.SelectMany(script => script.Names).ToList();
        // Checked before the folder and the window are made, so a misspelt name leaves nothing
        // behind. The message names the first unknown one.
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot '{unknown}'. There are: {string.Join(", ", known)}.");
            return 2;
        }

        folder.Create();
        using var window = new GameWindow(size.Width, size.Height);
        var failures = 0;
        foreach (var script in scripts)
        {
            // A script can take several pictures and is played if at least one of them is wanted.
            // Failures therefore count scripts, not pictures.
            var wanted = script.Names.Where(name => names.Length == 0 || names.Contains(name)).ToList();
            if (wanted.Count > 0 && !TryPlay(script, wanted, folder))
                failures++;
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches every exception, so that one broken script does not stop the rest. The stage is
    /// disposed inside the try, so a fault while it closes counts as a failure as well.
    /// </summary>
    private static bool TryPlay(ShotScript script, List<string> wanted, DirectoryInfo folder)
    {
        try
        {
            using var stage = new ShotStage(folder.FullName, script.Names, wanted, script.Debug);
            stage.Play(script.Play);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAILED {string.Join(", ", wanted)}: {fault}");
            return false;
        }
    }
}
