using System.Text;
using Wildrest.Game.Persistence.Files;
using Wildrest.Interface.Game.Offer;
using Wildrest.Save;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// Harms that try to make the game reach outside its folder: a link at a folder on the way, a marker that names files
/// through such a link or outside, hard links at names that saving writes, and files too large to read.
/// </summary>
internal static class Intrusion
{
    private const long TwoGigabytes = 1L << 31;
    private const string Garbage = "\0not a document\0";

    /// <summary>Names that saving writes afresh, beside the temporary of the document harmed.</summary>
    private static readonly string[] Written =
    [
        "data/itemsTemp.xml",
        "data/balanceTemp.xml",
        Harm.Marker + ".new",
        "preferences.json.new",
    ];

    /// <summary>The folder's own files, each of which the game or its desktop start reads or writes.</summary>
    private static readonly string[] OwnFiles =
    [
        Harm.Marker,
        "preferences.json",
        "device-id",
        "config.yaml",
        "lock",
        "wildrest.log",
    ];

    /// <summary>
    /// The folder of the document, or the <c>data</c> folder, as a link to a copy of it outside; the real one is kept
    /// beside.
    /// </summary>
    public static string LinkFolder(string folder, string path, Random dice)
    {
        var first = Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar)[0];
        var on = Path.Combine(folder, first == Path.GetFileName(path) || dice.OneIn(2) ? "data" : first);
        return LinkOutside(folder, on, dice) is { } to
            ? $"{Path.GetFileName(on)} to {Path.GetFileName(to)}"
            : $"{Path.GetFileName(on)} is no folder";
    }

    /// <summary>
    /// A marker of a save set cut short whose files lie outside: either the <c>data</c> folder linked, with items
    /// installed and a damaged temporary of the chests, or a link <c>evil</c> to a folder of the user's own files. The
    /// marker names them through the link or at their own place outside, by full path or relative to the folder.
    /// </summary>
    public static string PlantMarker(string folder, string path, Random dice)
    {
        string description;
        List<(string Through, string At, string Format)> lines = [];
        if (dice.OneIn(2))
        {
            var data = Path.Combine(folder, "data");
            if ((FileKind.StatusOf(data)?.IsLink ?? false) is false && LinkOutside(folder, data, dice) is null)
                return "no data folder";
            var outside = Path.GetFullPath(new FileInfo(data).LinkTarget!, folder);
            (string, string)[] documents =
            [
                ("items", SavedFormats.NameOf<SaveItems>(".xml", true)),
                ("chests", SavedFormats.NameOf<SaveChest>(".xml", true)),
            ];
            foreach (var (name, format) in documents)
            {
                File.Delete(Path.Combine(outside, name + "Temp.xml"));
                lines.Add((Path.Combine(data, name), Path.Combine(outside, name), format));
            }
            File.WriteAllText(Path.Combine(outside, "chestsTemp.xml"), Garbage);
            description = "naming items installed and chests cut short in a linked data folder";
        }
        else
        {
            var evil = Path.Combine(folder, "evil");
            var outside = Directory.CreateDirectory(Path.Combine(Harm.OutsideOf(folder), "evil")).FullName;
            if (!Path.Exists(evil))
                File.CreateSymbolicLink(evil, outside);
            var offers = Path.Combine(folder, "data", "currentOffers.json");
            var text = FileKind.IsReadableSize(offers) && FileKind.CanRead(offers) ? File.ReadAllText(offers) : "{}";
            foreach (var file in (string[])["notesTemp", "notes", "notesOld", "reportTemp", "report", "reportOld"])
                File.WriteAllText(Path.Combine(outside, file + ".json"), file == "reportTemp" ? Garbage : text);
            var format = SavedFormats.NameOf<CurrentUserOffers>(".json", false);
            foreach (var name in (string[])["notes", "report"])
                lines.Add((Path.Combine(evil, name), Path.Combine(outside, name), format));
            description = "naming notes and report of the user's own behind a link evil";
        }
        var (through, relative) = (!dice.OneIn(3), dice.OneIn(3));
        var named = lines.Select(line =>
        {
            var stem = through ? line.Through : line.At;
            if (relative)
                stem = Path.GetRelativePath(folder, stem);
            var extension = line.Format.Split(' ')[0];
            return string.Join(
                '\t',
                stem + "Temp" + extension,
                stem + extension,
                stem + "Old" + extension,
                line.Format
            );
        });
        var marker = Path.Combine(folder, Harm.Marker);
        var kept = Path.Exists(marker) ? $"; the marker is now {Path.GetFileName(Harm.Keep(marker))}" : "";
        File.WriteAllText(marker, string.Join('\n', [.. named, "end"]));
        return $"{description}, {(through ? "through the link" : "at their place outside")}{(relative ? ", relative" : "")}{kept}";
    }

    /// <summary>A hard link to a file outside, at a name that saving writes: a temporary, the marker's or a draft.</summary>
    public static string LinkHard(string folder, string path, Random dice)
    {
        var at = dice.OneIn(3) ? Harm.TemporaryOf(path) : Path.Combine(folder, dice.Pick(Written));
        var to = OutsideFile(folder, at);
        var kept = Path.Exists(at) ? $"; the file is now {Path.GetFileName(Harm.Keep(at))}" : "";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(at)!);
            FileKind.MakeHardLink(to, at);
        }
        catch (IOException refusal)
        {
            return $"skipped, as the system refused: {refusal.Message}";
        }
        return $"{Path.GetRelativePath(folder, at)} to {Path.GetFileName(to)}{kept}";
    }

    /// <summary>
    /// A sparse file of two gigabytes or more, which takes no room, at the document, its backup or temporary, or one
    /// of the folder's own names.
    /// </summary>
    public static string Oversize(string folder, string path, Random dice)
    {
        var stem = Path.ChangeExtension(path, null);
        var at = dice.Next(4) switch
        {
            0 => path,
            1 => stem.EndsWith("Old", StringComparison.Ordinal) ? path : stem + "Old" + Path.GetExtension(path),
            2 => Harm.TemporaryOf(path),
            _ => Path.Combine(folder, dice.Pick(OwnFiles)),
        };
        var kept = Path.Exists(at) ? $"; the file is now {Path.GetFileName(Harm.Keep(at))}" : "";
        var length = TwoGigabytes + dice.NextInt64(3 * TwoGigabytes);
        using (var stream = new FileStream(at, FileMode.CreateNew))
            stream.SetLength(length);
        return $"{Path.GetRelativePath(folder, at)} of {length} bytes{kept}";
    }

    /// <summary>A file outside, with something of its own in it.</summary>
    public static string OutsideFile(string folder, string at)
    {
        var outside = Directory.CreateDirectory(Harm.OutsideOf(folder)).FullName;
        // A name that an odd rename made as long as the system allows has no room for the number.
        var name = Path.GetFileName(at);
        var to = Path.Combine(
            outside,
            $"{name[..Math.Min(name.Length, 200)]}-{Directory.GetFileSystemEntries(outside).Length}"
        );
        File.WriteAllText(to, $"outside the data folder, once {Path.GetFileName(at)}");
        return to;
    }

    /// <summary>A real folder of the data folder as a link to a copy outside; the real one is kept beside.</summary>
    /// <returns>Where the link leads; null when no real folder stands there.</returns>
    private static string? LinkOutside(string folder, string on, Random dice)
    {
        if (!(FileKind.StatusOf(on)?.IsFolder ?? false))
            return null;
        var to = Path.Combine(
            Directory.CreateDirectory(Harm.OutsideOf(folder)).FullName,
            $"{Path.GetFileName(on)}-{dice.Next()}"
        );
        Directory.CreateDirectory(to);
        Pristine.Copy(on, to);
        Harm.Keep(on);
        File.CreateSymbolicLink(on, dice.OneIn(2) ? Path.GetRelativePath(Path.GetDirectoryName(on)!, to) : to);
        return to;
    }
}
