/*
 * Sums resident memory by kind of mapping from the kernel's listing and sets the collector's own
 * count against it. Measure asks Resident for kilobytes per kind, which in turn sorts each mapping
 * with KindOf, and then splits the anonymous share into managed and native. Where the listing does
 * not exist, every figure but the managed one is 0.
 */
using System.Globalization;

namespace Wildrest.Tools.Bench;

/// <summary>Where the resident memory of this process lies, in megabytes, read off the kernel's map of it and the collector.</summary>
internal static class MemoryBreakdown
{
    private const string Maps = "/proc/self/smaps";

    public static Dictionary<string, double> Measure()
    {
        // Shifted from bytes to kilobytes, the unit in which the kernel lists its mappings.
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes >> 10;
        var resident = Resident();
        var anonymous = resident.GetValueOrDefault(Kind.Anonymous);
        // Native memory is what remains of the anonymous kind once the managed heap is taken off.
        // Committed memory need not be resident, so the difference can fall below zero: 250 MB
        // anonymous against 300 MB managed gives 0.
        return new()
        {
            ["mem_managed_mb"] = Megabytes(managed),
            ["mem_native_mb"] = Megabytes(Math.Max(anonymous - managed, 0)),
            ["mem_code_mb"] = Megabytes(resident.GetValueOrDefault(Kind.Code)),
            ["mem_libraries_mb"] = Megabytes(resident.GetValueOrDefault(Kind.Library)),
            ["mem_assemblies_mb"] = Megabytes(resident.GetValueOrDefault(Kind.Assembly)),
            ["mem_other_mb"] = Megabytes(resident.GetValueOrDefault(Kind.Other)),
        };
    }

    /// <summary>Kilobytes by kind of mapping; empty where the kernel does not show them.</summary>
    private static Dictionary<Kind, long> Resident()
    {
        var sums = new Dictionary<Kind, long>();
        if (!File.Exists(Maps))
            return sums;
        var kind = Kind.Other;
        // An Rss line belongs to the mapping line last read, so kind carries over between lines.
        // The slice cuts "Rss:" and "kB" off, and the parser accepts the blanks left around the
        // number. IsMapping asks for a dash too, because a field such as "Anonymous:" also starts
        // with a hexadecimal digit.
        foreach (var line in File.ReadLines(Maps))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                sums[kind] = sums.GetValueOrDefault(kind) + long.Parse(line[4..^2], CultureInfo.InvariantCulture);
            else if (IsMapping(line))
                kind = KindOf(line);
        }
        return sums;
    }

    // A mapping's line starts with its range of addresses, "start-end perms offset device inode path".
    private static bool IsMapping(string line) =>
        line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-');

    private static Kind KindOf(string mapping)
    {
        // At most six fields, so a path with spaces stays whole; a nameless mapping yields five.
        var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length > 5 ? fields[5].Trim() : "";
        // The executable nameless case must come before the plain one, which would take it as
        // data. ".so" is sought anywhere in the path, so that "libc.so.6" counts as a library.
        return path switch
        {
            "" when fields[1].Contains('x') => Kind.Code,
            "" or "[heap]" or "[stack]" => Kind.Anonymous,
            _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => Kind.Code,
            _ when path.EndsWith(".dll", StringComparison.Ordinal) => Kind.Assembly,
            _ when path.Contains(".so", StringComparison.Ordinal) => Kind.Library,
            _ => Kind.Other,
        };
    }

    private static double Megabytes(long kilobytes) => Math.Round(kilobytes / 1024.0, 1);

    private enum Kind
    {
        Anonymous,
        Code,
        Library,
        Assembly,
        Other,
    }
}
