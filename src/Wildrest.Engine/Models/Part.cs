/*
 * Reads one part entry into a shape or a reference to another model, with its placements, bone
 * names and bounds. The constructor does all the work and faults on a bad entry. Afterwards the
 * mesher and the rig go through Copies and expand each with WithMirrorImage, so that mirrored
 * images get their own weights.
 */
using Wildrest.Engine.Models.Shapes;

namespace Wildrest.Engine.Models;

/// <summary>One entry of a model's parts: a shape or another model, and where its copies stand.</summary>
internal sealed class Part
{
    private static readonly string[] Kinds = ["stations", "box", "blob", "fan", "outline", "model"];

    private static readonly string[] CommonKeys = [.. "name at rotate scale repeat mirror bone levels seed".Split(' ')];

    private static readonly string[] SurfaceKeys = "colour belly jitter mottle glow".Split(' ');

    public Part(Entry entry, Func<Entry, ModelSource> findModel)
    {
        Entry = entry;
        if (Kinds.Where(kind => entry[kind] is not null).ToArray() is not [var kind])
            throw entry.Fault($"a part has exactly one of {string.Join(", ", Kinds)}");
        (Shape, string[] keys) = kind switch
        {
            "stations" => (new Tube(entry), ["sides", "stripe", "colours", "flat", "open", "bones"]),
            "box" => (new Box(entry), ["taper", "top"]),
            "blob" => (new Blob(entry), ["facets", "top"]),
            "fan" => (new Fan(entry), ["stripe", "bones"]),
            "outline" => (new Slab(entry), ["depth", "rim"]),
            _ => ((Shape?)null, new[] { "palette" }),
        };
        // Checked before findModel, so a misspelt key is reported before the other model is read.
        entry.Allow([kind, .. keys, .. CommonKeys, .. Shape is null ? [] : SurfaceKeys]);
        Model = Shape is null ? findModel(entry.Need("model")) : null;
        Copies = Placement.Read(entry);
        Mirrored = entry["mirror"]?.Flag ?? false;
        Bones = entry["bones"]?.Items ?? entry["bone"]?.Items ?? [];
        // For a model the station count is null, which differs from any number, so more than one
        // bone faults there.
        if (Bones.Length > 1 && Bones.Length != Shape?.Stations.Length)
            throw entry.Fault("'bones' needs one name for each station");

        var own = Shape?.Bounds ?? Model!.Bounds;
        Bounds = Bounds.Around([.. Copies.SelectMany(copy => Corners(own, copy))]);
    }

    public Entry Entry { get; }
    public Shape? Shape { get; }
    public ModelSource? Model { get; }
    public Matrix4x4[] Copies { get; }
    public bool Mirrored { get; }

    /// <summary>No name, one for the whole part, or one for each station.</summary>
    public Entry[] Bones { get; }

    /// <summary>Round all its copies, without their mirror images.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// A model counts as one station at its origin, so a single weight moves all of it.
    /// </summary>
    public Vector3[] Stations => Shape?.Stations ?? [Vector3.Zero];

    /// <summary>
    /// The flip comes after the copy's own placement, so it mirrors across the model's x = 0: a
    /// copy at x = 2 gains an image at x = -2.
    /// </summary>
    public IEnumerable<Matrix4x4> WithMirrorImage(Matrix4x4 copy) =>
        Mirrored ? [copy, copy * Matrix4x4.CreateScale(-1, 1, 1)] : [copy];

    /// <summary>
    /// The bits of i choose the minimum or maximum on each axis: 5 is maximum x, minimum y, maximum
    /// z.
    /// </summary>
    public static IEnumerable<Vector3> Corners(Bounds box, Matrix4x4 transform) =>
        Enumerable
            .Range(0, 8)
            .Select(i => Vector3.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), transform));
}
