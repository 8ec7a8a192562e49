/*
 * Checks sound players and the music controller by the state of the sources beneath them. Players
 * are added to one root entity, time is advanced through the host, and volume, elapsed time or
 * playing state is read with SourceOf. The controller tests depend on timing: their run lengths
 * are chosen to land before, within or after a fade.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Sky;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Services.Ads;

namespace Wildrest.Tests.Game.Frame;

public sealed class SoundTests : IDisposable
{
    private readonly SteppedHost _host = new();
    /// <summary>
    /// Must stay below _host, because initialisers run in order and Stage.Spawn needs the running
    /// host.
    /// </summary>
    private readonly Entity _root = Stage.Spawn(new Entity());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_change_of_volume_halves_a_sound_until_its_next_play()
    {
        MyGameManager.soundVolume = 0.5f;
        var surf = _root.AddLoop(Sounds.Surf, volume: 0.8f, playing: true);
        // 0.8 of its own times the global 0.5 gives 0.4.
        Assert.Equal(0.4f, SourceOf(surf).Volume);
        MySound.volume = 1;
        // Now 0.8 × 1, halved to 0.4. Only play brings the full 0.8.
        Assert.Equal(0.4f, SourceOf(surf).Volume);
        surf.play();
        Assert.Equal(0.8f, SourceOf(surf).Volume);
    }

    [Fact]
    public void Cues_overlap_and_outlast_a_pause_while_other_sounds_restart()
    {
        var (cue, death) = (_root.AddCue(Sounds.ShopOpen), _root.AddSound(Sounds.Death));
        foreach (var sound in (MySound[])[cue, cue, death, death])
            sound.play();
        _host.Run(0.3f);
        // Two overlapping cues and one death sound, whose second play restarted the first: 2 + 1 =
        // 3.
        Assert.Equal(3, Soundscape.Current.Voices.Count);

        MApplication.pause = true;
        Assert.Equal((true, false), (cue.isPlaying, death.isPlaying));
        MApplication.pause = false;
        // The interrupted sound comes back, but from its beginning.
        Assert.Equal((true, 0f), (death.isPlaying, SourceOf(death).Elapsed));
    }

    [Fact]
    public void Music_silenced_by_an_advertisement_returns_with_play()
    {
        var tune = SourceOf(_root.AddMusic(Sounds.DayTune, playing: true));
        MyAppodeal.GamePause();
        Assert.False(tune.IsPlaying);
        MApplication.pause = false;
        Assert.True(tune.IsPlaying);
    }

    [Fact]
    public void A_fight_that_flares_up_during_the_fade_keeps_its_music()
    {
        var battle = _root.AddMusic(Sounds.BattleTune, loop: true);
        var controller = new MusicController
        {
            backMusic = [new BackMusic { musicType = BackMusicType.BATTLE, clips = [battle] }],
        };
        _root.Add(controller);

        controller.SetMusicTypeBATTLE();
        _host.Run(5.5f);
        // The fade is under way here, neither finished nor untouched, which the next call relies
        // on.
        Assert.InRange(SourceOf(battle).Volume, 0.01f, 0.9f);
        controller.SetMusicTypeBATTLE();
        _host.Run(4);
        // Four seconds after the second blow the volume is full again; without that blow the tune
        // would have faded out.
        Assert.Equal((true, 1f), (SourceOf(battle).IsPlaying, SourceOf(battle).Volume));
        _host.Run(2.5f);
        Assert.False(SourceOf(battle).IsPlaying);
    }

    [Fact]
    public void Blows_that_follow_each_other_do_not_restart_the_fade_of_the_tune_of_the_hour()
    {
        var tune = _root.AddMusic(Sounds.DayTune, playing: true);
        var controller = new MusicController
        {
            musics =
            [
                new MusicEnterval
                {
                    clip = tune,
                    start = 0,
                    end = 24,
                },
            ],
        };
        _root.Add(controller);

        controller.SetMusicTypeBATTLE();
        _host.Run(0.5f);
        controller.SetMusicTypeBATTLE();
        _host.Run(0.6f);
        // 1.1 seconds after the first blow the tune is silent. Had the second blow restarted the
        // fade, only 0.6 seconds of it would have passed.
        Assert.Equal(0f, SourceOf(tune).Volume);
        _host.Run(5.5f);
        Assert.Equal(1f, SourceOf(tune).Volume);
    }

    /// <summary>
    /// With start 22 after end 4, noon plays and 23 does not, so the window is not read as a night
    /// across midnight.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(23, false)]
    public void A_window_does_not_wrap_and_its_tune_rests_between_repeats(float hour, bool plays)
    {
        var tune = _root.AddMusic(Sounds.ShopOpen);
        var interval = new MusicEnterval
        {
            clip = tune,
            start = 22,
            end = 4,
            daley = 3,
        };
        _root.Add(
            new MusicController
            {
                sky = new DayClock { Hour = hour },
                musics = [interval],
            }
        );

        // Checked at 1.5, 4.5 and 7 seconds: playing, resting for daley, then playing again.
        foreach (var (seconds, sounding) in ((float, bool)[])[(1.5f, plays), (3, false), (2.5f, plays)])
        {
            _host.Run(seconds);
            Assert.Equal(sounding, SourceOf(tune).IsPlaying);
        }
    }

    /// <summary>
    /// Looks on the player's own entity, not on _root, so several sounds under one root keep
    /// separate sources.
    /// </summary>
    private static SoundSource SourceOf(Component player) => player.Entity.Require<SoundSource>();
}
