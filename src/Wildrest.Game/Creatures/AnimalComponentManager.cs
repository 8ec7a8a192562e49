using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Creatures.Wild;

namespace Wildrest.Game.Creatures;

/// <summary>The parts that an animal's controllers share, and the switch between wild and tame.</summary>
public sealed class AnimalComponentManager : Component
{
    private PetController? _petController;

    public required AnimalBody Body { get; init; }
    public NPCSound snd { get; private set; } = null!;
    public AnimalsAutoTarget autoTarget { get; private set; } = null!;

    /// <summary>Where the camera stands while it is ridden.</summary>
    public Vector3 CameraOffset { get; init; }

    public Entity sedloObj => Body.Saddle;
    public Entity ridePositions => Body.Seat;
    public Entity SwimWaterLine => Body.WaterLine;

    /// <summary>The one that is in charge.</summary>
    public AnimalController Controller
    {
        get => field ?? _npcController;
        private set;
    }

    /// <summary>What moves it under a rider. It has none until it is first a pet.</summary>
    public Walker? _characterController { get; private set; }

    private NPCAnimalController _npcController => field ??= Entity.Require<NPCAnimalController>();
    private NavAgent Agent => Entity.Require<NavAgent>();

    /// <summary>Takes its voice and its senses from the children.</summary>
    public void FindComponent()
    {
        snd = Entity.GetBelow<NPCSound>(includeInactive: true).First();
        autoTarget = Entity.GetBelow<AnimalsAutoTarget>(includeInactive: true).First();
    }

    public PetController SetPet()
    {
        Become(Tags.PlayerPet, [Tags.Animals]);
        _npcController.Enabled = false;
        if (_petController is null)
        {
            Entity.Add(_characterController = new Walker());
            DecreaseCharacterControllerRadius(1);
            Entity.Add(_petController = new PetController());
        }
        _characterController!.Enabled = _petController.Enabled = true;
        Controller = _petController;
        return _petController;
    }

    public NPCAnimalController SetNPC()
    {
        Become(Tags.Animals, [Tags.Player, Tags.PlayerPet]);
        _petController?.Enabled = false;
        _characterController?.Enabled = false;
        Controller = _npcController;
        _npcController.Enabled = true;
        return _npcController;
    }

    /// <summary>Makes the ridden capsule so many times smaller than the agent.</summary>
    public void DecreaseCharacterControllerRadius(float rate)
    {
        if (_characterController is not { } capsule)
            return;
        (capsule.Radius, capsule.Height) = (Agent.Radius / rate, Agent.Height / rate);
        capsule.Centre = Vector3.UnitY * (capsule.Height / 2);
    }

    private void Become(string tag, string[] targets)
    {
        Entity.Tag = tag;
        sedloObj.Active = tag == Tags.PlayerPet;
        autoTarget.Targets = targets;
        autoTarget.Resources.Clear();
        Entity.Get<AnimalFlying>()?.Enabled = false;
    }
}
