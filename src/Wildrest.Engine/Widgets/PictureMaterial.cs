namespace Wildrest.Engine.Widgets;

/// <summary>A cheap effect for a picture: its own shape below it as a shadow.</summary>
public sealed record PictureMaterial(string Name, Colour Shadow)
{
    private const float DropShare = 0.04f;

    /// <summary>The size of the picture, which sets how far the shadow falls.</summary>
    public Vector2 Size { get; init; }

    internal Vector2 Drop => Size * DropShare;
}
