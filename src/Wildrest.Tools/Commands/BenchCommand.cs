/*
 * Measures scenes, which are static methods marked with BenchAttribute, and prints their figures,
 * with a JSON copy on request. Create finds the scenes by reflection, since their names are also
 * the accepted arguments, and Run plays the chosen ones one after another in a single window.
 * Every scene gets a fresh BenchStage, which is disposed before the next begins.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Wildrest.Desktop.Window;
using Wildrest.Tools.Bench;

namespace Wildrest.Tools.Commands;

internal static class BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;

    public static Command Create()
    {
        var scenes = FindScenes();
        var names = new Argument<string[]>("SCENE") { Description = "The scenes to measure; all when left out." };
        names.AcceptOnlyFromAmong([.. scenes.Keys]);
        var json = new Option<FileInfo>("--json") { Description = "Also writes the figures here.", HelpName = "FILE" };
        var command = new Command("bench", "Measures the game along fixed routes.") { names, json };
        command.SetAction(given => Run(scenes, given.GetValue(names) ?? [], given.GetValue(json)));
        return command;
    }

    /// <summary>
    /// A scene must be public and static, take a BenchStage and return nothing, or CreateDelegate
    /// throws. Two scenes with one name make ToDictionary throw. Either mistake surfaces when the
    /// command is created, before anything is measured.
    /// </summary>
    private static SortedDictionary<string, Action<BenchStage>> FindScenes() =>
        new(
            typeof(BenchCommand)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
                .Where(method => method.IsDefined(typeof(BenchAttribute)))
                .ToDictionary(
                    method => method.GetCustomAttribute<BenchAttribute>()!.Name,
                    method => method.CreateDelegate<Action<BenchStage>>()
                )
        );

    private static void Run(SortedDictionary<string, Action<BenchStage>> scenes, string[] names, FileInfo? json)
    {
        using var window = new GameWindow(Width, Height);
        var results = new Dictionary<string, Dictionary<string, double>>();
        // Scenes play in the sorted order of their names, whatever order the arguments had.
        foreach (var (name, play) in scenes.Where(scene => names.Length == 0 || names.Contains(scene.Key)))
        {
            using var stage = new BenchStage();
            play(stage);
            results[name] = stage.Figures();
            Console.WriteLine(name);
            // The invariant culture keeps the decimal point the same on every machine.
            foreach (var (figure, value) in results[name])
                Console.WriteLine(FormattableString.Invariant($"  {figure, -22}{value, 10}"));
        }
        if (json is not null)
            File.WriteAllText(
                json.FullName,
                JsonSerializer.Serialize(results, new JsonSerializerOptions { WriteIndented = true }) + "\n"
            );
    }
}
