namespace Wildrest.Tools.Soak.Damage;

/// <summary>Lets go of a game that waits at a FIFO of the folder.</summary>
internal static class Fifos
{
    /// <summary>
    /// Opens each FIFO both ways for a moment, which never blocks and ends the wait of an open at either end; a reader
    /// then finds the end of the file.
    /// </summary>
    public static void Release(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", FileKind.WithoutLinks).Where(FileKind.IsFifo))
            Task.Run(() =>
            {
                using var fifo = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                Thread.Sleep(100);
            });
    }
}
