/*
 * Sets up two scenes of particle effects for the shot tool. Each method takes a fresh camera,
 * spawns its emitters in front of it and then runs the stage, so that the effects are in
 * mid-flight when the method returns. Particles shows the styles from the content folder in a
 * grid, and Take shows the three written out here beside a walking figure with a trail.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Effects;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.World.Visuals;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Samples;

internal static class EffectsShot
{
    /// <summary>
    /// The order of the entries sets their places in Take: x is -3, -1.2 and 0.6.
    /// </summary>
    private const string Styles = """
        - {rate: 40, extent: [0.2, 0, 0.2], speed: [0.8, 1.4], life: [0.6, 1], size: [0.4, 0.6], sizeOverLife: [1, 0.2],
           colours: ["#ffd060", "#ff501000"], blend: additive}
        - {rate: 40, spread: 25, speed: [3, 5], gravity: 9, spin: 400, soft: false, colours: ["#8a5a34"]}
        - {rate: 150, shape: box, extent: [0.7, 2, 0.7], direction: [0, -1, 0], speed: [6, 7], life: [0.2, 0.2],
           size: [0.03, 0.03], stretch: 0.06, colours: ["#30509a"]}
        """;

    /// <summary>Every style of the content, in the order of their names, the bursts a moment after they went off.</summary>
    [Shot("particles")]
    public static void Particles(ShotStage stage)
    {
        const int Columns = 7;
        var sky = new SkyDome(new DayClock());
        Stage.Spawn(new Entity { Position = new(0, 0, -8) }.With(new Camera(), sky.Clock, sky));
        List<Emitter> emitters = [];
        // Sorted by name, so a style's place in the grid depends only on the set of names.
        foreach (var (index, (name, style)) in EmitterStyles.Of(ContentFolder.Current).OrderBy(one => one.Key).Index())
        {
            emitters.Add(new Emitter(style));
            // Seven columns 2.2 apart run from -6.6 to 6.6, centred on the camera, and each row is
            // 3.8 lower. Index 8 is column 1 of row 1, at x -4.4 and y -3.2.
            var place = new Vector3(index % Columns * 2.2f - 6.6f, 0.6f - index / Columns * 3.8f, 0);
            Stage.Spawn(new Entity(name) { Position = place }.With(emitters[^1]));
        }
        // Gives the steady emitters time to fill out. The bursts are long begun by then, which is
        // why they are played again below and caught 0.2 seconds later.
        stage.Run(3);
        emitters.ForEach(emitter => emitter.Play());
        stage.Run(0.2f);
    }

    /// <summary>Flames, chips, rain, and a trail from the sample figure's hand.</summary>
    [Shot("effects")]
    public static void Take(ShotStage stage)
    {
        Stage.Spawn(new Entity { Position = new(0, 1.2f, -4.5f) }.With(new Camera()));
        foreach (var (index, style) in Yaml.Parse<EmitterStyle[]>(Styles, nameof(Styles)).Index())
            Stage.Spawn(new Entity { Position = new(index * 1.8f - 3, 0.5f, 0) }.With(new Emitter(style)));

        var walker = Stage.Spawn(Walker.Create());
        (walker.Position, walker.Yaw) = (new(2.4f, 0, 0), 90);
        // The trail hangs on the hand's socket, so it is the hand's movement during the run that
        // draws it.
        walker
            .Add(Walker.Model.CreateSocket("hand"))
            .Add(
                new MeshTrail
                {
                    height = 0.4f,
                    minDistance = 0.02f,
                    startColor = new(1, 0.2f, 0.2f),
                }
            );
        stage.Run(2.1f);
    }
}
