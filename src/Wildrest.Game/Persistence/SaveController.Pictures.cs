/*
 * Encodes slot screenshots as JPEG or PNG through the registered picture encoder, and wraps stored
 * bytes as a sprite. A missing picture gives null.
 */
namespace Wildrest.Game.Persistence;

// Slot screenshots to and from bytes.
public static partial class SaveController
{
    private const int JpegQuality = 50;

    public static byte[]? TexToByteArraJPG(PixelSprite? texture) =>
        texture is null ? null : Runtime.Current.Get<IPictureEncoder>().ToJpeg(texture, JpegQuality);

    public static byte[]? TexToByteArraPNG(PixelSprite? texture) =>
        texture is null ? null : Runtime.Current.Get<IPictureEncoder>().ToPng(texture);

    /// <summary>
    /// An empty array counts as no picture, just as null does.
    /// </summary>
    public static Sprite? ByteToSprite(byte[]? bytes) => bytes is null or [] ? null : new EncodedSprite(bytes);
}
