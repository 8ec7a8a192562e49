namespace Wildrest.Game.World.Visuals;

/// <summary>Tells the material of the picture that it is on how large the picture is, whenever the sprite changes.</summary>
public sealed class LowEffectUpdateSize : Component
{
    private Sprite? lastTexture;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Entity is not Picture { Sprite: { } sprite, Material: { } material, Area.IsEmpty: false } image)
            return;
        if (sprite == lastTexture)
            return;
        lastTexture = sprite;
        image.Material = material with { Size = image.Area.Size };
    }
}
