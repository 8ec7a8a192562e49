using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models;

/// <summary>Draws a model with its levels of detail. A skinned one takes its pose from the animator on or above it.</summary>
public sealed class ModelRenderer : MeshRenderer
{
    // A simpler level takes over at so many metres plus so many times the model's size.
    private const float SimpleFrom = 12;
    private const float SimpleFromSizes = 3;
    private const float FarFrom = 30;
    private const float FarFromSizes = 7;

    private StateAnimator? _animator;

    public ModelRenderer(Model model) => Model = model;

    public Model Model
    {
        get;
        set
        {
            field = value;
            Mesh = value.Mesh;
            var size = Mesh.Bounds.Size.Length();
            Lods =
            [
                new Lod(SimpleFrom + SimpleFromSizes * size, value.Levels[1]),
                new Lod(FarFrom + FarFromSizes * size, value.Levels[2]),
            ];
        }
    }

    public override Matrix4x4[]? Bones
    {
        get => base.Bones ?? (Model.Skeleton is null || _animator?.Skeleton is null ? null : _animator.Bones);
        set => base.Bones = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _animator = Entity.GetAbove<StateAnimator>();
    }
}
