using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>An animal's model, animator and saddle, on the entity that also hears its clip events.</summary>
public sealed class AnimalBody : Component
{
    private readonly Model _model;

    private AnimalBody(Species species, Model model, MotionGraph graph)
    {
        (Species, _model) = (species, model);
        Animator = new StateAnimator(graph, model.Skeleton) { ReportsRootMotion = false };
        Renderer = new ModelRenderer(model)
        {
            BlobShadow = species.Plan == BodyPlan.Swimmer ? 0 : species.Radius * 1.3f,
        };
        Saddle = model.CreateSocket("saddle");
        Saddle.Active = false;
        Saddle.Add(new ModelRenderer(Model.Named("Saddle")));
        Saddle.Add(
            new Entity("Cloth") { LocalScale = new Vector3(species.Girth, 1) }.With(
                new ModelRenderer(Model.Named("SaddleCloth"))
            )
        );
        Saddle.Add(Seat);
        WaterLine = new Entity("WaterLine") { LocalPosition = model.Point("waterLine").Position };
    }

    public Species Species { get; }
    public StateAnimator Animator { get; }
    public ModelRenderer Renderer { get; }

    /// <summary>Carries the model and the saddle, so that they can lean and flinch while the entity stays upright.</summary>
    public Entity Frame { get; } = new("Frame");

    /// <summary>Follows the spine. It starts inactive, since showing it has the body posed in every frame.</summary>
    public Entity Saddle { get; }

    /// <summary>Where a rider's seat meets the saddle.</summary>
    public Entity Seat { get; } = new("Seat") { LocalPosition = new Vector3(0, 0.09f, 0) };

    /// <summary>Where the surface comes to when it swims.</summary>
    public Entity WaterLine { get; }

    /// <summary>Gives an entity a species' body. Pixel mode needs no other: it draws the simpler levels of this one.</summary>
    public static AnimalBody AddTo(Entity entity, NPCTemplate template, NPCColorEnum colour = NPCColorEnum.NORMAL)
    {
        var species =
            Species.Find(template.name) ?? throw new ArgumentException($"There is no species '{template.name}'.");
        var model = Model.Named(species.Name);
        var graph = ContentFolder.Current.Cached(
            $"animal graph {species.Name} {template.stats.walk_speed_anim_coef} {template.stats.run_speed}",
            () => AnimalGraph.Build(new AnimalClips(species, model.Skeleton!, template.stats))
        );
        var body = new AnimalBody(species, model, graph);
        body.Dye(colour);
        entity.Add(body.Animator);
        entity.Add(body.Frame.With(body.Renderer).With(body.Saddle));
        entity.Add(body.WaterLine);
        entity.Add(body);
        return body;
    }

    public void Dye(NPCColorEnum colour) => Renderer.Model = Hides.Dyed(_model, colour);
}
