using Wildrest.Game.Persistence.Files;
using Wildrest.Save;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// A data folder moved or copied elsewhere while a save set stood cut short between its renames, as a backup restored
/// or a new disk leaves it: the marker names the files at the folder's old place, as the game wrote it there.
/// </summary>
internal static class MovedFolder
{
    private static readonly (string Name, string Format)[] Documents =
    [
        ("items", SavedFormats.NameOf<SaveItems>(".xml", true)),
        ("chests", SavedFormats.NameOf<SaveChest>(".xml", true)),
        ("stats", SavedFormats.NameOf<SaveStats>(".xml", true)),
        ("temp", SavedFormats.NameOf<SaveTemp>(".xml", true)),
        ("pets_data", SavedFormats.NameOf<PetsData>(".xml", true)),
        ("player_position", SavedFormats.NameOf<SavePlayerPosition>(".xml", true)),
    ];

    /// <summary>
    /// The set writes each document's backup again as its newest save, so that the files show whether it was
    /// finished: the first few are installed, the rest still temporaries.
    /// </summary>
    /// <param name="atTitle">Gains the check, made at the title, that the whole set came back.</param>
    public static string Befall(string folder, Random dice, List<Func<string?>> atTitle)
    {
        var data = Path.Combine(folder, "data");
        var set = Documents
            .Select(document => (document.Name, document.Format, Stem: Path.Combine(data, document.Name)))
            .Where(document =>
                FileKind.IsReadableSize(document.Stem + ".xml")
                && FileKind.IsReadableSize(document.Stem + "Old.xml")
                && !File.ReadAllBytes(document.Stem + ".xml")
                    .SequenceEqual(File.ReadAllBytes(document.Stem + "Old.xml"))
            )
            .OrderBy(_ => dice.Next())
            .Take(2 + dice.Next(3))
            .ToList();
        if (set.Count == 0)
            return "skipped: no document has a backup of its own";
        var installed = dice.Next(set.Count);
        var old = Path.Combine(Path.GetDirectoryName(folder)!, "before");
        var lines = new List<string>();
        var finished = new List<(string Current, byte[] Contents)>();
        foreach (var (index, (name, format, stem)) in set.Index())
        {
            var (newer, older) = (File.ReadAllBytes(stem + ".xml"), File.ReadAllBytes(stem + "Old.xml"));
            if (index < installed)
            {
                File.WriteAllBytes(stem + "Old.xml", newer);
                File.WriteAllBytes(stem + ".xml", older);
            }
            else
                File.WriteAllBytes(stem + "Temp.xml", older);
            finished.Add((stem + ".xml", older));
            var was = Path.Combine(old, "data", name);
            lines.Add(string.Join('\t', was + "Temp.xml", was + ".xml", was + "Old.xml", format));
        }
        File.WriteAllText(Path.Combine(folder, Harm.Marker), string.Join('\n', [.. lines, "end"]));
        var copied = dice.OneIn(2);
        if (copied)
            Pristine.Copy(folder, Directory.CreateDirectory(old).FullName);
        atTitle.Add(() =>
            finished
                .Where(file =>
                    !(
                        FileKind.IsReadableSize(file.Current)
                        && File.ReadAllBytes(file.Current).SequenceEqual(file.Contents)
                    )
                )
                .Select(file => Path.GetFileName(file.Current))
                .ToList()
                is [_, ..] left
                ? $"the save set cut short was not finished: {string.Join(", ", left)} did not come back as the set wrote it"
                : null
        );
        return $"{(copied ? "copied" : "moved")} from {Path.GetFileName(old)}, with {installed} of {set.Count} files of the set installed ({string.Join(", ", set.Select(document => document.Name))})";
    }
}
