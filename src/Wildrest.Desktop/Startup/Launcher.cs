/*
 * Runs the game from its arguments to its exit code: 0 after a normal quit or a request for help,
 * 1 after a refusal or a fault. The outer Run parses; the inner one takes the signals, the data
 * folder and the log, reads the configuration and hands a HostSetup to Play. Play opens the
 * window, starts the runtime and its host, and loops until the game ends or a quit signal arrives.
 * Each resource is released in the reverse order of its making, save that the runtime goes before
 * its host.
 */
using System.Globalization;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Assets;
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>From a command line to a game in a window, and back to an exit code.</summary>
public static class Launcher
{
    /// <param name="start">Fills the empty game, once the window is open.</param>
    public static int Run(string[] args, Action start)
    {
        try
        {
            return LaunchOptions.Parse(args) is { } options ? Run(options, start) : 0;
        }
        catch (StartupException refusal)
        {
            return Fail(refusal.Message);
        }
    }

    private static int Run(LaunchOptions options, Action start)
    {
        // Registered first and so released last: a Ctrl+C during startup already cancels the token
        // that the host is given later, and one during the quit is still caught.
        using var signals = new QuitSignals();
        // A refusal from here is caught by the outer Run, as there is no log yet to write to.
        using var data = new DataFolder(options.DataFolder ?? DataFolder.Usual);
        var log = new FileLog(data.Root, Console.Error, verbose: options.Debug);
        try
        {
            // A seed drawn by chance is logged by Play like a given one, so the same luck can be
            // had again with --seed.
            var seed = options.Seed ?? Random.Shared.Next();
            var configuration = ReadConfiguration(options, data);
            var setup = new HostSetup(
                ContentFolder.Shipped,
                data.Root,
                log,
                TimeProvider.System,
                seed,
                configuration,
                MachineId.Read()
            )
            {
                MayUseNetwork = true,
                Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            };
            Play(setup, options, start, signals.Received);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or ConfigurationException)
        {
            // A refusal explains itself in its message, so it goes to the terminal alone; any
            // other fault is logged in full and the player is pointed to the file.
            return Fail(refusal.Message);
        }
        catch (Exception fault)
        {
            new Log(log).Write(fault);
            return Fail($"Wildrest had to stop; the details are in {log.FilePath}.");
        }
    }

    private static void Play(HostSetup setup, LaunchOptions options, Action start, CancellationToken stop)
    {
        var settings = WindowSettings.From(setup.Configuration, options);
        // Read now, so that a mistaken key stops the game with a sentence before the window opens.
        _ = new KeyBindings(setup.Configuration);
        // Giving --fps, even as 0, turns off waiting for the display.
        using var window = new GameWindow(settings.Width, settings.Height, waitForDisplay: options.FrameRate is null);
        if (settings.Fullscreen)
            window.ToggleFullscreen();

        var runtime = new Runtime(setup);
        using var host = new WindowHost(runtime, window, options.FrameRate);
        // The game quits first, while everything that the host gave it still works.
        using (runtime)
        {
            Log.Info($"Started with seed {setup.Seed}.");
            start();
            host.Run(stop);
        }
        // Comes after the runtime is disposed, so the line stands in the log only if quitting
        // raised no exception either.
        runtime.Log.Write(LogLevel.Info, "Quit normally.");
    }

    /// <summary>The file in the data folder: missing is empty; a link, a pipe or a folder there is refused.</summary>
    private static byte[] ReadOwn(string file)
    {
        try
        {
            return PlainFiles.ReadAll(file, Configuration.LargestFile);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    private static Configuration ReadConfiguration(LaunchOptions options, DataFolder data)
    {
        var file = options.ConfigurationFile ?? Path.Combine(data.Root, Configuration.FileName);
        try
        {
            // A file named with --config is read as it is, links included, and must exist. Only
            // the usual one in the data folder goes through ReadOwn, where a missing file counts
            // as empty.
            var bytes = options.ConfigurationFile is null ? ReadOwn(file) : File.ReadAllBytes(file);
            return new Configuration(ContentFolder.Shipped, Configuration.Decode(bytes, file), file)
            {
                Debug = options.Debug,
            };
        }
        catch (DamagedFileException fault)
        {
            throw new StartupException($"The configuration file '{file}' cannot be read: {fault.Message}");
        }
        catch (Exception fault) when (fault.IsFileFailure() || fault is ArgumentException)
        {
            throw new StartupException($"The configuration file '{file}' cannot be read.");
        }
    }

    private static int Fail(string sentence)
    {
        // Goes to the error stream, which keeps it out of redirected output.
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
