using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Services.Local;

/// <summary>A creature turning on a stone dais, in real time, and the camera that films it.</summary>
internal sealed class Turntable : Component
{
    // From one flank past the face to the other in the length of a clip.
    private const float DegreesASecond = 26;
    private const float StartYaw = 262;

    // Far below the world, out of sight of the other preview cameras.
    private static readonly Vector3 Studio = new(0, -600, 0);
    private static readonly Vector3 Lens = new(0, 1.7f, -5.2f);
    private static readonly Vector3 Focus = new(0, 0.6f, 0);

    /// <summary>The set; it is filmed for as long as it is in a scene.</summary>
    public static Entity Build(string species, RenderTexture film)
    {
        var table = Showpiece.Build(species).With(new Turntable());
        var camera = Showpiece.NewCamera(film, fieldOfView: 25);
        (table.Yaw, camera.LocalPosition) = (StartYaw, Lens);
        camera.LookAt(Focus);
        return new Entity(nameof(Turntable)) { LocalPosition = Studio }.With(table, camera);
    }

    protected override void OnUpdate() => Entity.Yaw -= DegreesASecond * Time.RealDelta;
}
