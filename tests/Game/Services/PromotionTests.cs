/*
 * Checks the parts of the game that lead players back or elsewhere: reminders, store links, the
 * start-up banner, the in-game banner with its picture cache, and the list of other apps. Each
 * test builds a host, spawns the controller or view it needs and steps time until the effect shows
 * in widgets, callbacks or files of the data folder. OneBanner and RawEncoder take the place of
 * the banner service and the picture encoder, so that loads and clicks can be counted and written
 * bytes need no real image format.
 */
using System.Text.Json;
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Services.Links;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Services.Promotion;
using Wildrest.Game.Services.Promotion.Banners;
using Wildrest.Game.Services.Promotion.Startup;
using Wildrest.Game.Services.Reminders;

namespace Wildrest.Tests.Game.Services;

public class PromotionTests
{
    /// <summary>
    /// The clock stands 30 seconds past the given minute on the 3rd. A reminder whose time has gone
    /// by moves on by its own repeat: at 09:00:30 the daily one goes to the 4th and the eight-day
    /// one to the 11th, while at 08:59:30 both are still due on the 3rd.
    /// </summary>
    [Theory]
    [InlineData("08:59", "3 09:00, 3 16:00, 3 19:00, 3 09:00")]
    [InlineData("09:00", "4 09:00, 3 16:00, 3 19:00, 11 09:00")]
    [InlineData("15:59", "4 09:00, 3 16:00, 3 19:00, 11 09:00")]
    [InlineData("16:00", "4 09:00, 4 16:00, 3 19:00, 11 09:00")]
    [InlineData("18:59", "4 09:00, 4 16:00, 3 19:00, 11 09:00")]
    [InlineData("19:00", "4 09:00, 4 16:00, 4 19:00, 11 09:00")]
    public void Each_start_replaces_the_stored_reminders(string clock, string daysAndTimes)
    {
        using var host = new ServicesHost();
        Stage.Spawn(new Entity { new PushController() });
        host.Step();
        // Stored before the restart. The four reminders expected below leave no room for it, so
        // the next start has to remove it.
        PushController.ScheduleLocalNotification(5, "Stale", "", 10, 0);
        host.Step();

        host.Restart();
        host.Calendar.Now = DateTimeOffset.Parse($"2030-06-03T{clock}:30Z");
        Stage.Spawn(new Entity { new PushController() });
        host.Step();

        var file = Path.Combine(host.Runtime.Setup.DataFolder, ReminderFile.FileName);
        var stored = JsonSerializer.Deserialize<Reminder[]>(File.ReadAllText(file))!;
        Assert.Equal(daysAndTimes, string.Join(", ", stored.Select(reminder => $"{reminder.Due:d HH:mm}")));
        Assert.Equal([1, 1, 1, 8], stored.Select(reminder => reminder.RepeatSeconds / 86_400));
        // A # would be left over from a text key that was never translated.
        Assert.DoesNotContain(stored, reminder => (reminder.Title + reminder.Text).Contains('#'));
    }

    [Fact]
    public void A_link_falls_back_on_its_web_form_unless_another_program_takes_over()
    {
        using var host = new ServicesHost();
        var opened = new List<string>();
        // The callback gets true for the app's link and false for the web form, and the list
        // records which was tried.
        void Open(string name) => MyOpenURL.OpenUrl(inApp => opened.Add($"{name} {(inApp ? "app" : "web")}"));

        Open("first");
        // Asked while the first link still waits to see whether its app opens, and therefore
        // dropped.
        Open("ignored");
        host.Run(1.2f);
        Open("second");
        // A suspended game means that another program came to the front, so the web form must not
        // follow.
        host.Runtime.SetSuspended(true);
        host.Run(1.2f);

        Assert.Equal(["first app", "first web", "second app"], opened);
    }

    [Theory]
    [InlineData("GOOGLE", "app", true)]
    [InlineData("AMAZON", "amazon", false)]
    [InlineData("IOS", "", true)]
    public void Links_and_the_login_button_follow_the_store(string market, string moreApps, bool login)
    {
        using var host = new SteppedHost(
            configuration: $"build: {{market: {market}}}\nlinks: {{urlMoreAppsGoogleApp: app, urlMoreAppsAmazone: amazon}}"
        );
        var button = Stage.Spawn(new Button { new GPGSBtn() });
        Assert.Equal((moreApps, login), (GameURL.urlMoreApps(inApp: true), button.Active));
    }

    /// <summary>
    /// Only a wanted banner whose list has not arrived holds the start up, for about eleven
    /// seconds; otherwise the next scene loads after about one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 11)]
    public void The_start_up_banner_moves_on_once(bool showBanner, bool hasList, int afterSeconds)
    {
        using var host = new SteppedHost();
        var loads = new List<double>();
        Stage.Define("Next", () => []);
        Stage.Loaded += _ => loads.Add(Math.Round(Time.Now));
        var banners = new BannerManager { isInit = hasList, Banners = { new(Icons.Star) } };
        var loader = BannerView.Build(banners, showBanner, nextScene: "Next");
        Stage.Spawn(loader.Entity);
        // Runs past the longest wait, so that a second load would be caught as well.
        host.Run(13);

        Assert.Equal([afterSeconds], loads);
        Assert.Equal(!hasList, loader.noBanner);
    }

