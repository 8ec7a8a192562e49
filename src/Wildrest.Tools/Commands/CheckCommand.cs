/*
 * Runs the content checks one by one, prints their findings and then a total. Findings that
 * compare equal are printed and counted once. The exit code is 1 if anything was found, so a
 * script can stop on it.
 */
using System.CommandLine;
using Wildrest.Engine.Platform;
using Wildrest.Tools.Checks;

namespace Wildrest.Tools.Commands;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Finds dangling names, unknown fields and missing texts in the content.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var checks = ContentChecks.All();
        var findings = checks.SelectMany(FindingsOf).Distinct().ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    // Each has an empty game to itself, so that it may load whatever it needs.
    private static List<Finding> FindingsOf(IContentCheck check)
    {
        // The findings come back as a finished list, so none is computed after the host is
        // disposed.
        using var host = new SteppedHost();
        return ContentChecks.Run(check);
    }
}
