namespace Wildrest.Game.Frame;

/// <summary>On a <see cref="Picture"/>: shows the sprite at a path for as long as it is enabled.</summary>
public sealed class SpriteLoader(string path = "") : Component
{
    private Picture img => (Picture)Entity;

    protected override void OnEnable() => img.Sprite = MyLoad.sprite(path, useCache: false);

    protected override void OnDisable() => img.Sprite = null;
}
