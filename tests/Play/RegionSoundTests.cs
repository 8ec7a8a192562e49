/*
 * Moves a bare listener about the island and checks which clips are audible there, compared by
 * path, with a voice counted as heard once its X gain passes 0.2.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tests.Play;

public sealed class RegionSoundTests
{
    private static List<string> Heard =>
        [.. Soundscape.Current.Voices.Where(voice => voice.Gains.X > 0.2f).Select(voice => voice.Clip.Path)];

    [Fact]
    public void The_island_sounds_like_the_place_where_one_is()
    {
        using var game = TestGame.NewGame();
        var ear = Stage.Spawn(new Entity { new Camera() });
        var steps = ear.AddFootsteps();
        var island = Region.Named(Region.Island);
        var shore = island.OnGround(island.Landmark(Region.SpawnPoint).At) with { Y = island.Level + 0.5f };

        // The shore comes last because the assertions after the loop are made there: the
        // underwater loop must have faded and the steps be sand.
        foreach (var (rise, loop) in ((float, string)[])[(80, Sounds.Wind), (-3, Sounds.Underwater), (0, Sounds.Surf)])
        {
            ear.Position = shore + Vector3.UnitY * rise;
            game.Run(1.5f);
            Assert.Contains(loop, Heard);
        }
        Assert.DoesNotContain(Sounds.Underwater, Heard);
        Assert.Equal(Sounds.StepSand, steps.multipleSounds[0].Path);
        Assert.Contains(Sounds.DayTune, Heard);

        MusicController.instance!.SetMusicTypeBATTLE();
        game.Run(1.5f);
        // Intersecting leaves only the two tunes, so the surf cannot disturb the comparison.
        Assert.Equal([Sounds.BattleTune], Heard.Intersect([Sounds.DayTune, Sounds.BattleTune]));
    }
}
