/*
 * Checks mixed sound by its samples. Each test spawns a source in a stepped host, and Listen then
 * advances the game, hands its current voices to the mixer and collects what it mixes.
 */
using Wildrest.Desktop.Sound;
using Wildrest.Engine.Audio;
using static Wildrest.Tests.Engine.Audio.SoundFixture;

namespace Wildrest.Tests.Desktop;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void A_loop_is_heard_at_its_pitch_and_volume_until_it_is_stopped()
    {
        using var host = new SteppedHost();
        var source = Spawn(
            new SoundSource
            {
                Clip = Beep(),
                Loop = true,
                Pitch = 2,
                Volume = 0.5f,
            }
        );

        source.Play(delay: 0.5f);
        // A frame is 1/30 s, so the 0.5 s delay covers 15 frames and the first 14 must be silent.
        Assert.All(Listen(host, frames: 14), sample => Assert.Equal(0, sample));
        Listen(host, frames: 10);
        var heard = Listen(host, frames: 30);
        // 440 Hz at pitch 2 over 30 frames, one second, gives 880 cycles.
        Assert.InRange(Cycles(heard), 876, 884);
        Assert.Equal(0.35f, heard.Max(), 0.01f);

        source.Stop();
        Listen(host, frames: 1);
        Assert.All(Listen(host, frames: 1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pile_of_clips_shorter_than_a_frame_is_heard_and_does_not_clip()
    {
        using var host = new SteppedHost();
        var tick = Clip("layers: [{ pitch: 900, length: 0.005, release: 0.005 }]");
        var source = Spawn(new SoundSource());

        for (var i = 0; i < 10; i++)
            source.PlayOnce(tick);

        // Ten copies in step would add up past 1, so the mix has to hold the peak down.
        Assert.InRange(Listen(host, frames: 2).Max(), 0.9f, 1);
    }

    private float[] Listen(SteppedHost host, int frames)
    {
        var heard = new List<float>();
        // One game frame's worth of samples, which keeps mixed time level with game time.
        var buffer = new Vector2[(int)MathF.Round(SoundClip.SampleRate * SteppedHost.FrameSeconds)];
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            _mixer.Follow(Soundscape.Current.Voices);
            _mixer.Mix(buffer);
            heard.AddRange(buffer.Select(frame => frame.X));
        }
        return [.. heard];
    }
}
