using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Texts;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.Kills;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// The disk fills up while the game saves in play, and is freed again, in play or once the game has been left for
/// the title. Every save from then on fails until it is freed, and the player must be told; what was last saved
/// whole is what the next start must bring back.
/// </summary>
internal sealed class FullDiskInPlay(SmallDisk disk, Random dice)
{
    public const string Name = "full disk in play";

    private const int MostChanges = 3;
    private const int MostGold = 500;
    private const string Failed = " could not be saved: ";

    /// <summary>What befell the game, for the summary: whether the save under way landed, and when the disk was freed.</summary>
    public List<string> Outcomes { get; } = [];

    /// <summary>From walking in a region to the title, and the notice there closed.</summary>
    /// <returns>The whole game that the next start must bring back.</returns>
    public Dictionary<string, string> Play(SteppedHost host)
    {
        // With room, save and exit lands every part whole: that is the last save before the disk fills.
        WayBack.ToTitle(host, dice);
        Victim.CloseNotices(host);
        host.Continue();
        WayBack.ToWalking(host, dice);
        SaveWriter.Current.WaitForAll();
        var whole = Holdings();
        // A change of money saves the main data, with the bag, at the end of the frame: the disk fills as it is
        // written, or just before.
        var failures = Failures(host);
        Change();
        var before = dice.OneIn(3);
        if (before)
            disk.FillUp();
        host.Step();
        var asked = Holdings();
        if (!before)
            disk.FillUp();
        SaveWriter.Current.WaitForAll();
        var afterRace = Failures(host);
        var landed = afterRace == failures;
        Outcomes.Add(landed ? "the save under way landed" : "the save under way was taken back");
        if (landed)
            whole = asked;
        // What the save taken back gave up is taken as well, so that no later save finds room.
        disk.FillUp();
        for (var changes = 1 + dice.Next(MostChanges); changes > 0; changes--)
        {
            Change();
            host.Run(1);
        }
        if (Failures(host) == afterRace)
            throw new InvalidOperationException("Saves on a full disk were not logged as failed.");
        if (dice.OneIn(2))
        {
            Outcomes.Add("freed in play");
            disk.Free();
            Change();
            host.Run(1);
            // The saves go on as before, and save and exit lands all that the game holds.
            var held = Holdings();
            WayBack.ToTitle(host, dice);
            return held;
        }
        Outcomes.Add("freed after save and exit");
        WayBack.ToTitle(host, dice);
        SaveWriter.Current.WaitForAll();
        host.Step();
        if (!host.Texts().Contains(Localization.GetText("#EventSaveToDiskError")))
            throw new InvalidOperationException(
                $"Save and exit on a full disk failed, and the title does not say so: it says {string.Join(" | ", host.Texts())}"
            );
        Victim.CloseNotices(host);
        disk.Free();
        return whole;
    }

    private static Dictionary<string, string> Holdings() =>
        Victim.Holdings() ?? throw new InvalidOperationException("The player walks outside a region.");

    private static int Failures(SteppedHost host) =>
        host.Log.Entries.Count(entry => entry.Message.Contains(Failed, StringComparison.Ordinal));

    /// <summary>Something to the bag and to the money, in one frame.</summary>
    private void Change()
    {
        var item = dice.Pick(ParseObjects.instance.items.Items.FindAll(item => item.type is WeaponType.Resource));
        MyPlayer.instance.AddItem(
            PlayerItemsColection.ItemFoSave(item.itemName, 1 + dice.Next(5)),
            place: "admin",
            ignoreProgress: true
        );
        Balance.golds += 1 + dice.Next(MostGold);
    }
}
