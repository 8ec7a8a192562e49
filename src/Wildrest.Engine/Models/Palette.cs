using System.Globalization;

namespace Wildrest.Engine.Models;

/// <summary>Named colours.</summary>
internal sealed class Palette(IEnumerable<KeyValuePair<string, Colour>> colours)
{
    public static readonly Palette Empty = new([]);

    private readonly Dictionary<string, Colour> _colours = new(colours);

    /// <summary>Reads a map of names to colours, which may be given by the names of <paramref name="known"/>.</summary>
    public static Palette Read(Entry? entry, Palette known) =>
        entry is null ? Empty : new(entry.Fields.Select(f => KeyValuePair.Create(f.Key, known.Resolve(f.Value))));

    public Palette Over(Palette under) =>
        _colours.Count == 0 ? under : new(_colours.UnionBy(under._colours, colour => colour.Key));

    /// <summary>Reads "#rrggbb" or a name, either of which may be shaded, as in "wood*0.8".</summary>
    public Colour Resolve(Entry entry)
    {
        var terms = entry.Text.Split('*', 2, StringSplitOptions.TrimEntries);
        try
        {
            var colour = _colours.TryGetValue(terms[0], out var named) ? named : Colour.Hex(terms[0]);
            return terms is [_, var shade] ? colour.Shade(float.Parse(shade, CultureInfo.InvariantCulture)) : colour;
        }
        catch (FormatException)
        {
            throw entry.Fault($"'{entry.Text}' is neither a name in the palette nor a quoted colour");
        }
    }
}
