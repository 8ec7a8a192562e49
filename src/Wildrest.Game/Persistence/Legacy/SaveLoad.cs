/*
 * Holds what a legacy slot file stores, as plain fields that SlotFileFormat fills and writes out.
 * The setters copy live game state into it, so later changes in the game do not reach the record.
 * Statistics go the other way: GetStatistic gathers the counters into a SavePlayerStatistic and
 * converts that.
 */
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;
using Wildrest.Save;

namespace Wildrest.Game.Persistence.Legacy;

/// <summary>The record of a legacy slot file.</summary>
public sealed class SaveLoad
{
    /// <summary>Play time in seconds.</summary>
    public long time;

    /// <summary>The sky clock's date and time in binary form.</summary>
    public long Cycle;
    /// <summary>
    /// Null is stored as a null member and read back as null.
    /// </summary>
    public SaveWeather? Weather;
    public bool isFirst;
    public int Deads;
    public int Kills;
    public int Builds;
    public int DaysCount;
    public int CraftItem;
    /// <summary>
    /// SlotFileFormat enumerates this list when writing, so it must not be null; reading a slot
    /// without one gives an empty list.
    /// </summary>
    public List<ResourceDespawed> despawnChest = [];
    public SaveGameDifficult? gameDifficult;

    /// <summary>Not stored.</summary>
    public List<SavePlayerItems> PlayerItems = [];

    /// <summary>Not stored, so a record that was read has none until <see cref="GetStatistic"/> makes it.</summary>
    public SavePlayerStatistic? playerStatistic = new();

    /// <summary>
    /// The spread runs through the stacks at once and replaces the former list.
    /// </summary>
    public void SetPlayerItems(IEnumerable<PlayerItemsTemplate> stacks) =>
        PlayerItems = [
            .. stacks.Select(stack => new SavePlayerItems
            {
                itemTemplateId = stack.itemInfo.itemId,
                itemObjectId = stack.itemObjectId,
                itemCount = stack.itemCount,
                itemDurability = stack.itemDurability,
                isEquipped = stack.isEquipped,
            }),
        ];

    /// <summary>
    /// ToBinary keeps the DateTime's kind along with its ticks, so the value has to be turned back
    /// with DateTime.FromBinary.
    /// </summary>
    public void SetCycle(DateTime cycle) => Cycle = cycle.ToBinary();

    /// <summary>
    /// Without a rain controller the three rain values are stored as 0.
    /// </summary>
    public void SetWeather(SkyWeather sky) =>
        Weather = new SaveWeather
        {
            Clouds = sky.Clouds,
            Weather = sky.Weather,
            timer = sky.timer,
            isRainNow = sky.isRainNow,
            changeWeather = sky.changeWeather,
            countWeather = sky.countWeather,
            rainRangeIntensity = sky.rainController?.Intensity ?? 0,
            rainintensity = sky.rainController?.intensity ?? 0,
            rainFogRange = sky.rainController?.FogRange ?? 0,
        };

    public PlayerStatistic GetStatistic()
    {
        // Built once and then kept: counters changed after the first call no longer show. A record
        // made with new already has a statistic, so its counters are not consulted.
        playerStatistic ??= new SavePlayerStatistic
        {
            time = time,
            daysCount = DaysCount,
            Deads = Deads,
            Kills = Kills,
            Builds = Builds,
            CraftItem = CraftItem,
        };
        return playerStatistic.GetStatistic();
    }

    public long GetStatisticTime() => GetStatistic().time;
}
