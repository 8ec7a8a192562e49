namespace Wildrest.Engine.Widgets;

/// <summary>Turns pixels into image files. The host provides it.</summary>
public interface IPictureEncoder
{
    byte[] ToPng(PixelSprite picture);

    /// <param name="quality">From 0 to 100.</param>
    byte[] ToJpeg(PixelSprite picture, int quality);
}
