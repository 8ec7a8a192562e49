/*
 * Fills a log in a temporary folder past its limit, then repeats one fault, to check file size,
 * file text and terminal text.
 */
using Wildrest.Desktop.Startup;

namespace Wildrest.Tests.Desktop;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_stays_small_and_a_repeated_fault_is_written_once()
    {
        using var folder = new TemporaryFolder();
        var terminal = new StringWriter();
        var log = new FileLog(folder.Root, terminal);

        // Writes 4.5 times the limit, so passing needs old text dropped.
        for (var i = 0; i < 45; i++)
            log.Write(new LogEntry(LogLevel.Info, new string('x', FileLog.LargestFile / 10)));
        for (var i = 0; i < 3; i++)
            log.Write(new LogEntry(LogLevel.Fault, "Broke\n  at somewhere"));

        Assert.True(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length) < 2 * FileLog.LargestFile);
        Assert.Single(File.ReadLines(log.FilePath), "  at somewhere");
        // The terminal gets just the fault's first line.
        Assert.Equal("Broke", terminal.ToString().Trim());
    }
}
