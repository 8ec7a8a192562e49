using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models;

/// <summary>Draws a model with its levels of detail. A skinned one takes its pose from the animator on or above it.</summary>
public sealed class ModelRenderer : MeshRenderer
{
    private StateAnimator? _animator;

    public ModelRenderer(Model model) => Model = model;

    public Model Model
    {
        get;
        set
        {
            field = value;
            Levels = value.Levels;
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
