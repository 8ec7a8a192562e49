using System.Numerics;
using Wildrest.Engine.Effects;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;
using Wildrest.Tests.Play;

namespace Wildrest.Tests.Game.World;

public class WeatherTests
{
    private static SkyWeather Weather => Singleton<SkyWeather>.Find()!;
    private static SkyDome Sky => RenderWorld.Current.Sky!;

    [Fact]
    public void The_first_two_days_are_clear_and_later_ones_bring_wet_weather_too()
    {
        using var game = TestGame.NewGame();

        MyPlayer.instance.statistic.daysCount = 1;
        Assert.All(Decisions(game), state => Assert.Equal(WeatherKind.Clear, state.Kind));

        MyPlayer.instance.statistic.daysCount = 2;
        var later = Decisions(game);
        Assert.Equal(
            [WeatherKind.Clear, WeatherKind.Dust, WeatherKind.Fog],
            later.Select(s => s.Kind).Distinct().Order()
        );
        Assert.All(later, state => Assert.True(state.Kind == WeatherKind.Clear || state.Rain >= 200));

        Weather.Init();
        Weather.useRain = false;
        Assert.All(Decisions(game), state => Assert.Equal(0, state.Rain));
    }

    [Fact]
    public void Forced_rain_greys_the_sky_closes_the_fog_and_stops_under_a_roof()
    {
        using var game = TestGame.NewGame();
        var forced = Weather.Entity.Require<WeatherUpdateer>();
        var rain = Weather.rainController!;
        var drops = rain.Entity.Children[0].Require<Emitter>();

        (forced.use, forced.isRainNow, forced.Weather) = (true, true, WeatherKind.Fog);
        game.Run(10);
        Assert.True(drops.Count > 200);
        Assert.InRange(Sky.Fogginess, 0.55f, 0.7f);
        Assert.Equal(new Fog(50, 300), RenderWorld.Current.Fog);

        var overhead = RainController.Followed!.Position + Vector3.UnitY * 3.1f;
        var roof = Stage.Spawn(new Entity { Position = overhead }.With(new BoxCollider { Size = new(4, 0.2f, 4) }));
        game.Run(2.2f);
        Assert.Equal(0, drops.Count);

        roof.Destroy();
        game.Run(3);
        Assert.True(drops.Count > 0);
    }

    [Fact]
    public void A_game_begins_in_the_morning_and_midnight_counts_a_day()
    {
        using var game = TestGame.NewGame();
        Assert.InRange(Sky.Clock.Hour, 7, 10);
        var (byDay, shares) = (RenderWorld.Current.Water!.Deep, new List<int>());
        Events.instance.AddListener<EventShowShare>(_ => shares.Add(MyPlayer.instance.statistic.daysCount));

        for (var day = 0; day < 6; day++)
        {
            Sky.Clock.Hour = 23.999f;
            game.Step(5);
        }

        Assert.Equal([1, 5], shares);
        Assert.NotEqual(byDay, RenderWorld.Current.Water.Deep);
    }

    private static List<(WeatherKind Kind, float Rain)> Decisions(TestGame game) =>
        [
            .. Enumerable
                .Range(0, 150)
                .Select(_ =>
                {
                    Weather.timer = 0;
                    game.Step();
                    return (Weather.Weather, Weather.rainController!.Intensity);
                }),
        ];
}
