/*
 * Nests two blends for each pixel: mask2 mixes the three chanalR, chanalG and chanalB pictures,
 * and mask1 mixes that result with chanal1 and chanal2. Pixels are matched by index, so a picture
 * with fewer than mask1 makes Convert fail.
 */
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.World.Authoring;

/// <summary>Blends five pictures of one size through two masks into "mask.png" in the data folder.</summary>
public sealed class TextureSpliter : Component
{
    public required Pixels mask1 { get; set; }
    public required Pixels mask2 { get; set; }
    public required Pixels chanalR { get; set; }
    public required Pixels chanalG { get; set; }
    public required Pixels chanalB { get; set; }
    public required Pixels chanal1 { get; set; }
    public required Pixels chanal2 { get; set; }

    public void Convert()
    {
        // Where mask1 is (0.5, 0.5, 0) and mask2 is (1, 0, 0), the pixel is half chanalR and half
        // chanal1.
        var blended = mask1.Colours.Select(
            (mask, i) =>
                SplatMaterial.Mix(
                    mask,
                    SplatMaterial.Mix(mask2.Colours[i], chanalR.Colours[i], chanalG.Colours[i], chanalB.Colours[i]),
                    chanal1.Colours[i],
                    chanal2.Colours[i]
                )
        );
        var path = Path.Join(Runtime.Current.Setup.DataFolder, "mask.png");
        Runtime.Current.Get<IPngWriter>().Write(mask1 with { Colours = [.. blended] }, path);
    }
}
