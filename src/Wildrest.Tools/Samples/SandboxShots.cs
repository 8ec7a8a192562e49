/*
 * Stages one small outdoor scene and photographs it eleven times, changing a few settings between
 * shots. Play builds a Sandbox with a walker, a rock, two trees and a lit crystal, then works down
 * a list of looks. They share one world, camera and sky, so a change lasts until a later line
 * undoes it. The early steps put their settings back straight after the shot, while the fire, the
 * clock and the camera's last far distance carry on.
 */
using Wildrest.Engine.Effects;
using Wildrest.Engine.Rendering;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Samples;

internal static class SandboxShots
{
    private static readonly EmitterStyle Flames = new()
    {
        Rate = 40,
        Spread = 20,
        Life = new(0.5f, 0.9f),
        Speed = new(0.8f, 1.5f),
        Size = new(0.35f, 0.55f),
        SizeOverLife = [1, 0.2f],
        Colours = [Colour.Hex("#ffb030a0"), Colour.Hex("#e0401000")],
        Blend = EffectBlend.Additive,
    };

    [Shot(
        "sandbox",
        "sandbox-shadows",
        "sandbox-marks",
        "sandbox-pixel",
        "sandbox-overcast",
        "sandbox-dusk",
        "sandbox-night",
        "sandbox-cave",
        "sandbox-underwater",
        "sandbox-above",
        "sandbox-paused"
    )]
    public static void Play(ShotStage stage)
    {
        var sandbox = new Sandbox();
        var world = RenderWorld.Current;
        var walker = Stage.Spawn(Walker.Create());
        walker.Position = sandbox.On(-1.5f, 3);
        walker.Yaw = 130;
        walker.Get<MeshRenderer>()!.BlobShadow = 0.55f;
        var rock = sandbox.Place(SandboxProps.Rock, 0, 14);
        var pine = sandbox.Place(SandboxProps.Pine, -10, 17);
        var oak = sandbox.Place(SandboxProps.Oak, -12, 27);
        var crystal = sandbox.Place(SandboxProps.Crystal, -6, 9);
        crystal.Entity.Add(Lamp("#40c8ff", range: 8));
        sandbox.Look(walker.Position + new Vector3(0.5f, 3.2f, -6), walker.Position + new Vector3(1, 1.8f, 4));
        stage.Run(0.3f);
        stage.Take("sandbox");

        // Quality is raised for this one shot and set to 1 just after, so the later shots are
        // drawn at 1.
        world.Quality = RenderWorld.TopQuality;
        stage.Take("sandbox-shadows");
        world.Quality = 1;

        (rock.Outline, pine.Dissolve, oak.Tint) = (Colour.Hex("#f2b441"), 0.4f, new Colour(0.6f, 1.3f, 0.6f, 0.55f));
        stage.Take("sandbox-marks");
        (rock.Outline, pine.Dissolve, oak.Tint) = (null, 0, Colour.White);

        world.PixelLook = true;
        stage.Take("sandbox-pixel");
        world.PixelLook = false;

        (sandbox.Sky.Fogginess, sandbox.Sky.CloudSharpness, world.Fog) = (1, 1, new Fog(20, 200));
        stage.Take("sandbox-overcast");
        (sandbox.Sky.Fogginess, sandbox.Sky.CloudSharpness, world.Fog) = (0, 3, null);

        // The hour stays at 22 for both the night and the cave shot. Dusk comes after them, so
        // shots are taken in another order than the attribute lists them.
        sandbox.Sky.Clock.Hour = 22;
        Stage
            .Spawn(new Entity("Fire") { Position = sandbox.On(-3, 4) }.With(new Emitter(Flames)))
            .Add(Lamp("#ffa850", range: 10));
        // Flames live 0.9 seconds at most, so after one second the fire has reached its full size:
        // at 40 a second and 0.7 seconds on average, about 28 particles.
        stage.Run(1);
        stage.Take("sandbox-night");

        sandbox.Sky.Enabled = false;
        stage.Take("sandbox-cave");
        sandbox.Sky.Enabled = true;

        sandbox.Sky.Clock.Hour = 18.4f;
        sandbox.Look(new Vector3(-380, 16, -150), new Vector3(-480, 14, -130));
        stage.Take("sandbox-dusk");

        sandbox.Sky.Clock.Hour = 11;
        sandbox.Place(SandboxProps.Rock, 16, 22);
        sandbox.Look(new Vector3(26, -2, 18), new Vector3(0, -1, 26));
        stage.Take("sandbox-underwater");

        sandbox.Look(new Vector3(8, 9, -28), new Vector3(0, 3, 40));
        stage.Take("sandbox-above");

        sandbox.Camera.Far = 5;
        stage.Take("sandbox-paused");
    }

    /// <summary>
    /// The position is local, so the lamp sits beside and above the entity it is added to, here the
    /// crystal or the fire.
    /// </summary>
    private static Entity Lamp(string colour, float range) =>
        new Entity("Lamp") { LocalPosition = new Vector3(0.4f, 1.8f, 0.4f) }.With(
            new PointLight(Colour.Hex(colour), range)
        );
}
