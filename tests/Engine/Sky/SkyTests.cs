/*
 * Checks the day clock's events, the evenness of the light over a day and the refusal of badly
 * ordered sky moments. The clock test needs a host to pass time, while the light test sets the
 * hour directly and reads the dome's Lighting after each change.
 */
using Wildrest.Engine.Sky;

namespace Wildrest.Tests.Engine.Sky;

public class SkyTests
{
    [Theory]
    [InlineData("2000-01-01 09:00")]
    [InlineData("9999-12-31 09:00")]
    public void A_day_brings_one_sunset_one_midnight_and_one_sunrise(string start)
    {
        using var host = new SteppedHost();
        // 0.1 minutes is 6 seconds, so the run below lasts one whole day and ends at 9 again. The
        // start in 9999 matters because the next midnight lies beyond the largest DateTime.
        var clock = new DayClock { DayLengthMinutes = 0.1f, Cycle = DateTime.Parse(start) };
        var heard = new List<string>();
        clock.Sunset += () => heard.Add("sunset");
        clock.NewDay += () => heard.Add("midnight");
        clock.Sunrise += () => heard.Add("sunrise");
        Stage.Spawn(new Entity { clock });

        host.Run(6);

        Assert.Equal(["sunset", "midnight", "sunrise"], heard);
        Assert.Equal(9, clock.Hour, 0.2f);
    }

    [Fact]
    public void The_light_never_jumps_and_never_leaves_the_ground_too_dark_to_play()
    {
        using var host = new SteppedHost();
        var sky = new SkyDome(new DayClock());
        var before = OnGround(0);

        // Runs a little past 24 so that the join between one day and the next is checked too.
        for (var hour = 0f; hour < 24.1f; hour += 0.01f)
        {
            var now = OnGround(hour);
            Assert.InRange(now, 0.3f, 1.1f);
            Assert.Equal(before, now, 0.02f);
            before = now;
        }

        float OnGround(float hour)
        {
            sky.Clock.Hour = hour;
            // Light on level ground: the sky's fill plus the direct light scaled by the height of
            // its direction, measured in the green channel.
            return sky.Lighting.SkyFill.G + sky.Lighting.Light.G * sky.Lighting.ToLight.Y;
        }
    }

    [Theory]
    [InlineData("moments: []")]
    [InlineData("moments: [{hour: 9}, {hour: 3}]")]
    [InlineData("moments: [{hour: 0}, {hour: 24}]")]
    public void Moments_out_of_order_are_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => SkyLook.Parse(text, "sky"));
}
