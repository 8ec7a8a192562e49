using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;

namespace Wildrest.Game.Player.Figure;

/// <summary>The player's animated model, with the places where things are held and everything that can be worn.</summary>
public sealed class PlayerFigure
{
    public const string ModelName = "Player";
    public const string DefaultPants = "DefaultPants";
    public const string Quiver = "Quiver";

    /// <summary>Metres a second of root motion at a "Forward" of 0.5 and of 1.</summary>
    public const float WalkSpeed = 3.5f;
    public const float RunSpeed = 7;

    /// <summary>Builds him in his default trousers. Clip and root-motion listeners go on <see cref="Entity"/>.</summary>
    public PlayerFigure()
    {
        var model = Model.Named(ModelName);
        Animator = new StateAnimator(PlayerGraph.Graph, model.Skeleton);
        RightHand = model.CreateSocket("rightHand");
        LeftHand = model.CreateSocket("leftHand");
        HandArrow = model.CreateSocket("handArrow");
        LeftFoot = model.CreateSocket("leftFoot");
        RightFoot = model.CreateSocket("rightFoot");
        ArrowPoint = new Entity("arrowPoint") { LocalPosition = model.Point("arrowPoint").Position };
        Wearables = WearableNames.ToDictionary(name => name, CreateWearable);
        Entity = new Entity("Figure")
        {
            Animator,
            new ModelRenderer(model),
            RightHand,
            LeftHand,
            HandArrow,
            LeftFoot,
            RightFoot,
            ArrowPoint,
        };
        foreach (var wearable in Wearables.Values)
            Entity.Add(wearable);
    }

    public static IReadOnlyList<string> WearableNames { get; } =
    [
        DefaultPants,
        Quiver,
        "Bone_Mask",
        .. from set in new[] { "Fiber", "Leather", "Iron" }
        from piece in new[] { "Helmet", "Coat", "Pants", "Shoes" }
        select $"{set}_{piece}",
    ];

    public Entity Entity { get; }
    public StateAnimator Animator { get; }

    /// <summary>Holds tools, swords and the lance, with no offset or turn.</summary>
    public Entity RightHand { get; }

    /// <summary>Holds the torch and the bow.</summary>
    public Entity LeftHand { get; }
    public Entity HandArrow { get; }
    public Entity LeftFoot { get; }
    public Entity RightFoot { get; }

    /// <summary>Where an arrow leaves the bow. It does not sway with the pose.</summary>
    public Entity ArrowPoint { get; }

    /// <summary>By model name, which for armour is the item's. Activate one to put it on.</summary>
    public IReadOnlyDictionary<string, Entity> Wearables { get; }

    private static Entity CreateWearable(string name) =>
        new Entity(name) { Active = name == DefaultPants }.With(new ModelRenderer(Model.Named(name)));
}