    [Fact]
    public void A_banner_stops_the_game_lies_in_front_and_counts_one_click()
    {
        using var host = new SteppedHost();
        var service = new OneBanner();
        host.Runtime.Provide<IBannerService>(service);
        Stage.Spawn(new Entity { new Crossbill(), CrossbillCanvas.Build() });
        // A rival canvas, which the banner has to lie in front of.
        Stage.Spawn(new Canvas(order: 50) { new Box() });
        // Neither 0 nor 1, so that closing the banner can be seen to bring back the earlier speed
        // and not simply the normal one.
        Time.Scale = 0.5f;

        Crossbill.Show();
        host.Step();
        Assert.Equal(0, Time.Scale);
        // The upright picture lies on its side in the wide window, with its top to the left.
        var shown = host.Widgets<Picture>().Select(picture => picture.Sprite).OfType<PixelSprite>().Single();
        // The picture is one pixel wide and two high. Turned, it is two wide, and its first pixel
        // holds the 1s of the former top row.
        Assert.Equal((2, 1, 1), (shown.Width, shown.Height, (int)shown.Rgba[0]));
        Assert.Equal(new(50, 50), host.FindButton("Close").ScreenRect.Centre);

        host.Click(new Vector2(600, 300));
        // A second click at another place, which must not reach the service: the one kept has x
        // 600.
        host.Click(new Vector2(700, 300));
        Assert.Equal(600, Assert.Single(service.Clicks).clickPosX);
        host.Press(Key.Escape);
        // By the time the banner is closed, a second one has been asked for.
        Assert.Equal((0.5f, 2), (Time.Scale, service.Loads));
    }

    [Fact]
    public void The_picture_cache_takes_only_plain_keys()
    {
        using var host = new SteppedHost();
        host.Runtime.Provide<IPictureEncoder>(new RawEncoder());
        // A key becomes a file name, so those with separators or dots that lead elsewhere must
        // leave neither an entry nor a file.
        foreach (var key in new[] { "good", "good", "../up", "a/b", @"a\b", ".." })
            CrossbillImageCache.SaveCachedImage(key, OneBanner.Picture);

        // Saving a key twice lists it twice but leaves one file.
        Assert.Equal(["good", "good"], ImageCacheCollection.Load().cached_banners.Select(entry => entry.key));
        var written = Directory.GetFiles(host.Runtime.Setup.DataFolder, "*.jpg", SearchOption.AllDirectories);
        Assert.Equal([CrossbillImageCache.GetCache("good")!.path], written);
        Assert.NotNull(CrossbillImageCache.LoadCachedImage("good"));
        // This path would lead back to the existing picture, yet the key is refused for its form.
        Assert.Null(CrossbillImageCache.LoadCachedImage("../banners/good"));
    }

    [Fact]
    public void A_linked_picture_folder_is_set_aside_and_nothing_is_written_through_it()
    {
        using var host = new SteppedHost();
        using var outside = new TemporaryFolder();
        host.Runtime.Provide<IPictureEncoder>(new RawEncoder());
        var folder = Path.Combine(host.Runtime.Setup.DataFolder, "Crossbill");
        // The cache's folder is a link to a place outside the data folder before the first picture
        // is saved.
        Directory.CreateSymbolicLink(folder, outside.Root);

        CrossbillImageCache.SaveCachedImage("good", OneBanner.Picture);

        Assert.Empty(Directory.GetFileSystemEntries(outside.Root));
        // The link itself was renamed, not followed, and a folder made in its place holds the
        // picture.
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(folder + ".broken-1"));
        Assert.NotNull(CrossbillImageCache.LoadCachedImage("good"));
    }

    [Fact]
    public void A_second_list_of_other_apps_gives_way_to_the_first()
    {
        using var host = new SteppedHost();
        var first = new OtherAppManager();
        Stage.Spawn(new Entity { first });
        Stage.Spawn(new Entity { new OtherAppManager() });
        // The later manager gives way within this step, so the check has to come after it.
        host.Step();
        Assert.Equal([first], Stage.FindAll<OtherAppManager>());
    }

    private sealed class OneBanner : IBannerService
    {
        /// <summary>
        /// Four bytes for each pixel: the top one is all 1s, the bottom one all 2s, which makes a
        /// turn visible.
        /// </summary>
        public static readonly PixelSprite Picture = new(1, 2, [1, 1, 1, 1, 2, 2, 2, 2]);

        public int Loads { get; private set; }
        public List<ClickInfo> Clicks { get; } = [];

        /// <summary>
        /// Answers within the call, so a banner is ready without waiting. The running number gives
        /// each load its own name.
        /// </summary>
        public void Load(Action<BannerObject?> callback) =>
            callback(new BannerObject { unique = $"banner{++Loads}", sprite = Picture });

        public void Show(BannerObject banner, Action<ShowAnswer> callback) => callback(new(true));

        /// <summary>
        /// Only keeps the click; the callback is left uncalled, so the tests see the state before
        /// any answer.
        /// </summary>
        public void ClickBanner(BannerObject banner, ClickInfo info, Action<ClickAnswer> callback) => Clicks.Add(info);
    }

    /// <summary>
    /// Hands back the raw pixels for both formats and ignores the quality.
    /// </summary>
    private sealed class RawEncoder : IPictureEncoder
    {
        public byte[] ToPng(PixelSprite picture) => picture.Rgba;

        public byte[] ToJpeg(PixelSprite picture, int quality) => picture.Rgba;
    }
}
