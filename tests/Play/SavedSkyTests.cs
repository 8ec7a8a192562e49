/*
 * Sets a late hour, fog and rain, restarts, and checks that hour and weather return while the
 * fogginess is that of a fair sky.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;
using Wildrest.Save;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class SavedSkyTests
{
    private static DayClock Clock => RenderWorld.Current.Sky!.Clock;
    private static SkyWeather Sky => Singleton<SkyWeather>.Find()!;

    [Fact]
    public void A_rainy_night_goes_on_after_a_restart_under_a_fair_sky_and_a_blank_document_changes_nothing()
    {
        using var game = TestGame.NewGame();
        // Must be read before the weather is set, as it is the yardstick for the sky after the
        // restart.
        var fair = RenderWorld.Current.Sky!.Fogginess;
        (Clock.Hour, Sky.Weather, Sky.isRainNow, Sky.rainController!.Intensity) = (22, WeatherKind.Fog, true, 555);

        game.QuitAndContinue();
        game.Run(3);
        Assert.Equal(fair, RenderWorld.Current.Sky!.Fogginess, 0.01f);
        SavedSky.Read(new SaveTemp());

        // The clock keeps running during the three seconds of play, hence a range that starts at
        // the saved hour.
        Assert.InRange(Clock.Hour, 22, 22.5f);
        Assert.Equal((WeatherKind.Fog, true, 555), (Sky.Weather, Sky.isRainNow, Sky.rainController!.Intensity));
    }
}
