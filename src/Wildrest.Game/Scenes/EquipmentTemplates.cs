/*
 * Turns catalogue items into the entities that show them. Register offers two template folders:
 * Weapon for items of the hand slots and Bullet for quiver items. Bindings ties the items to
 * places on one player's figure: hand items get an empty grip that a template fills, while armour
 * and quivers refer to wearables that the figure already has. The item name links catalogue entry,
 * template, model and binding, so these have to agree.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Figure;
using Wildrest.Game.World.Visuals;

namespace Wildrest.Game.Scenes;

/// <summary>Every item of the catalogue that is held, worn or shot, as it shows in the world.</summary>
internal static class EquipmentTemplates
{
    private const float ArrowSpeed = 40;
    private const float TorchRange = 14;

    private static readonly Colour TorchLight = Colour.Hex("#ffb060");

    private static ItemCollection Catalogue => ParseObjects.instance.items;

    public static void Register()
    {
        // Null, for a name that is not in the catalogue or an item that does not go in the hands,
        // means that there is no such template.
        Templates.RegisterFolder(
            PullObjects.TemplateRoot + "Weapon/",
            name =>
                Catalogue.GetTemplate(name) is { } item && EquipedSlots.Hands.Contains(item.slot)
                    ? () => Held(item)
                    : null
        );
        // The name of a quiver item stands for the arrow in flight here, while in Bindings it
        // shows the quiver on the figure.
        Templates.RegisterFolder(
            PullObjects.TemplateRoot + "Bullet/",
            name => Catalogue.GetTemplate(name)?.slot == EquipedSlot.Quiver ? () => FlyingArrow(name) : null
        );
    }

    /// <summary>
    /// The result belongs to this figure alone, and each call adds new grips to its hands. A
    /// two-handed item goes in the left hand if it shoots and in the right if not. The default
    /// pants are added by hand under their own name, beside the items of that slot.
    /// </summary>
    public static EquipmentController Bindings(PlayerFigure figure)
    {
        return new()
        {
            RightArm = InHand(EquipedSlot.RightArm, _ => figure.RightHand),
            LeftArm = InHand(EquipedSlot.LeftArm, _ => figure.LeftHand),
            BothArm = InHand(EquipedSlot.BothArm, item => item.forShooting ? figure.LeftHand : figure.RightHand),
            Quiver = [.. In(EquipedSlot.Quiver).Select(item => Worn(item.itemName, PlayerFigure.Quiver))],
            Head = Armour(EquipedSlot.Head),
            HeadSpecial = Armour(EquipedSlot.Head2),
            Body = Armour(EquipedSlot.Body),
            HightLeg = [.. Armour(EquipedSlot.HightLeg), Worn(PlayerFigure.DefaultPants, PlayerFigure.DefaultPants)],
            BottomLeg = Armour(EquipedSlot.BottomLeg),
        };

        List<SlotForEquipment> Armour(EquipedSlot slot) =>
            [.. In(slot).Select(item => Worn(item.itemName, item.itemName))];

        // The two names differ only for quivers, where all the items share one wearable.
        SlotForEquipment Worn(string name, string model) =>
            new(name, EquipmentWeaponSlotType.Active, figure.Wearables[model]);
    }

    /// <summary>Hidden until drawn.</summary>
    public static IEnumerable<Entity> HandArrows() =>
        In(EquipedSlot.Quiver)
            .Select(item => Model.Named(item.itemName))
            .Select(model => new Entity(model.Name) { Active = false }.With(new ModelRenderer(model)));

    /// <summary>
    /// An item has a single slot, so it turns up in only one of the lists that are built from this.
    /// </summary>
    private static IEnumerable<ItemTemplate> In(EquipedSlot slot) => Catalogue.Items.Where(item => item.slot == slot);

    // Each has a place of its own in the hand, since clearing a binding empties its place.
    private static List<SlotForEquipment> InHand(EquipedSlot slot, Func<ItemTemplate, Entity> hand) =>
        [
            .. In(slot)
                .Select(item => new SlotForEquipment(
                    item.itemName,
                    EquipmentWeaponSlotType.Template,
                    hand(item).Add(new Entity("Grip"))
                )),
        ];

    /// <summary>
    /// A model with a "flame" point burns and leaves no trail. Of the rest, a shooting weapon gets
    /// neither, and any other gets a trail.
    /// </summary>
    private static Entity Held(ItemTemplate item)
    {
        var model = Model.Named(item.itemName);
        var held = new Entity(item.itemName) { new ModelRenderer(model) };
        // The largest Y and Z of the mesh, centred in X. Its height serves as the weapon's length
        // for the trail, and the whole point is where chips fly from.
        var tip = model.Mesh.Bounds.Max with { X = 0 };
        if (model.Points.TryGetValue("flame", out var flame))
            held.Add(Flame(flame.Position));
        else if (!item.forShooting)
            held.Add(Trail(tip.Y));
        // Independent of the choice above, so an axe can have both a trail and an edge.
        if (item.type is WeaponType.Axe or WeaponType.Pickaxe)
        {
            var chips = item.type == WeaponType.Axe ? EffectPoint.EffectType.Sawdust : EffectPoint.EffectType.HitSpark;
            held.Add(new Entity("Edge") { LocalPosition = tip }.With(new EffectPoint(chips)));
        }
        return held;
    }

    /// <summary>
    /// Placed and sized in proportion to the weapon: a length of 1.2 puts it 0.9 up with a height
    /// of 0.42. It starts disabled, so a weapon at rest draws no streak.
    /// </summary>
    private static Entity Trail(float length) =>
        new Entity("Trail") { LocalPosition = Vector3.UnitY * (length * 0.75f) }.With(
            new MeshTrail
            {
                Enabled = false,
                height = length * 0.35f,
                time = 0.14f,
                startColor = Colour.White.WithAlpha(0.1f),
                endColor = Colour.White.WithAlpha(0.6f),
            },
            new WeaponEffect()
        );

    private static Entity Flame(Vector3 at)
    {
        // The same light and fire go to the Torch and into the entity below, so the Torch holds
        // the very objects that are shown.
        var (light, fire) = (new PointLight(TorchLight, TorchRange), EffectTemplates.Create("TorchFlame"));
        var torch = new Torch(light, fire)
        {
            ac = [(0, 1.2f), (0.4f, 1.4f), (0.7f, 1.05f), (1.3f, 1.35f), (1.6f, 1.15f), (2.3f, 1.45f), (3, 1.2f)],
        };
        return new Entity("Flame") { LocalPosition = at }
            .With(light, torch)
            .With(fire);
    }

    /// <summary>
    /// Arrows differ only in their model; speed and trail are the same for each.
    /// </summary>
    private static Entity FlyingArrow(string name) =>
        new(name)
        {
            new ModelRenderer(Model.Named(name)),
            new Bullet { speed = ArrowSpeed },
            new MeshTrail
            {
                height = 0.08f,
                time = 0.15f,
                alwaysUp = true,
            },
        };
}
