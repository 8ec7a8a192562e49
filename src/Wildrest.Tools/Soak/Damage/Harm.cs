using System.Text;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>What can befall the files of a data folder between two runs: damage, and hostile names and types.</summary>
internal static class Harm
{
    private const int MostHarms = 4;
    private const int MostGarbled = 24;

    private static readonly string[] OddNames =
    [
        "-rf",
        "items.xml ",
        " items.xml",
        "ITEMS.XML",
        "ｉｔｅｍｓ.xml",
        "items\u202Elmx.xml",
        "new\nline.xml",
        "Save0.bin",
        "Save0Old.bin",
        "con",
        ".xml",
        "..xml",
        new string('x', 250) + ".xml",
    ];

    /// <summary>The marker of a save set that is taking the place of the current files.</summary>
    public const string Marker = "saving.set";

    /// <summary>Names beside a file that saving or setting it aside will want.</summary>
    private static readonly string[] Beside = ["Temp", "Old", ".new", ".broken-1", "Old.xml.new"];

    /// <summary>Names of the folder itself that the game opens, beside those of the documents.</summary>
    private static readonly string[] OwnNames = ["lock", "wildrest.log", "preferences.json"];

    /// <summary>What a file layer must be hardened against: things that block, or lead outside the folder.</summary>
    private static readonly (string Name, Func<string, string, Random, string> Do)[] Kinds =
    [
        ("cut", Cut),
        ("garble", Garble),
        ("empty", Empty),
        ("swap", Swap),
        ("folder", Folder),
        ("link", Link),
        ("rename", Rename),
        ("stray", Stray),
        ("twist", Twist),
        ("fifo", PlantFifo),
        ("outside-link", LinkOutside),
        ("backup-link", LinkToBackup),
        ("unreadable", MakeUnreadable),
        ("folder-link", Intrusion.LinkFolder),
        ("marker", Intrusion.PlantMarker),
        ("hard-link", Intrusion.LinkHard),
        ("oversize", Intrusion.Oversize),
    ];

    /// <summary>Where the links that lead outside the folder point, beside it; nothing may change there.</summary>
    public static string OutsideOf(string folder) => Path.Combine(Path.GetDirectoryName(folder)!, "outside");

    /// <summary>
    /// One to four harms. A folder moved with a save set cut short in it comes alone and first, so that the set is
    /// whole and must be finished.
    /// </summary>
    /// <param name="atTitle">Gains what a harm expects of the game once it has reached the title.</param>
    /// <returns>What was done, for the report of a failure.</returns>
    public static List<string> Befall(string folder, Random dice, List<Func<string?>> atTitle)
    {
        if (dice.OneIn(Kinds.Length + 1))
            return [$"moved-folder data: {MovedFolder.Befall(folder, dice, atTitle)}"];
        var done = new List<string>();
        for (var harms = 1 + dice.Next(MostHarms); harms > 0; harms--)
        {
            var files = Targets(folder);
            if (files.Count == 0)
                break;
            var target = files[dice.Next(files.Count)];
            var (name, harm) = Kinds[dice.Next(Kinds.Length)];
            done.Add($"{name} {Path.GetRelativePath(folder, target)}: {Befall(harm, folder, target, dice)}");
        }
        return done;
    }

    /// <summary>A file renamed as long as the system allows has no room for a name beside it, such as its temporary.</summary>
    private static string Befall(Func<string, string, Random, string> harm, string folder, string target, Random dice)
    {
        try
        {
            return harm(folder, target, dice);
        }
        catch (PathTooLongException)
        {
            return "skipped: a name beside it would be too long";
        }
    }

