/*
 * Offers helpers for banner services: links adapted to a platform, dictionary values in a fixed
 * order, the machine's IPv4 address and sprites turned by a quarter. They share no state, and a
 * rotation fills a new pixel array and leaves its source untouched.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Wildrest.Game.Services.Links;

namespace Wildrest.Game.Services.Promotion.Banners;

public static class CrossbillUtils
{
    public static string LinkFor(CrossbillTargetPlatform platform, string link) =>
        platform is CrossbillTargetPlatform.EDITOR or CrossbillTargetPlatform.ANDROID
            ? ConvertURLToGoogle(link)
            : ConvertURLToIOS(link);

    public static string ConvertURLToGoogle(string link) => link.Replace(MarketSettings.GoogleAppPages, "market://");

    public static string ConvertURLToIOS(string link) => link;

    /// <summary>
    /// Ordinal order does not depend on the player's culture: the value of "B" comes before that of
    /// "a".
    /// </summary>
    public static string[] DictToSortArray(Dictionary<string, string> dict) =>
        [.. dict.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => pair.Value)];

    public static string LocalIPAddress() =>
        Dns.GetHostName() is { Length: > 0 } name
            ? Dns.GetHostAddresses(name, AddressFamily.InterNetwork).FirstOrDefault()?.ToString() ?? ""
            : IPAddress.Loopback.ToString();

    /// <summary>A copy, turned by a quarter.</summary>
    public static PixelSprite RotateSprite(PixelSprite sprite, bool clockwise) =>
        new(sprite.Height, sprite.Width, RotateTextureGrid(sprite.Rgba, sprite.Width, sprite.Height, clockwise));

    private static byte[] RotateTextureGrid(byte[] rgba, int width, int height, bool clockwise)
    {
        var turned = new byte[rgba.Length];
        // Four bytes are seen as one uint, so each pixel moves whole.
        var source = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(turned.AsSpan());
        for (var i = 0; i < source.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            // The turned picture is as wide as the source is high. In a 3 by 2 picture, i = 3 is x
            // 0, y 1: clockwise it lands at index 0, counter-clockwise at column 1, row 2, index
            // 5.
            var (column, row) = clockwise ? (height - 1 - y, x) : (y, width - 1 - x);
            target[row * height + column] = source[i];
        }
        return turned;
    }
}
