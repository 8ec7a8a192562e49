using System.Diagnostics.CodeAnalysis;
using Wildrest.Save;

namespace Wildrest.Game.Persistence;

// The owned animals and their resurrection timers.
public sealed partial class ParseObjects
{
    private readonly Entry<PetsData> _pets = new(
        Keep.UntilReset,
        PetsData.LoadFromPersistentData,
        PetsData.SaveCurrentPets
    );
    private readonly Entry<PetResurrectionTimersCollection> _petTimers = new(
        Keep.UntilReset,
        PetResurrectionTimersCollection.LoadFromPersistentData,
        PetResurrectionTimersCollection.SaveTimers
    );
    private bool _timerResPetCollectionNew;

    public PetsData Pets
    {
        get => _pets.Value;
        set => _pets.Value = value;
    }

    /// <summary>Null for the first read after <see cref="Clear"/>, so that a new game starts with no timers.</summary>
    [DisallowNull]
    public PetResurrectionTimersCollection? TimerResPetCollection
    {
        get
        {
            if (!_timerResPetCollectionNew)
                return _petTimers.Value;
            _timerResPetCollectionNew = false;
            _petTimers.Drop();
            return null;
        }
        set => _petTimers.Value = value;
    }

    /// <inheritdoc cref="ClearInit"/>
    public static void Clear() => instance.ClearInit();

    /// <summary>Announces a new game.</summary>
    public void ClearInit() => _timerResPetCollectionNew = true;
}
