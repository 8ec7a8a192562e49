/*
 * Assembles an animal's entity from its NPCTemplate and registers that under the Dinos template
 * folder. A name with no species yields null; otherwise it yields a function that builds a new
 * entity at each call. Create gives the animal its body, voice, senses, collider and navigation,
 * then one of two controllers. The result is inactive, so it does nothing in the world until it is
 * switched on.
 */
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Creatures.Wild;

namespace Wildrest.Game.Scenes;

/// <summary>What an animal is made of. Each starts wild and inactive.</summary>
public static class AnimalTemplates
{
    // Of its length. The snout reaches past the solid part, to whoever it bites.
    private const float SolidShare = 0.85f;

    public static void Register() =>
        Templates.RegisterFolder(
            PullObjects.TemplateRoot + "Dinos/",
            name => ParseObjects.instance.npcs.GetTemplateByName(name) is { } species ? () => Create(species) : null
        );

    public static Entity Create(NPCTemplate template)
    {
        var animal = new Entity(template.name) { Layer = GameLayers.NPC, Active = false };
        // The body comes first because the species read from it sizes the collider, the navigation
        // and the camera offset.
        var body = AnimalBody.AddTo(animal, template);
        var species = body.Species;
        var voice = animal.Add(new Entity("Sounds"));
        var parts = new AnimalComponentManager { Body = body, CameraOffset = CameraRig.OffsetFor(species) };
        voice.Add(new NPCSound(voice, template.name));
        Voices.Prepare(species.Plan);
        animal.Add(Sensor(new AnimalsAutoTarget()));
        // The trunk follows the species' measures: with radius 0.5, height 2 and length 4 the box
        // is 1 by 2 by 3.4. Its centre is 1 above the origin, or on the origin for a swimmer.
        animal.With(
            new AnimalObject { typeId = template.npc_id },
            Trunk(species),
            new NavAgent { Radius = species.Radius, Height = species.Height },
            new AnimalAnimator(),
            new Wounds(body),
            parts
        );
        parts.FindComponent();
        if (species.Plan != BodyPlan.Swimmer)
            animal.Add(new SlopeLean(body));
        // An animal gets just one of the controllers. AnimalFlying starts disabled, so a flyer is
        // first run as a wild animal.
        if (template.tame.can_fly)
            animal.With(new NPCFlyAnimalController(), new AnimalFlying { Enabled = false });
        else
            animal.Add(new NPCAnimalController());
        parts.SetNPC();
        return animal;
    }

    // As long as the body, or a sword could not reach a big animal from where it stands to bite.
    private static BoxCollider Trunk(Species species) =>
        new()
        {
            Size = new Vector3(2 * species.Radius, species.Height, species.Length * SolidShare),
            Centre = Vector3.UnitY * (species.Plan == BodyPlan.Swimmer ? 0 : species.Height / 2),
        };

    /// <summary>
    /// A child entity with a collider of its own, so what is sensed stays apart from the solid
    /// trunk.
    /// </summary>
    private static Entity Sensor(AnimalsAutoTarget senses) =>
        new Entity("Sensor") { Layer = GameLayers.NPC }.With(
            new SphereCollider
            {
                Kind = ColliderKind.Sensor,
                Notices = LayerMask.Of(GameLayers.Player, GameLayers.NPC),
            },
            senses
        );
}
