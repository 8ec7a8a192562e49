using Wildrest.Engine.Assets;

namespace Wildrest.Tests;

/// <summary>A folder that is deleted with the test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wildrest-test-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Writes the files, and serves the folder as a game's content.</summary>
    public ContentFolder AsContent(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
            File.WriteAllText(this[path], text);
        }
        return new ContentFolder(Root);
    }

    /// <summary>Makes a named pipe, which blocks whoever opens it the usual way.</summary>
    public static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", path);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
