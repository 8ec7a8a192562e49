/*
 * Starts the banner cache with the key from the build settings, then looks every few seconds
 * whether it is empty and loads again. Without a key the entity removes itself and nothing is
 * loaded.
 */
namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>Keeps a banner of another game ready, for the title screen to show.</summary>
public sealed class Crossbill : Component
{
    private const float ReloadSeconds = 5;

    public static void Initialize(string apiKey, bool isDebug)
    {
        CrossbillSettings.Store(apiKey, isDebug);
        Load();
    }

    public static BannerObject Show() => CrossbillBannerCache.Show();

    public static BannerObject Load() => CrossbillBannerCache.Load();

    public static void Hide() => CrossbillBannerCache.Hide();

    protected override void OnCreate()
    {
        if (BuildSettings.crossbillKey == "")
        {
            Entity.Destroy();
            return;
        }
        // Moved to the persistent stage so that the reload loop outlasts a change of scene.
        Stage.Persistent.Add(Entity);
        Initialize(BuildSettings.crossbillKey, BuildSettings.isDebug);
        StartRoutine(Reload());
    }

    private static IEnumerable<Wait> Reload()
    {
        while (true)
        {
            // The wait comes first because Initialize has just asked for a banner.
            yield return Wait.RealSeconds(ReloadSeconds);
            if (!CrossbillBannerCache.HasCache())
                Load();
        }
    }
}
