/*
 * Builds the mesh of one level by walking the parts of a model, and of the models used as parts,
 * into a single shared MeshBuilder. Add calls itself for such inner models and hands down the
 * transform, the colour swaps, a seed and the bone that carries them. Sizes are judged against the
 * outermost model throughout, so a small inner model loses detail according to its share of the
 * whole.
 */
using Wildrest.Engine.Models.Shapes;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models;

/// <summary>Builds one level of detail of a model.</summary>
internal sealed class ModelMesher
{
    // By level, as shares of the model's size: the smallest part that is kept, and how far a tube may stray.
    private static readonly float[] SmallestPart = [0, 0.035f, 0.12f];
    private static readonly float[] Tolerance = [0, 0.012f, 0.035f];

    private readonly MeshBuilder _mesh = new();
    private readonly ModelSource _model;
    private readonly int _level;
    private readonly float _size;

    private ModelMesher(ModelSource model, int level) =>
        (_model, _level, _size) = (model, level, model.Bounds.Size.Length());

    public static Mesh Build(ModelSource model, int level, Palette swaps)
    {
        var mesher = new ModelMesher(model, level);
        try
        {
            mesher.Add(model, Matrix4x4.Identity, swaps, model.Seed, carrier: null);
        }
        catch (OverflowException)
        {
            throw model.Entry.Fault("it has too many triangles for one mesh");
        }
        return mesher._mesh.Build(skinned: model.Rig is not null);
    }

    /// <param name="carrier">For a model that is used as a part, what moves the whole of it.</param>
    private void Add(ModelSource model, Matrix4x4 outer, Palette swaps, int seed, BoneWeight? carrier)
    {
        outer = Matrix4x4.CreateScale(model.Scale) * outer;
        // Swaps from outside win over the model's own colours. The file's defaults come last and
        // are left out of what inner models receive.
        swaps = swaps.Over(model.Palette);
        var palette = swaps.Over(model.Defaults);
        var byHand = _level == Model.LevelCount - 1 ? model.Far : null;
        var largest = model.Parts.MaxBy(part => part.Bounds.Size.Length());
        foreach (var (index, part) in (byHand ?? model.Parts).Index())
        {
            if (byHand is null && !Shows(part, outer, part == largest && carrier is null))
                continue;
            if (_model.Rig is null && carrier is null && part.Bones.Length > 0)
                throw part.Entry.Fault("it names a bone, but the model has no 'skeleton' or 'rig'");
            // The index counts skipped parts too, so a part keeps its random look when others are
            // dropped at a lower level. A 'seed' key replaces the index, which frees the look from
            // the part's place in the list.
            var seeds = new Dice(seed * 7919 + (part.Entry["seed"]?.Whole(0, int.MaxValue) ?? index));
            foreach (var copy in part.Copies)
            {
                // Drawn before the mirror loop, so both images of a copy share one seed.
                var copySeed = (int)seeds.Next();
                foreach (var image in part.WithMirrorImage(copy))
                {
                    // The rig is measured before the model's scale, so it gets the image and not
                    // the full transform.
                    var weights = carrier is null ? model.Rig?.Weights(part, image) : null;
                    weights ??= [.. part.Stations.Select(_ => carrier ?? default)];
                    var transform = image * outer;
                    if (part.Model is { } inner)
                    {
                        var given = Palette.Read(part.Entry["palette"], palette);
                        Add(inner, transform, given.Over(swaps), copySeed, weights[0]);
                        continue;
                    }
                    // Shapes are built in their own units, so the tolerance is divided by the
                    // scale: 0.12 under a doubling transform becomes 0.06.
                    var detail = byHand is null
                        ? new Detail(_level, Tolerance[_level] * _size / ScaleOf(transform))
                        : default;
                    part.Shape!.Build(new Surface(_mesh, part.Entry, palette, transform, weights, copySeed), detail);
                }
            }
        }
    }

    /// <summary>
    /// With 'levels: 2' a part shows at levels 0 and 1. Otherwise, in a model of size 10, level 1
    /// drops parts under 0.35.
    /// </summary>
    private bool Shows(Part part, Matrix4x4 outer, bool isLargest) =>
        part.Entry["levels"] is { } levels
            ? _level < levels.Whole(1, Model.LevelCount)
            : isLargest || part.Bounds.Size.Length() * ScaleOf(outer) >= SmallestPart[_level] * _size;

    /// <summary>
    /// The mean scale of the three axes: 1, 2 and 4 give 2. Mirroring makes the determinant
    /// negative, hence Abs.
    /// </summary>
    private static float ScaleOf(Matrix4x4 transform) => MathF.Cbrt(MathF.Abs(transform.GetDeterminant()));
}
