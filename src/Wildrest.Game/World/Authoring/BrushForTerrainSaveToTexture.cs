/*
 * Bakes a terrain's layered textures in two rounds of SplatMaterial.Mix. CalculateColor blends
 * three tiled textures by a layer's own control map, once each for R, G and B, and Save then
 * blends those three results by the main control map. The four maps are matched by pixel index, so
 * they need the same dimensions.
 */
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.World.Authoring;

/// <summary>Flattens a terrain's nine tiled textures and four control maps into one picture.</summary>
public sealed class BrushForTerrainSaveToTexture : Component
{
    /// <summary>Below the data folder.</summary>
    public string targerFolder { get; set; } = "";

    public static void Save(SplatMaterial material, string path)
    {
        var control = material.Textures[SplatMaterial.Control];
        var (r, g, b) = (CalculateColor(material, 'R'), CalculateColor(material, 'G'), CalculateColor(material, 'B'));
        var baked = control.Colours.Select((mask, i) => SplatMaterial.Mix(mask, r[i], g[i], b[i]));
        // The copy keeps the control map's width and height, so that map sets the resolution of
        // the result, not the tiled textures.
        Runtime.Current.Get<IPngWriter>().Write(control with { Colours = [.. baked] }, path);
    }

    public void Save()
    {
        var path = Path.Join(Runtime.Current.Setup.DataFolder, targerFolder, Entity.Name + ".png");
        Save(Entity.Require<SplatMaterial>(), path);
        Log.Info("Save");
    }

    private static Colour[] CalculateColor(SplatMaterial material, char layer)
    {
        var (width, height, masks) = material.Textures[$"_Control_{layer}"];
        var (first, second, third) = (Sampler('R'), Sampler('G'), Sampler('B'));
        return
        [
            .. masks.Select(
                (mask, i) =>
                {
                    // Pixels run row by row: in a 4 by 4 map, i = 6 is column 2 of row 1, which
                    // gives (0.5, 0.25).
                    var uv = new Vector2(i % width / (float)width, i / width / (float)height);
                    return SplatMaterial.Mix(mask, first(uv), second(uv), third(uv));
                }
            ),
        ];

        Func<Vector2, Colour> Sampler(char channel)
        {
            var texture = material.Textures.GetValueOrDefault($"_Splat{layer}{channel}");
            // An absent number reads as 0, which pins that axis to one texture coordinate.
            var tiling = new Vector2(
                material.Numbers.GetValueOrDefault($"_SizeU{layer}{channel}"),
                material.Numbers.GetValueOrDefault($"_SizeV{layer}{channel}")
            );
            return uv => GetColor(texture, tiling, uv);
        }
    }

    /// <summary>
    /// A missing texture contributes white at its mask weight instead of stopping the bake.
    /// </summary>
    private static Colour GetColor(Pixels? texture, Vector2 tiling, Vector2 uv) =>
        texture?.At(tiling * uv) ?? Colour.White;
}
