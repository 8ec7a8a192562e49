namespace Wildrest.Engine.Models;

/// <summary>A model as it is written, merged with the one that it is derived from.</summary>
internal sealed class ModelSource
{
    public ModelSource(string name, Entry entry, Palette filePalette, Func<Entry, ModelSource> find)
    {
        (Name, Entry) = (name, entry);
        if (!entry.IsList)
            entry.Allow(
                "from",
                "without",
                "palette",
                "scale",
                "seed",
                "parts",
                "far",
                "points",
                "icon",
                "skeleton",
                "joints",
                "rig"
            );
        var basis = Field("from") is { } from ? find(from) : null;
        var wearer = Field("rig") is { } rig ? find(rig) : null;

        Defaults = (basis?.Defaults ?? Palette.Empty).Over(filePalette);
        Palette = Palette.Read(Field("palette"), filePalette).Over(basis?.Palette ?? Palette.Empty);
        Scale = (Field("scale")?.Number ?? 1) * ((basis ?? wearer)?.Scale ?? 1);
        Seed = Field("seed")?.Whole(0, int.MaxValue) ?? basis?.Seed ?? 0;
        IconAngles = Field("icon")?.Vector ?? basis?.IconAngles;

        var own = Read(entry.IsList ? entry : Field("parts")) ?? [];
        Parts = [.. Without(basis?.Parts ?? []), .. own];
        if (Parts.Length == 0)
            throw entry.Fault("it has no parts");
        Far = Read(Field("far")) ?? (own.Length == 0 && Field("without") is null ? basis?.Far : null);
        Points = (Field("points")?.Fields ?? []).UnionBy(basis?.Points ?? [], point => point.Key).ToArray();

        Rig = Field("skeleton") is { } chains ? RigReader.Read(chains, Field("joints"), Parts) : (wearer ?? basis)?.Rig;
        Bounds = Bounds.Around([.. Parts.SelectMany(CornersOf)]);

        Entry? Field(string key) => entry.IsList ? null : entry[key];

        Part[]? Read(Entry? parts) => parts?.Items.Select(part => new Part(part, find)).ToArray();

        IEnumerable<Part> Without(Part[] parts)
        {
            foreach (var dropped in Field("without")?.Items ?? [])
            {
                var kept = Array.FindAll(parts, part => part.Entry["name"]?.Text != dropped.Text);
                parts = kept.Length < parts.Length ? kept : throw dropped.Fault($"there is no part '{dropped.Text}'");
            }
            return parts;
        }
    }

    public string Name { get; }
    public Entry Entry { get; }

    /// <summary>The colours of its file, which give way to all others.</summary>
    public Palette Defaults { get; }

    /// <summary>Its own colours, which also hold in the models that it uses as parts.</summary>
    public Palette Palette { get; }

    public float Scale { get; }
    public int Seed { get; }

    /// <summary>The pitch, yaw and roll of the look that shows it best.</summary>
    public Vector3? IconAngles { get; }
    public Part[] Parts { get; }
    public Part[]? Far { get; }
    public (string Key, Entry Value)[] Points { get; }

    /// <summary>Before <see cref="Scale"/>, like the parts.</summary>
    public Rig? Rig { get; }

    /// <summary>Roughly round the whole, after <see cref="Scale"/>.</summary>
    public Bounds Bounds { get; }

    private IEnumerable<Vector3> CornersOf(Part part) =>
        part.WithMirrorImage(Matrix4x4.CreateScale(Scale)).SelectMany(image => Part.Corners(part.Bounds, image));
}
