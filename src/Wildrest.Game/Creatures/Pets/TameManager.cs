using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures.Pets;

/// <summary>Puts the current pet's body into its region, and takes it out.</summary>
public sealed class TameManager : Component
{
    public PetController? petController { get; private set; }
    public Entity? Pet => petController?.Entity;

    /// <summary>The pet in the world, if there is a region and it holds one.</summary>
    public static PetController? Current => Singleton<SceneIsland>.Current?.tameManager?.petController;

    public void PetRemove()
    {
        if (Pet is { } body)
        {
            body.Active = false;
            PullObjects.Return(body, destroy: true);
        }
        petController = null;
    }

    public void AttackButtonClick() => petController?.AttackForRider();

    protected override void OnCreate() => Events.instance.AddListener<EventTameNewPet>(_ => Spawn(), this);

    private void Spawn()
    {
        PetRemove();
        var record = MyPlayer.instance.pet;
        if (record.template is not { } template || PullObjects.Get(template.name) is not { } body)
            return;
        body.SetParent(Entity);
        (body.Position, body.Rotation) = (record.position, record.rotation);
        petController = body.Require<AnimalComponentManager>().SetPet();
        // A loaded rider is seated before the body's first frame.
        petController.SetTemplate(template);
        petController.UpdateColor();
        body.Active = true;
    }
}
