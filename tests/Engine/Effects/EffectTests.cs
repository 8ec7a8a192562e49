/*
 * Runs emitters in a stepped host to check how many particles live, where they are drawn and that
 * drawing allocates nothing.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Effects;
using Wildrest.Engine.Rendering;

namespace Wildrest.Tests.Engine.Effects;

public sealed class EffectTests
{
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 40)]
    public void Rate_and_bursts_add_up_and_leave_the_games_chance_alone(bool loops, int count)
    {
        using var host = new SteppedHost(seed: 5);
        var style = Yaml.Parse<EmitterStyle>("{rate: 10, bursts: [{count: 5}], life: [3, 3], shape: box}", "test");
        var emitter = new Emitter(style with { Loops = loops });
        Stage.Spawn(new Entity { emitter });

        host.Run(2.5f);
        // One pass of 1 s gives 10 + 5 = 15. Looping for 2.5 s gives 25 plus three bursts of 5,
        // 40; none has reached its 3 s of life.
        Assert.InRange(emitter.Count, count - 1, count);
        emitter.Stop();
        host.Run(3.1f);

        Assert.Equal(0, emitter.Count);
        // A fresh Dice with the host's seed agrees with this draw only if the emitter took nothing
        // from the shared Chance.
        Assert.Equal(new Dice(5).Value, Chance.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Only_local_particles_go_with_their_entity(bool local, float x)
    {
        using var host = new SteppedHost();
        var emitter = new Emitter(new EmitterStyle { LocalSpace = local, Speed = new(2) });
        var entity = Stage.Spawn(new Entity { emitter });
        emitter.Emit(1);
        // Moved after the particle is out: world space leaves it at x = 0, local space carries it
        // to 10. Both rise 2 × 0.5 = 1.
        entity.Position = new Vector3(10, 0, 0);
        host.Run(0.5f);
        var batch = new EffectBatch();

        emitter.Draw(batch);

        Assert.Equal(0, Vector3.Distance(new(x, 1, 0), batch[EffectBlend.Alpha][0].Position), 0.1f);
    }

    [Fact]
    public void A_busy_frame_of_particles_is_drawn_without_allocating()
    {
        using var host = new SteppedHost();
        var emitter = new Emitter(new EmitterStyle { MaxParticles = 600 });
        Stage.Spawn(new Entity { emitter });
        emitter.Emit(600);
        var batch = new EffectBatch();

        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                // Made outside the measured call, and anew each time so that earlier draws don't
                // add to the 600 × 6 vertices.
                batch = new EffectBatch();
                return () => emitter.Draw(batch);
            })
        );
        Assert.Equal(600 * 6, batch[EffectBlend.Alpha].Length);
    }
}
