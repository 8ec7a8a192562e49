/*
 * Checks when voices start, wait and end, and how loud each channel gets them. Tests spawn sources
 * in a stepped host, then read either the source itself or the soundscape's voices after a step.
 */
using Wildrest.Engine.Audio;
using static Wildrest.Tests.Engine.Audio.SoundFixture;

namespace Wildrest.Tests.Engine.Audio;

public sealed class SoundSourceTests
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5, 1.5)]
    public void It_plays_for_real_seconds_even_while_the_game_is_paused(float pitch, float delay, float seconds)
    {
        using var host = new SteppedHost();
        var source = Spawn(new SoundSource { Clip = Beep(), Pitch = pitch });
        Time.Scale = 0;

        source.Play(delay);
        host.RunUntil(() => !source.IsPlaying);

        // One second of beep at pitch 2 lasts 0.5 s, and a delay adds to the total. Time.Scale is
        // 0, so real time is the measure.
        Assert.Equal(seconds, Time.RealNow, 0.11);
    }

    [Fact]
    public void A_loop_holds_its_place_while_paused_and_ends_with_its_entity()
    {
        using var host = new SteppedHost();
        var source = Spawn(
            new SoundSource
            {
                Clip = Beep(),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        host.Run(2.5f);

        source.Pause();
        host.Run(0.3f);
        Assert.False(source.IsPlaying);
        source.Resume();
        Assert.True(source.IsPlaying);
        // 2.5 s of a 1 s loop leaves it at 0.5; counting the 0.3 s pause would give 0.8.
        Assert.Equal(0.5f, source.Elapsed, 0.05f);

        source.Entity.Destroy();
        host.Step();
        Assert.Empty(Soundscape.Current.Voices);
    }

    [Fact]
    public void One_shots_overlap_and_never_loop_but_the_clip_restarts()
    {
        using var host = new SteppedHost();
        var source = Spawn(new SoundSource { Clip = Beep(), Loop = true });

        source.Play();
        source.Play();
        source.PlayOnce(source.Clip!);
        source.PlayOnce(source.Clip!);
        host.Step();
        // The second Play replaces the first voice, while each one-shot adds its own: 1 + 2 = 3.
        Assert.Equal(3, Soundscape.Current.Voices.Count);

        host.Run(1.2f);
        // The 1 s one-shots are over even though the source has Loop set.
        Assert.Single(Soundscape.Current.Voices);
    }

    [Fact]
    public void A_spatial_sound_fades_with_distance_and_comes_from_its_side()
    {
        using var host = new SteppedHost();
        Stage.Spawn(new Entity { Yaw = 90 }.With(new SoundListener()));
        foreach (var place in new Vector3[] { new(2, 0, 0), new(15, 0, 0), new(60, 0, 0), new(0, 0, -10) })
            Spawn(
                    new SoundSource
                    {
                        Clip = Beep(),
                        Spatial = true,
                        Volume = 0.5f,
                    },
                    place
                )
                .Play();

        host.Step();

        // Voices are read in the order played. The listener faces +X, so the first three lie ahead
        // at 2, 15 and 60, and the last lies to one side.
        var gains = Soundscape.Current.Voices.Select(voice => voice.Gains).ToList();
        Assert.Equal(0.5f, gains[0].X, 0.001f);
        Assert.InRange(gains[1].X, 0.05f, 0.25f);
        Assert.Equal(Vector2.Zero, gains[2]);
        Assert.True(gains[3].Y > 3 * gains[3].X);
    }
}
