namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// A save set that could be neither finished nor taken back, as the disk refused a rename: its marker and its files
/// stay as they are until it can be. Meanwhile each of its documents is read as the set stands for, never a mix of
/// the set and the one before it, and nothing is written over its files.
/// </summary>
/// <param name="TakenBack">It could not be finished, so it stands for the save before it, which is read instead.</param>
/// <param name="Installed">The current files that the set had made current when it was judged.</param>
internal sealed record StandingSet(
    IReadOnlyList<(SaveRotation Files, ISavedFormat Format)> Set,
    bool TakenBack,
    IReadOnlySet<string> Installed
)
{
    public bool Holds(string current) => Set.Any(save => save.Files.Current == current);

    /// <summary>
    /// The file that holds what the set stands for, of the document at that current file; null for one outside it.
    /// Finishing, that is the temporary until it is renamed into place; taken back, the backup of a file that the
    /// set had installed, until it is renamed back.
    /// </summary>
    public string? ReadPath(string current)
    {
        if (Set.FirstOrDefault(save => save.Files.Current == current).Files is not { } files)
            return null;
        if (!TakenBack)
            return PlainFiles.KindOf(files.Temporary) == EntryKind.Plain ? files.Temporary : files.Current;
        if (Installed.Contains(current) && files.Backup is { } backup && PlainFiles.KindOf(backup) == EntryKind.Plain)
            return backup;
        return files.Current;
    }
}
