/*
 * Checks which reports the game's analytics write, and that writing them never disturbs the game.
 * Tests call the static MyAnalytics methods and collect the lines with TakeReports, so each
 * expected list covers only what came since the last collection. The two file tests put a link, a
 * pipe or a directory where the report file belongs, or write more than its size limit.
 */
using System.Diagnostics;
using Wildrest.Game.Services.Analytics;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop.Rewards;

namespace Wildrest.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void Launches_are_counted_and_the_first_is_reported_once()
    {
        using var host = new ServicesHost();
        Assert.Equal(
            ["LAUNCH_FIRST_TIME {}", "LAUNCH_SESSION_START {'session':'0'}", "Retention {'First_play':'Begin'}"],
            Launch()
        );
        // The count continues across the restart with session 1, and the two first-launch reports
        // do not return.
        host.Restart();
        Assert.Equal(["LAUNCH_SESSION_START {'session':'1'}"], Launch());

        string[] Launch()
        {
            MyAnalytics.StartSession();
            MyAnalytics.FirstLaunchBegin();
            return host.TakeReports();
        }
    }

    [Theory, InlineData("link outside"), InlineData("pipe")]
    public void Reports_go_to_a_plain_file_in_the_folder_and_never_wait(string what)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes need Linux.");
        using var host = new ServicesHost();
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["theirs.txt"], "theirs");
        // Opening a pipe for writing can block until somebody reads it, which is why the time is
        // measured below.
        if (what == "pipe")
            TemporaryFolder.MakePipe(host.AnalyticsPath);
        else
            File.CreateSymbolicLink(host.AnalyticsPath, outside["theirs.txt"]);

        var watch = Stopwatch.StartNew();
        MyAnalytics.ResourceBuy("axe_pack", "Iron_Axe", "MENU");

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "A pipe made the game wait.");
        Assert.Equal("theirs", File.ReadAllText(outside["theirs.txt"]));
        // The link or pipe is moved aside under a new name, and the report goes to a fresh file.
        // The text outside stays as it was, so the link was not followed.
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(host.AnalyticsPath + ".broken-1"));
        Assert.Contains("Shop and bank {'Shop':{'Buy':{'Iron_Axe':'MENU'}}}", host.TakeReports());
    }

    [Fact]
    public void As_shipped_only_nested_reports_and_tutorial_steps_are_kept()
    {
        // An empty configuration leaves the shipped settings in force, under which a tutorial step
        // makes two reports.
        using var host = new ServicesHost(configuration: "");
        MyAnalytics.ResourceBuy("axe_pack", "Iron_Axe", "MENU");
        MyAnalytics.Tutorial(2);
        Assert.Equal(
            ["Shop and bank {'Shop':{'Buy':{'Iron_Axe':'MENU'}}}", "Tutorial {'V1':'Step_2'}", "step 2"],
            host.TakeReports()
        );
    }

    [Fact]
    public void Only_gold_and_sapphires_are_reported_and_spins_are_counted_together()
    {
        using var host = new ServicesHost();
        MyAnalytics.AddCurrency(
            [new("", Currency.SAPPHIRE, 5), new("", Currency.ANCILLARY, 2), new("", Currency.GOLD, 50)],
            "Gift"
        );
        MyAnalytics.SpendCurrency(Currency.ADS, 1, "Shop", "Wood");
        MyAnalytics.SpendCurrency(Currency.GOLD, 7, "Inventory", "");
        Assert.Equal(
            [
                "CURRENCY_HARD_GAINED {'count':'5','place':'Gift'}",
                "CURRENCY_SOFT_RECIEVED {'count':'7','place':'Inventory'}",
            ],
            host.TakeReports()
        );

        // Both spins add to one count although they were paid in different currencies: 1 and then
        // 10 more give 11.
        MyAnalytics.SpinRoulette(Currency.GOLD, 100, 1);
        MyAnalytics.SpinRoulette(Currency.SAPPHIRE, 9, 10);
        Assert.Equal("ROULETTE_CRYSTAL_SPIN {'cost':'9','try':'11'}", host.TakeReports()[^1]);
    }

    [Fact]
    public void A_walk_reports_each_new_cell_and_a_border_is_in_none()
    {
        using var host = new ServicesHost();
        // The area of 250 by 150 divides into cells of 100, three across and two deep, numbered
        // from 0. The last one, 5, is cut off at the edge.
        Stage.Spawn(new Entity { new WorldRooms(Vector3.Zero, new(250, 0, 150)) });
        Assert.Equal(new WorldCell(5, new(200, 100), new(250, 150)), WorldRooms.instance.worldCell[^1]);

        // 50 and 60 share cell 0, 150 lies in cell 1, and 200 is exactly on a border and counts as
        // -1. Coming from no cell is not reported, neither at the first position nor on reaching
        // 210.
        foreach (var x in new[] { 50, 60, 150, 200, 210, 220 })
            MyAnalytics.PlayerMove(new(x, 0, 50));
        Assert.Equal(
            ["WORLD_LOCATION_ENTER {'from':'_0','to':'_1'}", "WORLD_LOCATION_ENTER {'from':'_1','to':'_-1'}"],
            host.TakeReports()
        );
    }

    [Fact]
    public void The_file_stays_small_and_one_that_cannot_be_written_drops_the_report()
    {
        using var host = new ServicesHost();
        // Twenty reports of over a quarter of the limit make more than five limits in all. At most
        // two and a half may remain across the files, so older reports must have been discarded.
        for (var i = 0; i < 20; i++)
            MyAnalytics.QuestStart(new string('x', AnalyticsFile.SizeLimit / 4));
        var files = new DirectoryInfo(host.Runtime.Setup.DataFolder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), AnalyticsFile.SizeLimit, AnalyticsFile.SizeLimit * 2.5);

        // Collecting comes first, because a directory cannot be created while a file of the same
        // name exists.
        host.TakeReports();
        Directory.CreateDirectory(host.AnalyticsPath);
        Assert.Null(Record.Exception(MyAnalytics.TestEvent));
    }
}
