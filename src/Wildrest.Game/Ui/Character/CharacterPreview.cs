/*
 * Renders a second figure of the player into Film from a small studio of its own. The constructor
 * assembles camera and figure and leaves the studio inactive; PanelPlayer switches it on while the
 * character tab is enabled, and calls Dress to bring the figure in line with the equipment.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Figure;
using Wildrest.Game.Ui.Pets;

namespace Wildrest.Interface.Game.Player;

/// <summary>Films a double of the player, who breathes while the game stands still.</summary>
public sealed class CharacterPreview
{
    private const float StartYaw = 160;

    // Far below the world, out of sight of the other preview cameras.
    private static readonly Vector3 Place = new(0, -800, 0);
    private static readonly Vector3 Lens = new(0, 1.4f, -4.8f);
    private static readonly Vector3 Focus = new(0, 0.95f, 0);

    private readonly List<Entity> _held = [];

    public CharacterPreview()
    {
        var camera = Showpiece.NewCamera(Film, fieldOfView: 30);
        camera.LocalPosition = Lens;
        // Aimed before the camera joins the studio, while Lens and Focus are measured from the
        // same origin.
        camera.LookAt(Focus);
        Figure.Animator.UsesRealTime = true;
        // Held items are created later and get the same layer in Hold.
        foreach (var part in Figure.Wearables.Values.Append(Figure.Entity))
            part.Layer = GameLayers.Preview;
        Touch.Take(Figure.Entity, StartYaw);
        Studio = new Entity(nameof(CharacterPreview)) { LocalPosition = Place, Active = false }.With(
            camera,
            Figure.Entity
        );
    }

    public Entity Studio { get; }
    public PlayerFigure Figure { get; } = new();
    public RenderTexture Film { get; } = new(480, 720);
    public PetPanelUITouch Touch { get; } = new();

    public void Dress(List<PlayerItemsTemplate> equipped)
    {
        // Held models are built afresh on each call, so the old ones must go first; wearables
        // belong to the figure and are merely switched on or off.
        _held.ForEach(thing => thing.Destroy());
        _held.Clear();
        foreach (var (name, wearable) in Figure.Wearables)
            wearable.Active = name == PlayerFigure.DefaultPants && !Has(EquipedSlot.HightLeg);

        foreach (var item in equipped.Select(stack => stack.itemInfo))
        {
            // Hand items become separate models. Others switch on the wearable that bears the
            // item's name, except that a quiver item uses the shared quiver. A Head item is left
            // out while Head2 is filled.
            if (EquipedSlots.Hands.Contains(item.slot))
                Hold(item);
            else if (item.slot != EquipedSlot.Head || !Has(EquipedSlot.Head2))
                Figure.Wearables[item.slot == EquipedSlot.Quiver ? PlayerFigure.Quiver : item.itemName].Active = true;
        }

        bool Has(EquipedSlot slot) => equipped.Exists(stack => stack.itemInfo.slot == slot);
    }

    private void Hold(ItemTemplate item)
    {
        // A shooting item goes to the left hand whatever its slot, even RightArm.
        var hand = item.slot == EquipedSlot.LeftArm || item.forShooting ? Figure.LeftHand : Figure.RightHand;
        var thing = new Entity(item.itemName) { Layer = GameLayers.Preview };
        _held.Add(hand.Add(thing.With(new ModelRenderer(Model.Named(item.itemName)))));
    }
}
