/*
 * Pictures the sky of a new game at dusk, at night and in rain. Each time the local Take sets the
 * clock, runs the game for some seconds and then has the stage save the frame.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class SkyShots
{
    private static readonly Vector2 Beach = new(275, 148);
    private static readonly Vector2 Meadow = new(348, 295);

    [Shot("dusk", "night", "rain")]
    public static void Take(ShotStage stage)
    {
        stage.BootToNewGame();
        var sky = RenderWorld.Current.Sky!;

        Sightseeing.Stand(Beach, towards: new(200, 175), height: 4, pitch: -2);
        Take("dusk", hour: 18.3f, seconds: 1);

        Sightseeing.Stand(Meadow, towards: new(375, 360), pitch: 0);
        Take("night", hour: 22, seconds: 1);

        // No Stand comes before the rain picture, so it keeps the night's view from the meadow.
        var forced = sky.Entity.Require<WeatherUpdateer>();
        (forced.use, forced.isRainNow) = (true, true);
        (forced.Clouds, forced.Weather) = (CloudCover.Broken, WeatherKind.Fog);
        Take("rain", hour: 11, seconds: 30);

        void Take(string name, float hour, float seconds)
        {
            sky.Clock.Hour = hour;
            stage.Run(seconds);
            stage.Take(name);
        }
    }
}
