using System.Collections.Concurrent;
using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models;

/// <summary>Meshes, a skeleton and named points. It never changes, and every game shares it.</summary>
public sealed class Model
{
    /// <summary>Full, simple and far.</summary>
    public const int LevelCount = 3;

    private readonly ModelSource _source;
    private readonly Palette _swaps;
    private readonly Lazy<Mesh[]> _levels;
    private readonly ConcurrentDictionary<string, Model> _recoloured = new();

    internal Model(ModelSource source, Palette swaps)
    {
        (_source, _swaps) = (source, swaps);
        _levels = new(() => [.. Enumerable.Range(0, LevelCount).Select(i => ModelMesher.Build(source, i, swaps))]);
        Points = source.Points.ToDictionary(point => point.Key, point => ReadPoint(point.Value));
        if (source.Rig?.Skeleton is { } bones)
            Skeleton = new Skeleton(
                Enumerable.Range(0, bones.Count).Select(i => bones[i] with { Joint = bones[i].Joint * source.Scale })
            );
    }

    public string Name => _source.Name;
    public Mesh Mesh => Levels[0];
    public Mesh[] Levels => _levels.Value;
    public Skeleton? Skeleton { get; }
    public IReadOnlyDictionary<string, ModelPoint> Points { get; }

    /// <summary>Its picture, from the side that the model asks for.</summary>
    public ModelPicture Icon => _source.IconAngles is { } look ? new(Mesh, look.Y, look.X, look.Z) : new(Mesh);

    /// <summary>The running game's model of that name.</summary>
    public static Model Named(string name) => ModelLibrary.Current[name];

    public ModelPoint Point(string name) =>
        Points.TryGetValue(name, out var point) ? point : throw _source.Entry.Fault($"it has no point '{name}'");

    /// <summary>A child for the model's entity, named after the point and kept on it.</summary>
    public Entity CreateSocket(string point) => new(point) { new Socket(Point(point)) };

    /// <summary>The same model with some palette colours swapped. Each choice is built once and kept.</summary>
    public Model Recoloured(params (string Name, Colour Colour)[] swaps) =>
        _recoloured.GetOrAdd(
            string.Join(' ', swaps),
            _ => new Model(_source, new Palette(swaps.ToDictionary()).Over(_swaps))
        );

    private ModelPoint ReadPoint(Entry entry)
    {
        if (!entry.IsList)
            entry.Allow("at", "rotate", "bone");
        var (at, angles, bone) = entry.IsList
            ? (entry.Vector, default, null)
            : (entry.Need("at").Vector, entry["rotate"]?.Vector ?? default, entry["bone"]);
        var carrier = bone is null
            ? _source.Rig?.Nearest(at).First ?? 0
            : _source.Rig?.Find(bone, at.X) ?? throw bone.Fault("the model has no skeleton");
        return new ModelPoint(at * _source.Scale, Rotations.Euler(angles), carrier);
    }
}