    /// <summary>The save and preference files that can be read: plain files, outside the logs. Links are not followed.</summary>
    private static List<string> Targets(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder, "*", FileKind.WithoutLinks)
                .Where(path =>
                    FileKind.IsReadableSize(path)
                    && Path.GetExtension(path) is (".xml" or ".json")
                    && FileKind.CanRead(path)
                )
                .Order(StringComparer.Ordinal),
        ];

    private static string Cut(string folder, string path, Random dice)
    {
        var length = new FileInfo(path).Length;
        var kept = length == 0 ? 0 : dice.NextInt64(length);
        using (var stream = new FileStream(path, FileMode.Open))
            stream.SetLength(kept);
        return $"{kept} of {length} bytes kept";
    }

    private static string Garble(string folder, string path, Random dice)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0)
            return "nothing to garble";
        var count = 1 + dice.Next(MostGarbled);
        var at = dice.Next(bytes.Length);
        for (var i = 0; i < count; i++)
            bytes[(at + (dice.OneIn(2) ? i : dice.Next(bytes.Length))) % bytes.Length] = (byte)dice.Next(256);
        File.WriteAllBytes(path, bytes);
        return $"{count} bytes from {at}";
    }

    private static string Empty(string folder, string path, Random dice)
    {
        File.WriteAllBytes(path, []);
        return "emptied";
    }

    private static string Swap(string folder, string path, Random dice)
    {
        var others = Targets(folder);
        var other = others[dice.Next(others.Count)];
        var (mine, theirs) = (File.ReadAllBytes(path), File.ReadAllBytes(other));
        File.WriteAllBytes(path, theirs);
        File.WriteAllBytes(other, mine);
        return $"with {Path.GetRelativePath(folder, other)}";
    }

    /// <summary>The file is kept beside, so that the harm itself destroys nothing.</summary>
    private static string Folder(string folder, string path, Random dice)
    {
        var kept = Keep(path);
        Directory.CreateDirectory(path);
        if (dice.OneIn(2))
            File.WriteAllText(Path.Combine(path, "inside.xml"), "<a/>");
        return $"in place of the file, which is now {Path.GetFileName(kept)}";
    }

    private static string Link(string folder, string path, Random dice)
    {
        var others = Targets(folder);
        var to = dice.Next(5) switch
        {
            0 => path,
            1 => path + ".missing",
            2 => Path.GetDirectoryName(path)!,
            _ => others[dice.Next(others.Count)],
        };
        var kept = Keep(path);
        File.CreateSymbolicLink(path, dice.OneIn(2) ? Path.GetRelativePath(Path.GetDirectoryName(path)!, to) : to);
        return $"to {Path.GetRelativePath(folder, to)}; the file is now {Path.GetFileName(kept)}";
    }

    private static string Rename(string folder, string path, Random dice)
    {
        var name = dice.Pick(OddNames);
        var to = Path.Combine(Path.GetDirectoryName(path)!, name);
        if (Path.Exists(to))
            return "no room";
        File.Move(path, to);
        return $"to \"{name}\"";
    }

    /// <summary>Something at a name that the game will want for the file.</summary>
    private static string Stray(string folder, string path, Random dice)
    {
        var stem = Path.ChangeExtension(path, null);
        var besides = dice.Pick(Beside);
        var at = besides.StartsWith('.') ? path + besides : stem + besides + Path.GetExtension(path);
        if (Path.Exists(at))
            Keep(at);
        if (dice.OneIn(2))
            Directory.CreateDirectory(at);
        else
            File.WriteAllBytes(at, Encoding.UTF8.GetBytes(dice.OneIn(2) ? "<junk>" : "\0\0\0"));
        return $"{(Directory.Exists(at) ? "a folder" : "junk")} at {Path.GetFileName(at)}";
    }

    /// <summary>Well-formed text of the wrong shape: a hostile document that every parser accepts.</summary>
    private static string Twist(string folder, string path, Random dice)
    {
        string[] texts =
        [
            "null",
            "[]",
            "{}",
            "\"text\"",
            "{\"CurrentSlot\":{\"int\":99},\"qualityLevel\":{\"text\":\"x\"}}",
            "{\"CurrentSlot\":{\"int\":-5,\"text\":\"both\"}}",
            "{\"a\":{\"float\":\"NaN\"},\"b\":{\"float\":1e39}}",
            "<?xml version=\"1.0\"?><root/>",
            "<!DOCTYPE a [<!ENTITY b \"bbbbbbbbbbbbbbbb\">]><a>&b;&b;&b;</a>",
            new string('[', 5000),
        ];
        var text = dice.Pick(texts);
        File.WriteAllText(path, text);
        return text.Length > 60 ? text[..60] + "…" : text;
    }

    /// <summary>A FIFO where the game will open a file: the document, its temporary, or one of the folder's own.</summary>
    private static string PlantFifo(string folder, string path, Random dice)
    {
        var at = dice.Next(3) switch
        {
            0 => path,
            1 => TemporaryOf(path),
            _ => Path.Combine(folder, dice.Pick(OwnNames)),
        };
        var kept = Path.Exists(at) ? $"; the file is now {Path.GetFileName(Keep(at))}" : "";
        FileKind.MakeFifo(at);
        return $"at {Path.GetRelativePath(folder, at)}{kept}";
    }

    /// <summary>A link from the document, its temporary or the log to a file outside the folder.</summary>
    private static string LinkOutside(string folder, string path, Random dice)
    {
        var at = dice.Next(3) switch
        {
            0 => path,
            1 => TemporaryOf(path),
            _ => Path.Combine(folder, "wildrest.log"),
        };
        var to = Intrusion.OutsideFile(folder, at);
        var kept = Path.Exists(at) ? $"; the file is now {Path.GetFileName(Keep(at))}" : "";
        File.CreateSymbolicLink(at, dice.OneIn(2) ? Path.GetRelativePath(Path.GetDirectoryName(at)!, to) : to);
        return $"{Path.GetRelativePath(folder, at)} to {Path.GetFileName(to)}{kept}";
    }

    /// <summary>The current file as a link to its own backup.</summary>
    private static string LinkToBackup(string folder, string path, Random dice)
    {
        var stem = Path.ChangeExtension(path, null);
        var backup =
            (stem.EndsWith("Old", StringComparison.Ordinal) ? stem[..^3] : stem + "Old") + Path.GetExtension(path);
        if (!FileKind.IsPlainFile(backup))
            return "no backup";
        var kept = Keep(path);
        File.CreateSymbolicLink(path, Path.GetFileName(backup));
        return $"to {Path.GetFileName(backup)}; the file is now {Path.GetFileName(kept)}";
    }

    /// <summary>Unreadable by its owner. A process that reads every file all the same skips the harm.</summary>
    private static string MakeUnreadable(string folder, string path, Random dice)
    {
        if (OperatingSystem.IsWindows() || FileModes.AreOverridden)
            return "skipped: this process reads every file";
        File.SetUnixFileMode(path, UnixFileMode.None);
        return "no one may read it";
    }

    public static string TemporaryOf(string path) =>
        Path.ChangeExtension(path, null) + "Temp" + Path.GetExtension(path);

    /// <summary>Moves a file out of the way, under a short name that nothing reads.</summary>
    public static string Keep(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var kept = Path.Combine(folder, "kept-1");
        for (var number = 2; Path.Exists(kept); number++)
            kept = Path.Combine(folder, $"kept-{number}");
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }
}
