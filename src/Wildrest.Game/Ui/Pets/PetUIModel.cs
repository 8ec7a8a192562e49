using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Pets;

/// <summary>A live picture of a pet that the shop sells.</summary>
public sealed class PetUIModel
{
    private const float Spacing = 10;
    private const float LensPitch = 7;
    private const string TallGood = "dino_pteranodon";

    private Entity _model = null!;

    public RenderTexture Texture { get; } = new(256, 256);
    public ShopTemplate Template { get; private set; } = null!;
    public Entity PetCamera { get; private set; } = null!;

    /// <param name="model">A new <see cref="Showpiece"/>.</param>
    /// <param name="offset">How many were made before; each stands apart, in sight of its own camera only.</param>
    public void Create(ShopTemplate template, Entity model, int offset)
    {
        var stand = new Vector3(0, 0, Spacing * offset);
        (Template, _model) = (template, model);
        (model.Name, model.LocalPosition) = (template.name + "Model", stand);
        PetCamera = Showpiece.NewCamera(Texture, fieldOfView: 50);
        PetCamera.Name = template.name + "Camera";
        PetCamera.LocalPosition = stand + new Vector3(0.2f, template.name == TallGood ? 1.8f : 1, -3);
        PetCamera.LocalRotation = Rotations.Euler(LensPitch, 0, 0);
        SceneOption.instance.panelPet.panelPetTame.preview.NpcParent.With(model, PetCamera);
    }

    public void Show(Picture image)
    {
        image.Sprite = new LiveSprite(Texture);
        PetCamera.Active = _model.Active = true;
    }

    public void Hide() => PetCamera.Active = _model.Active = false;
}
