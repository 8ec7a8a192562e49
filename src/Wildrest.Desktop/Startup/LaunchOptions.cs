/*
 * Turns the command line into a LaunchOptions record or a refusal in one sentence. Parse declares
 * the options, gives three of them parsers that check ranges, and throws on the first error before
 * anything is invoked. Only then does the command's action run and fill the record.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Wildrest.Desktop.Startup;

/// <summary>What the command line asks for; null where it is silent.</summary>
internal sealed record LaunchOptions(
    string? DataFolder,
    (int Width, int Height)? Size,
    bool Fullscreen,
    int? FrameRate,
    int? Seed,
    bool Debug,
    string? ConfigurationFile
)
{
    /// <summary>Null when the command line only asked for help or the version, which has then been printed.</summary>
    /// <exception cref="StartupException"/>
    public static LaunchOptions? Parse(string[] args)
    {
        // Startup.DataFolder is written out because plain DataFolder is the record's own string
        // here.
        var data = Named<string>(
            "--data-dir",
            "DIR",
            $"Where saves, settings and the log are kept [default: {Startup.DataFolder.Usual}]."
        );
        var size = Named<(int, int)?>("--size", "WxH", "The size of the window, such as 1600x900.");
        var fullscreen = Named<bool>("--fullscreen", null, "Fill the screen; F11 switches while playing.");
        // Nullable, so that an absent option stays null and can be told from 0, which means no
        // limit.
        var rate = Named<int?>(
            "--fps",
            "N",
            "The most frames a second, in place of the game's setting; 0 is no limit."
        );
        var seed = Named<int?>("--seed", "N", "Fixes the game's luck.");
        var debug = Named<bool>("--debug", null, "Turns on the debugging aids and prints the whole log.");
        var file = Named<string>(
            "--config",
            "FILE",
            "Settings to lay over content/config.yaml [default: config.yaml in the data folder]."
        );
        size.CustomParser = ParseSize;
        rate.CustomParser = given => ParseNumber(given, "--fps takes a whole number from 0 up", least: 0);
        // With int.MinValue as the least, a seed may be any int, negative ones included.
        seed.CustomParser = given => ParseNumber(given, "--seed takes a whole number", least: int.MinValue);

        var command = new RootCommand("Wildrest: gather, craft, build, hunt and tame on a wild island.")
        {
            data,
            size,
            fullscreen,
            rate,
            seed,
            debug,
            file,
        };
        // Set only by the action below. Help and version run actions of their own instead, so this
        // stays null and Parse returns null.
        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            options = new LaunchOptions(
                given.GetValue(data),
                given.GetValue(size),
                given.GetValue(fullscreen),
                given.GetValue(rate),
                given.GetValue(seed),
                given.GetValue(debug),
                given.GetValue(file)
            );
        });

        var parsed = command.Parse(args);
        // Only the first error is shown, and its full stop is trimmed so that the hint can follow:
        // '--fps abc' gives '--fps takes a whole number from 0 up (--help lists the options).'
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message.TrimEnd('.')} (--help lists the options).");
        parsed.Invoke();
        return options;
    }

    private static Option<T> Named<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static int? ParseNumber(ArgumentResult given, string complaint, int least)
    {
        // A number too large for an int fails here just as a word does.
        if (int.TryParse(given.Tokens[0].Value, out var number) && number >= least)
            return number;
        given.AddError(complaint);
        // This null never passes for an absent option, since the added error makes Parse throw.
        return null;
    }

    /// <summary>Reads a size such as 1600x900, of those that the window allows.</summary>
    public static (int, int)? ParseSize(ArgumentResult given)
    {
        // The pattern wants exactly two parts: 1600x900 splits into 1600 and 900, while 1600 or
        // 1x2x3 is refused. The numbers must then also be a size that the window allows.
        if (
            given.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && WindowSettings.Allows(width, height)
        )
            return (width, height);
        given.AddError($"--size takes a size {WindowSettings.AllowedSizes}");
        return null;
    }
}
