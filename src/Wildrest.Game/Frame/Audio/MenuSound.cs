/*
 * Lets panels and rewards play a cue by a single call. The static methods find the instance
 * themselves and do nothing when it or its cue is missing; the others need a MenuSound in hand and
 * check only the cue.
 */
namespace Wildrest.Game.Frame.Audio;

/// <summary>The cues of the panels and rewards. A cue that is missing is silent.</summary>
public sealed class MenuSound : Component
{
    public static MenuSound? instance => Singleton<MenuSound>.Find();

    public MySound? sndTakeScreenshot { get; init; }
    public MySound? sndBagClose { get; init; }
    public MySound? sndBagOpen { get; init; }
    public MySound? sndBuildMode { get; init; }
    public MySound? sndCraftOpen { get; init; }
    public MySound? sndDinoShopOpen { get; init; }
    public MySound? sndMapOpen { get; init; }
    public MySound? sndNoteOpen { get; init; }
    public MySound? sndShopOpen { get; init; }
    public MySound? Background { get; init; }
    public MySound? Crackling { get; init; }
    public MySound? FanfaraStart { get; init; }
    public MySound? FanfaraEnd { get; init; }
    public MySound? Prize { get; init; }

    public static void TakeScreenshot() => instance?.sndTakeScreenshot?.play();

    public static void BagClose()
    {
        // Both lines are logged at every close, with a gap where the instance or its cue is null.
        Log.Info($"MenuSound.instance------------------0+{instance}");
        Log.Info($"MenuSound.instance.sndBagClose!!!!!!!!!!!!!!!!!{instance?.sndBagClose}");
        instance?.sndBagClose?.play();
    }

    public static void InventoryOpen() => instance?.sndBagOpen?.play();

    public static void BuildMode() => instance?.sndBuildMode?.play();

    public static void CraftOpen() => instance?.sndCraftOpen?.play();

    /// <summary>
    /// Some cues are named differently from their methods: this one plays sndDinoShopOpen,
    /// QuestsOpen plays sndNoteOpen and InventoryOpen plays sndBagOpen.
    /// </summary>
    public static void PetShopOpen() => instance?.sndDinoShopOpen?.play();

    public static void MapOpen() => instance?.sndMapOpen?.play();

    public static void QuestsOpen() => instance?.sndNoteOpen?.play();

    public static void ShopOpen() => instance?.sndShopOpen?.play();

    public void BackgroundPlay() => Background?.play();

    public void BackgroundStop() => Background?.stop();

    public void CracklingPlay() => Crackling?.play();

    public void FanfaraStartPlay() => FanfaraStart?.play();

    public void FanfaraEndPlay() => FanfaraEnd?.play();

    /// <summary>
    /// Chooses among the clips of the cue, where play would take the last one.
    /// </summary>
    public void PrizePlay() => Prize?.playRandom();
}
