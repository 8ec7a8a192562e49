using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>
/// The log's format, but read back its file must hold just the bytes that were written: parsing thousands of records
/// once more would only keep the collector busy, and its pauses stop the main thread too. A start that finds the save
/// cut short has no such bytes, and judges the file by its format.
/// </summary>
internal sealed class WrittenBytes(ISavedFormat format) : ISavedFormat
{
    public byte[]? Written { get; set; }

    public string Name => format.Name;

    public string Extension => format.Extension;

    public FileState StateOf(string path) => format.StateOf(path);

    public bool CheckData(string path) =>
        Written is { } written && PlainFiles.ReadAll(path, SaveFolder.LargestFile).AsSpan().SequenceEqual(written);
}
