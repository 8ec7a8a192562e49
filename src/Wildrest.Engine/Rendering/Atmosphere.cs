/*
 * Settles the light, fog, sky and lower distance colour of one picture. Studio depends only on the
 * viewer's rotation, while Around reads RenderWorld.Current and the camera's place. Around chooses
 * lighting and fog first, then tints the light under water, and returns early without a sky when
 * the fog has a colour of its own.
 */
using Wildrest.Engine.Sky;

namespace Wildrest.Engine.Rendering;

/// <summary>The light and the haze of one picture.</summary>
/// <param name="Sky">Null where none can be seen.</param>
/// <param name="Nadir">The colour of the distance below the horizon, where the sea goes on past the far clip.</param>
public readonly record struct Atmosphere(Lighting Lighting, Fog Fog, SkyDome? Sky, Colour Nadir)
{
    private const float NoFogEnd = 1e6f;
    private const float SeaInHaze = 0.6f;
    private static readonly Colour UnderwaterTint = new(0.55f, 0.95f, 1.15f);

    public static Atmosphere Studio(in Viewpoint view) =>
        new(Lighting.Studio(view.Rotation), new Fog(NoFogEnd / 2, NoFogEnd), null, Colour.Black);

    public static Atmosphere Around(Camera camera, float far)
    {
        var world = RenderWorld.Current;
        var lighting = world.Sky?.Lighting ?? world.IndoorLighting;
        // Without water the level is null and the comparison false, so world.Water is never null
        // where submerged is true.
        var submerged = camera.Entity.Position.Y < world.Water?.Level;
        var fog = Fog.Within(camera.ScreenFog ?? (submerged ? world.Water!.Murk : world.Fog), far);
        // Taken before the underwater tint, which would otherwise colour the murk as well.
        var daylight = Colour.Lerp(Colour.White, lighting.SkyFill, lighting.Darkness);
        if (submerged)
            lighting = lighting with
            {
                Light = lighting.Light * UnderwaterTint,
                SkyFill = lighting.SkyFill * UnderwaterTint,
            };

        if (fog.Colour is { } colour)
        {
            colour = colour.WithAlpha(1) * daylight;
            lighting = lighting with { Zenith = colour, Horizon = colour, SunGlow = Colour.Black };
            return new Atmosphere(lighting, fog, null, colour);
        }
        var sea = world.Water?.Deep * daylight ?? lighting.Horizon;
        // At Haze 0 the nadir is 0.6 sea, at 0.5 it is 0.3, and at 1 it is all horizon.
        var nadir = Colour.Lerp(lighting.Horizon, sea, SeaInHaze * (1 - lighting.Haze));
        return new Atmosphere(lighting, fog, world.Sky, nadir);
    }
}
