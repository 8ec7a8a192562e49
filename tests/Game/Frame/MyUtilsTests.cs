/*
 * Checks the general helpers: plane geometry, number and time formats, and the two overlays for
 * frame rate and notices. The geometry cases use heights that differ on purpose, because Y must
 * not matter.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Overlays;

namespace Wildrest.Tests.Game.Frame;

public class MyUtilsTests
{
    [Fact]
    public void Geometry_is_seen_from_above()
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];
        // The distance stays squared: 3² + 4² = 25.
        Assert.Equal(25, MyUtils.getDistanceXZ(new Vector3(0, 5, 0), new Vector3(3, -7, 4)));
        Assert.Equal(90, MyUtils.AngleAroundAxisZ(new(0, 3, 1), Vector3.UnitX), 0.01);
        // The axis has length 5 to show that only its direction counts.
        Assert.Equal(-90, MyUtils.AngleAroundAxis(new(1, 2, 0), Vector3.UnitZ, Vector3.UnitY * 5), 0.01);
        Assert.True(MyUtils.PointInPoligon(new(0.5f, 9, 0.5f), square));
        Assert.False(MyUtils.PointInPoligon(new(1.5f, 0, 0.5f), square));
        // Corners 1 and 2 are equally far from the point, and the earlier one wins.
        Assert.Equal(square[1], MyUtils.GetNear(new(2, 0, 0.5f), square));
    }

    [Fact]
    public void Texts_and_times_have_their_forms()
    {
        using var host = new SteppedHost();
        Assert.Equal(("", "+2", "-3"), (MyUtils.GetString(0f), MyUtils.GetString(2), MyUtils.GetString(-3)));
        // 90,061 seconds are one day, one hour, one minute and one second.
        Assert.Equal("1 1 1 1", MyUtils.MSecToString(90_061_000));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MyUtils.Md5Sum("abc"));
        Assert.Equal(host.Calendar.Now.ToUnixTimeSeconds(), MyUtils.getTimeSec());
        Assert.NotEqual(MyUtils.GenerateToken(), MyUtils.GenerateToken());
    }

    [Fact]
    public void The_frame_rate_settles_and_a_notice_outlasts_its_scene_for_two_seconds()
    {
        using var host = new SteppedHost();
        // The display is persistent, so it outlives the change of scene; the notice has to manage
        // that from a canvas in the scene being left.
        Stage.Persistent.Add(new Entity { new FPSDisplay() });
        Stage.Spawn(new Canvas { new MyNotice(() => new Label()) });
        MyNotice.instance.ShowNotice("Hello");
        Stage.Define("Other", () => []);
        Stage.Load("Other");

        host.Run(1.9f);
        Assert.Contains("Hello", host.Texts());
        // Now 2.2 seconds in, the notice is gone and only the frame rate is left.
        host.Run(0.3f);
        Assert.Equal(["30"], host.Texts());
    }
}
