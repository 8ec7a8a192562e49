using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Outreach;

/// <summary>
/// The dialog that boasts of the days survived, and the screenshot button. There is no service to share with: the
/// texts go to the debug log, and the picture to the data folder.
/// </summary>
public sealed class PanelShare : Component
{
    public const string PictureFolder = "screenshots";

    public Label Main = null!;

    private int DaysCount;

    public required string GameName { get; init; }
    public string GameUrl { get; init; } = "";

    /// <summary>Would open the dialog on every new day, and so is not called.</summary>
    public void Init() => Events.instance.AddListener<EventShowShare>(_ => Show(), this);

    public void Show()
    {
        MApplication.pause = true;
        DaysCount = MyPlayer.instance.statistic.daysCount;
        Main.ShowLocalized(() => string.Format(Localization.GetText("#ShareMainText"), DaysCount));
        Entity.Active = true;
    }

    public void Buttonshare()
    {
        WorldEvents.EventStartLoading();
        MyAppodeal.SetShow(true);
        Post(string.Format(Localization.GetText("#SharePostText"), DaysCount, GameName));
        CloseWindow();
        // No other program takes the focus, which is all that the overlay waits for.
        SceneOther.instance.panelWaitLoading.Hide();
    }

    public void CloseWindow()
    {
        MApplication.pause = false;
        Entity.Active = false;
    }

    public void StartShareScreenShot()
    {
        MenuSound.TakeScreenshot();
        var saves = SceneIsland.instance.saveManager;
        saves.StartRoutine(saves.TakeScreanShot(ShareScreenShot, 1));
    }

    public void ShareScreenShot(byte[] png)
    {
        Post(Localization.GetText("#DinoShareScreenShot"));
        Runtime.Current.Find<IGameHost>()?.Toast(SavePicture(png));
    }

    public void OnShareIntentListener(bool result, string appName) => MyDebug.Log($"Shared: {result} {appName}");

    /// <returns>What to tell the player.</returns>
    private static string SavePicture(byte[] png)
    {
        var path = SaveFolder.FullPath(
            FormattableString.Invariant($"{PictureFolder}/{Time.LocalNow:yyyy-MM-dd_HH-mm-ss-fff}.png")
        );
        try
        {
            SaveFolder.Write(path, png);
            return string.Format(Localization.GetText("#Share_Saved"), path);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            Log.Warning($"{path} was not written: {fault.Message}");
            return Localization.GetText("#Share_NotSaved");
        }
    }

    private void Post(string text) => MyDebug.Log($"{Localization.GetText("#Share")}: {text}\n{GameUrl}");
}
