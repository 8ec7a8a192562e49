/*
 * Checks where things land in a picture: camera projection, the framing of a model's icon and the
 * range of the fog. The tests share no state, and the projection test opens a SteppedHost because
 * its camera sits on a spawned entity.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Tests.Engine.Rendering;

public class CameraTests
{
    [Fact]
    public void Screen_points_agree_with_the_drawn_picture()
    {
        using var host = new SteppedHost();
        var camera = new Camera();
        var eye = Stage.Spawn(new Entity { Position = new(3, 4, 5), Angles = new(20, 70, 0) }.With(camera));
        var point = eye.ToWorld(new Vector3(2, 1, 10));

        var screen = camera.ToScreen(point);
        var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);

        Assert.True(screen is { X: > 640, Y: < 360 });
        // Clip X and Y run from -1 to 1 with Y up, so on a 1280 by 720 screen they spread from the
        // centre (640, 360) with Y turned over.
        Assert.Equal(640 + 640 * clip.X / clip.W, screen.X, 0.01f);
        Assert.Equal(360 - 360 * clip.Y / clip.W, screen.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ToWorld(screen.AsVector2(), screen.Z)), 0.001f);
        Assert.Null(Screenshot.TakePng());
    }

    [Theory]
    [InlineData(0.05f, 0.05f, 0.05f)]
    [InlineData(0.1f, 2, 0.1f)]
    [InlineData(3, 6, 20)]
    public void An_icon_holds_all_of_its_model_and_is_filled_by_it(float x, float y, float z)
    {
        // The model starts at x = 7, so a view aimed at the origin would miss it.
        Vector3[] points = [new(7, 0, 0), new(7 + x, 0, 0), new(7, y, 0), new(7, 0, z)];
        var toClip = new ModelPicture(new Mesh(points, [], [], [])).Frame().ToClip;

        var seen = points.Select(point => Vector4.Transform(point, toClip)).Select(clip => Vector4.Abs(clip / clip.W));

        Assert.InRange(seen.Max(clip => MathF.Max(clip.X, clip.Y)), 0.85f, 1);
        Assert.All(seen, clip => Assert.True(clip.Z < 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(240, 480)]
    [InlineData(300, 50)]
    public void Fog_never_hides_the_near_world_nor_lets_the_far_clip_show(float start, float end)
    {
        // With (240, 480) the end lies beyond the far clip, and with (300, 50) it comes before the
        // start.
        var fog = Fog.Within(new Fog(start, end), far: 400);

        Assert.InRange(fog.Start, 100, 300);
        Assert.Equal(400, fog.End, 0.01f);
    }
}
