/*
 * Exercises the registry of saved documents through a SaveHost: what becomes of its cached
 * documents when the region changes, when ParseObjects.Reset runs and when ParseObjects.Clear
 * runs. xUnit builds a new instance per test, so a test starts with its own host.
 */
using Wildrest.Game.Frame;
using Wildrest.Game.Persistence;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

public sealed class RegistryTests : IDisposable
{
    private readonly SaveHost _host = new();

    private ParseObjects Registry => _host.Registry;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_region_has_its_own_buildings()
    {
        _host.Enter("Island_1");
        var saved = Registry.Buildings = new SaveBuildings { buildings = { [7] = new() } };
        Assert.Same(saved, Registry.Buildings);

        // The region decides which buildings document the property stands for, so key 7 is out of
        // sight here and back under Island_1.
        _host.Enter("Cave_Island_1_Tree");
        Assert.Empty(Registry.Buildings.buildings);
        Assert.Same(Registry.Buildings, Registry.Buildings);

        _host.Enter("Island_1");
        Assert.Equal([7], Registry.Buildings.buildings.Keys);
    }

    [Fact]
    public void A_reset_reloads_the_documents_of_the_mode_and_keeps_the_shared_ones()
    {
        Registry.ItemsSave = new SaveItems { bagSize = 5 };
        var (items, balance, user) = (Registry.items, Registry.CurrentBalance, Registry.UserData);

        // Setting the flag alone changes nothing: the cached bag of 5 still answers. After Reset
        // the size is the default 0, read from data-Low, and reading the statistic leaves no file
        // there.
        QualityManager.isLow = true;
        Assert.Equal(5, Registry.ItemsSave.bagSize);
        ParseObjects.Reset();

        Assert.Equal(0, Registry.ItemsSave.bagSize);
        Assert.Equal(0, Registry.PlayerStatistic.time);
        Assert.Equal([_host["data-Low/items.xml"]], Directory.GetFiles(_host["data-Low"]));
        Assert.NotSame(items, Registry.items);
        Assert.Same(balance, Registry.CurrentBalance);
        Assert.Same(user, Registry.UserData);
    }

    [Fact]
    public void A_new_game_reads_no_pet_timers_once()
    {
        Registry.TimerResPetCollection = new()
        {
            Timers =
            [
                [new() { DinoName = "Dodo" }],
                [],
                [],
            ],
        };

        ParseObjects.Clear();

        // This read uses up the null: the next one finds the Dodo timer again, so the order of the
        // two lines matters.
        Assert.Null(Registry.TimerResPetCollection);
        Assert.Equal("Dodo", Registry.TimerResPetCollection?.Timers?[0][0].DinoName);
    }
}
