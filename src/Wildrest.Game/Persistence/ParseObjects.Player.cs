/*
 * Holds five of the player's documents in entries and passes a sixth, the tutorial, straight to
 * its load and save methods. An entry hands out one shared object until a reset makes it due, and
 * the next read then replaces that object. Code that keeps a reference across a reset is therefore
 * left with the old game's data.
 */
using Wildrest.Save;

namespace Wildrest.Game.Persistence;

// The player's own documents.
public sealed partial class ParseObjects
{
    private readonly Entry<SavePlayerStatistic> _playerStatistic = new(
        Keep.UntilReset,
        SavePlayerStatistic.LoadFromPersistentData,
        SavePlayerStatistic.SaveCurrentStatistic
    );
    /// <summary>
    /// This also loads again, without a reset, once SaveFolder.Region differs from the region noted
    /// at the last load or assignment.
    /// </summary>
    private readonly Entry<SavePlayerPosition> _playerPosition = new(
        Keep.WithinRegion,
        SavePlayerPosition.LoadFromPersistentData,
        SavePlayerPosition.SaveCurrentPosition
    );
    private readonly Entry<SaveItems> _itemsSave = new(
        Keep.UntilReset,
        SaveItems.LoadFromPersistentData,
        SaveItems.SaveCurrentItems
    );
    private readonly Entry<SaveStats> _stats = new(
        Keep.UntilReset,
        SaveStats.LoadFromPersistentData,
        SaveStats.SaveCurrentStats
    );
    private readonly Entry<SaveTemp> _temp = new(
        Keep.UntilReset,
        SaveTemp.LoadFromPersistentData,
        SaveTemp.SaveCurrentTemp
    );

    public SavePlayerStatistic PlayerStatistic
    {
        get => _playerStatistic.Value;
        set => _playerStatistic.Value = value;
    }

    public SavePlayerPosition PlayerPosition
    {
        get => _playerPosition.Value;
        set => _playerPosition.Value = value;
    }

    public SaveItems ItemsSave
    {
        get => _itemsSave.Value;
        set => _itemsSave.Value = value;
    }

    public SaveStats Stats
    {
        get => _stats.Value;
        set => _stats.Value = value;
    }

    public SaveTemp Temp
    {
        get => _temp.Value;
        set => _temp.Value = value;
    }

    /// <summary>Every read loads it anew.</summary>
    public SaveTutorial Tutorial
    {
        // No entry holds the result, so a change made to it is lost unless it is assigned back.
        get => SaveTutorial.LoadFromPersistentData();
        set => SaveTutorial.SaveCurrentTutorial(value);
    }
}
