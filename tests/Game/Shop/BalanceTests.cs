/*
 * Checks that Balance saves its amounts, announces changes on the event bus and keeps labels up to
 * date. The tests change the static Balance, restart the host to force a reload, and compare what
 * was read back or recorded. Preferences hold the values of the earlier format.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Game.Shop;

public sealed class BalanceTests : IDisposable
{
    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_change_is_saved_and_announced_as_what_was_spent()
    {
        var changes = _host.Record<EventUpdateBalance>();

        Balance.golds += 150.7f;
        Balance.golds -= 40;
        Balance.Add(Currency.ADS, 5);
        Balance.Add([
            new() { currency = Currency.ANCILLARY, amount = 0 },
            new() { currency = Currency.SAPPHIRE, amount = 3 },
        ]);
        Balance.eggMap = true;
        _host.Restart();

        // The delta counts what was spent, so a gain is negative, and it is a whole number: 150.7
        // gained is announced as -150. A change of 0 is announced too, while the ADS amount and
        // the egg map are not.
        Assert.Equal(
            [(Currency.GOLD, -150), (Currency.GOLD, 40), (Currency.ANCILLARY, 0), (Currency.SAPPHIRE, -3)],
            changes.Select(change => (change.currency, change.delta))
        );
        Assert.Equal((150.7f - 40, 3, true), (Balance.golds, Balance.crystalEgg, Balance.eggMap));
    }

    [Fact]
    public void The_balance_of_an_earlier_version_is_taken_over_once()
    {
        Preferences.SetFloat("BalanceGold", 250);
        Preferences.SetInt("Balance.noAds", 1);
        Assert.Equal((250, false), (Balance.golds, Balance.showAds));

        // Changed after the first reading, so a second takeover would show as 999.
        Preferences.SetFloat("BalanceGold", 999);
        _host.Restart();
        Assert.Equal(250, Balance.golds);
    }

    [Fact]
    public void A_label_follows_its_currency_while_it_is_shown()
    {
        var label = new Label();
        label.Add(new BalanceWindow(Currency.SAPPHIRE, label));
        Stage.Persistent.Add(label);

        Balance.crystalEgg = 1200.5f;
        Assert.Equal("1200.5", label.Text);

        // A hidden label keeps its old text and catches up when it is shown again.
        label.Active = false;
        Balance.crystalEgg = 7;
        Assert.Equal("1200.5", label.Text);
        label.Active = true;
        Assert.Equal("7", label.Text);
    }
}
