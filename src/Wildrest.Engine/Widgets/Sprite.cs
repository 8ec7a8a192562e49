using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Widgets;

/// <summary>Something that a <see cref="Picture"/> can show. Equal sprites share one texture.</summary>
public abstract record Sprite;

/// <summary>An SVG or a bitmap of the content folder.</summary>
/// <param name="IsGlyph">It is plain white, and takes the ink of the button that it is on.</param>
public sealed record FileSprite(string Path, bool IsGlyph = false) : Sprite;

/// <summary>A PNG or JPEG held in memory.</summary>
public sealed record EncodedSprite(byte[] Bytes) : Sprite;

/// <summary>Rows of red, green, blue and straight alpha from the top. To change the picture, make a new array.</summary>
public sealed record PixelSprite(int Width, int Height, byte[] Rgba) : Sprite;

/// <summary>An icon rendered from a model.</summary>
public sealed record ModelSprite(ModelPicture Picture) : Sprite;

/// <summary>What a camera sees.</summary>
public sealed record LiveSprite(RenderTexture Texture) : Sprite;
