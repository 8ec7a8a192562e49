using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>A creature on a stone dais, moving in real time, for the interface's own cameras.</summary>
public static class Showpiece
{
    private const float DaisRadius = 1;
    private const float DaisHeight = 0.12f;
    private const int DaisSides = 16;

    // Every creature is scaled to fit this height and this reach from the axis.
    private const float RoomHeight = 1.45f;
    private const float RoomReach = 1.35f;

    private static readonly Mesh Dais = BuildDais();

    public static Entity Build(string species) =>
        new Entity(species) { Layer = GameLayers.Preview }
            .With(new MeshRenderer(Dais))
            .With(Creature(Model.Named(species)));

    /// <summary>It sees showpieces only, and none further off than the one before it.</summary>
    public static Entity NewCamera(RenderTexture film, float fieldOfView) =>
        new Entity("Camera").With(
            new Camera
            {
                Target = film,
                Layers = LayerMask.Of(GameLayers.Preview),
                FieldOfView = fieldOfView,
                Near = 1,
                Far = 9,
            }
        );

    private static Entity Creature(Model model)
    {
        var bounds = model.Mesh.Bounds;
        var scale = MathF.Min(RoomHeight / bounds.Size.Y, 2 * RoomReach / bounds.Size.Flat().Length());
        // Its origin is between its feet, and a long tail would put those off the dais if the whole were centred.
        var creature = new Entity(model.Name)
        {
            Layer = GameLayers.Preview,
            LocalScale = new Vector3(scale),
            LocalPosition = -scale * (bounds.Centre / 2) with { Y = bounds.Min.Y },
        };
        var body = AnimalBody.AddTo(creature, ParseObjects.instance.npcs.GetTemplateByName(model.Name)!);
        body.Frame.Layer = GameLayers.Preview;
        body.Renderer.BlobShadow = 0;
        body.Animator.UsesRealTime = true;
        body.Animator.Set(AnimalGraph.RandomMove, 2);
        body.Animator.Set(AnimalGraph.Fly, true);
        return creature;
    }

    private static Mesh BuildDais()
    {
        var (top, rim, side) = (Colour.Hex("#d9cba4"), Theme.Accent, Colour.Hex("#8d8674"));
        var dais = new MeshBuilder();
        for (var i = 0; i < DaisSides; i++)
        {
            var (a, b) = (Spoke(i), Spoke(i + 1));
            var down = -Vector3.UnitY * DaisHeight;
            dais.Triangle(Vector3.Zero, a * 0.92f, b * 0.92f, top.Shade(i % 2 == 0 ? 1 : 0.95f));
            dais.Quad(a * 0.92f, a, b, b * 0.92f, rim);
            dais.Quad(a, a * 1.05f + down, b * 1.05f + down, b, side);
        }
        return dais.Build();

        static Vector3 Spoke(int i) =>
            DaisRadius * new Vector3(MathF.Sin(i * MathF.Tau / DaisSides), 0, MathF.Cos(i * MathF.Tau / DaisSides));
    }
}
