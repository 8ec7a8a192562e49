/*
 * Gathers the subcommands under one root command, parses the arguments against them and runs the
 * one they name, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Wildrest.Tools.Commands;

namespace Wildrest.Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Tools for working on Wildrest.")
        {
            BakeCommand.Create(),
            BenchCommand.Create(),
            CheckCommand.Create(),
            InputCommand.Create(),
            SheetCommand.Create(),
            ShotsCommand.Create(),
            SoakCommand.Create(),
            Soak.Kills.Victim.Command(),
            SoundsCommand.Create(),
        }
            .Parse(args)
            .Invoke();
}
