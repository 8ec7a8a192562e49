using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.Visuals;

/// <summary>Switches all that is below its entity between two looks. A mesh's material is its tint.</summary>
public sealed class MaterialsSwap(params Colour[] materials) : Component
{
    public static void SetMaterial(Entity child, Colour mat) => child.Get<MeshRenderer>()?.Tint = mat;

    public static void SetMaterialFromChild(Entity child, Colour mat)
    {
        foreach (var part in child.Subtree(includeInactive: true))
            SetMaterial(part, mat);
    }

    public void SetMaterial1() => SetOnChildren(materials[0]);

    public void SetMaterial2() => SetOnChildren(materials[1]);

    private void SetOnChildren(Colour mat)
    {
        foreach (var child in Entity.Children)
            SetMaterialFromChild(child, mat);
    }
}
