/*
 * Draws the chosen models into a contact sheet and writes it as a picture. The command's action
 * turns the names into models through Find, makes a cell for each model and level, and passes the
 * cells to Draw, which shows them on a ShotStage in a real window. An InvalidDataException from
 * any of these steps ends the command with its message and exit code 1.
 */
using System.CommandLine;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Assets;
using Wildrest.Engine.Models;
using Wildrest.Engine.Widgets;
using Wildrest.Tools.Sheets;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Commands;

internal static class SheetCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG to write." };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Models, or the start of their files' paths, such as models/tools.",
            Arity = ArgumentArity.OneOrMore,
        };
        var levels = new Option<bool>("--levels") { Description = "Shows every level of detail." };
        var yaw = new Option<float>("--yaw")
        {
            Description = "180 looks at the front, 270 at the right side.",
            DefaultValueFactory = _ => SheetCell.UsualYaw,
        };
        var pitch = new Option<float>("--pitch")
        {
            Description = "Degrees from above.",
            DefaultValueFactory = _ => SheetCell.UsualPitch,
        };
        var command = new Command("sheet", "Draws models on a labelled contact sheet.")
        {
            file,
            names,
            levels,
            yaw,
            pitch,
        };
        command.SetAction(given =>
        {
            try
            {
                // The query runs when the list is built for Draw, which must stay inside this try
                // for faults in the lookup to be caught. Cells are grouped by model, with its
                // levels in rising order.
                var cells =
                    from model in given.GetRequiredValue(names).SelectMany(Find)
                    from level in Enumerable.Range(0, given.GetValue(levels) ? Model.LevelCount : 1)
                    select SheetCell.Of(model, level) with
                    {
                        Yaw = given.GetValue(yaw),
                        Pitch = given.GetValue(pitch),
                    };
                Draw([.. cells], given.GetRequiredValue(file));
                return 0;
            }
            catch (InvalidDataException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// The text is tried first as the start of a file path, so models/tools brings in every model
    /// from files whose path begins that way. If no file matches, it is taken as the name of a
    /// single model.
    /// </summary>
    private static IEnumerable<Model> Find(string wanted)
    {
        var library = ModelLibrary.Of(ContentFolder.Shipped);
        var inFiles = library.Names.Where(name => library.FileOf(name).StartsWith(wanted, StringComparison.Ordinal));
        return inFiles.DefaultIfEmpty(wanted).Select(name => library[name]);
    }

    private static void Draw(List<SheetCell> cells, FileInfo file)
    {
        file.Directory!.Create();
        // The stage takes a folder and shot names rather than a file, so out/tools.png is split
        // into the folder out and the shot tools. The same name is passed as the script's full
        // list and as the wanted one.
        string[] name = [Path.GetFileNameWithoutExtension(file.Name)];
        using var window = new GameWindow((int)Canvas.DesignSize.X, (int)Canvas.DesignSize.Y);
        using var stage = new ShotStage(file.Directory.FullName, name, name);
        stage.Play(_ => ContactSheet.Show(cells));
    }
}
