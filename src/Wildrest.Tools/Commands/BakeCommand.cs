/*
 * Runs level tools on the draft of one region and then saves the editor's files, unless that would
 * shift ids. Create declares the command line and passes the parsed values to Run, which builds an
 * Editor inside a SteppedHost, applies the actions in the order given, prints what they logged and
 * saves last. InvalidDataException and IOException become a message on the error stream and exit
 * code 1.
 */
using System.CommandLine;
using Wildrest.Engine.Platform;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Baking;

namespace Wildrest.Tools.Commands;

internal static class BakeCommand
{
    public static Command Create()
    {
        var actions = new Argument<string[]>("ACTION")
        {
            Description = $"Level tools to run before the files are written, each in quotes:\n{EditorActions.Usage}",
        };
        var region = new Option<string>("--region")
        {
            Description = "The region that the actions work on.",
            DefaultValueFactory = _ => Region.Island,
        }.AcceptOnlyFromAmong([.. Region.Names]);
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Where the texture tools write." };
        var renumber = new Option<bool>("--renumber")
        {
            Description = "Writes the files even if ids change their meaning, which spoils existing saves.",
        };
        var command = new Command("bake", "Scatters and numbers what the plans in content/regions ask for.")
        {
            actions,
            region,
            pictures,
            renumber,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(actions) ?? [],
                given.GetRequiredValue(region),
                given.GetValue(pictures),
                given.GetValue(renumber)
            )
        );
        return command;
    }

    private static int Run(string[] actions, string region, DirectoryInfo? pictures, bool renumber)
    {
        // The pictures folder serves as the host's data folder; without the option it is the
        // current directory.
        using var host = new SteppedHost(dataFolder: pictures?.FullName ?? Environment.CurrentDirectory);
        try
        {
            var editor = new Editor();
            // Counted after the editor is built, so that the messages of its construction are left
            // out of what is printed below.
            var alreadyLogged = host.Log.Entries.Count();
            foreach (var action in actions)
                EditorActions.Run(editor.Drafts.Single(draft => draft.Region.Name == region), action);
            foreach (var entry in host.Log.Entries.Skip(alreadyLogged))
                Console.WriteLine(entry.Message);
            // This has to come before Save, since the exception is what keeps the files untouched.
            // With --renumber the count is not even taken.
            if (!renumber && editor.CountShiftedIds() is > 0 and var shifted)
                throw new InvalidDataException(
                    $"Nothing was written: {shifted} ids would change their meaning, and saves name nodes and animals "
                        + "by id. Pass --renumber if no save matters."
                );
            editor.Save();
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
