using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.World.Visuals;
using Wildrest.Game.World.Weather;

namespace Wildrest.Game.Scenes;

/// <summary>The sky of an open-air region: its clock, weather, rain and fog, and the moods of its sea.</summary>
public static class SkyObjects
{
    // The ray starts above the player's head and reaches past a roof that lies on walls of 3 m.
    private const float RoofRay = 2.4f;

    // The rain keeps behind the player, but few of the drops that fall there would be seen.
    private const float DropsAhead = 9;

    public static Entity Create(AverageFPS averageFPS, Water water)
    {
        var clock = new DayClock();
        clock.NewDay += NewDayHook.Run;
        var sky = new SkyDome(clock);
        var patter = new Entity("Sound");
        var rain = new RainController(averageFPS, patter.AddLoop(Sounds.Rain, volume: 0)) { ChechRoofDist = RoofRay };
        averageFPS.weater = new SkyWeather { rainController = rain };
        return new Entity("Sky")
        {
            clock,
            sky,
            new LoadSkyFromFile { sky = sky, textAsset = SkyLook.StandardPath },
            new SceneFog(new Fog(0, 0)),
            averageFPS.weater,
            new WeatherUpdateer(),
            Moods(sky, water),
            Swell(water),
            new Entity("Rain") { rain, EffectTemplates.Create("Rain", Vector3.UnitZ * DropsAhead), patter },
        };
    }

    // Evening comes at a stroke, so its cast is slight; the sky's own colours do the rest.
    private static SkyboxSwap Moods(SkyDome sky, Water water) =>
        new(sky, water)
        {
            DayTextures = Faces(Colour.White, Colour.White),
            EveningTextures = Faces(sides: new(1.02f, 0.99f, 0.96f), up: new(1.02f, 0.99f, 1)),
            NightTextures = Faces(sides: new(1, 1.15f, 1.2f), up: new(1.1f, 1.3f, 1.3f)),
            WaterDayMaterial = (water.Shallow, water.Deep),
            WaterNightMaterial = (water.Shallow.Shade(0.92f), water.Deep.Shade(0.9f)),
        };

    private static Colour[] Faces(Colour sides, Colour up) => [sides, sides, sides, sides, up, sides];

    private static TextureScroller Swell(Water water) =>
        new(water.Material)
        {
            First = new()
            {
                TextureName = Water.Glints,
                TextureShift = new Vector2(0.09f, 0.14f),
                PingPong = true,
                PingPongAmplitude = 0.2f,
            },
            Second = new()
            {
                TextureName = Water.Surf,
                TextureShift = new Vector2(0.04f, 0),
                PingPong = true,
                PingPongAmplitude = 0.25f,
            },
        };
}
