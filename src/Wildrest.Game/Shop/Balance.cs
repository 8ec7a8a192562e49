using Wildrest.Save;

namespace Wildrest.Game.Shop;

/// <summary>
/// The player's money and bought features. Every change is saved at once, in play with the rest of the player's
/// belongings. It refuses nothing: callers check prices.
/// </summary>
public static class Balance
{
    private const float InterstitialGold = 10;
    private const string NoAdsTestKey = "Balance.noAdsTestAB";

    public static float golds
    {
        get => Document.Golds;
        set => Change(Currency.GOLD, ref Document.Golds, value);
    }

    /// <summary>Sapphires.</summary>
    public static float crystalEgg
    {
        get => Document.CrystalEggs;
        set => Change(Currency.SAPPHIRE, ref Document.CrystalEggs, value);
    }

    public static float ancillary
    {
        get => Document.Ancillary;
        set => Change(Currency.ANCILLARY, ref Document.Ancillary, value);
    }

    public static bool noAds
    {
        get => Document.NoAds;
        set => Store(ref Document.NoAds, value);
    }

    public static bool eggMap
    {
        get => Document.EggMap;
        set => Store(ref Document.EggMap, value);
    }

    /// <summary>Pixel mode is free: asking whether it is owned grants it.</summary>
    public static bool pixelMod
    {
        get
        {
            Store(ref Document.PixelMod, true);
            return Document.PixelMod;
        }
        set => Store(ref Document.PixelMod, value);
    }

    public static bool noAdsTestAB
    {
        get => StoredFlag.Read(NoAdsTestKey);
        set => StoredFlag.Write(NoAdsTestKey, value);
    }

    public static bool showAds => BuildSettings.isFree && !noAds && !noAdsTestAB;

    private static BalanceDataCollection Document => ParseObjects.instance.CurrentBalance;

    public static void AddCoinInterstitial() => golds += InterstitialGold;

    /// <summary>Real money and videos are kinds of price only, and read as 0.</summary>
    public static float Get(Currency currency) =>
        currency switch
        {
            Currency.GOLD => golds,
            Currency.SAPPHIRE => crystalEgg,
            Currency.ANCILLARY => ancillary,
            _ => 0,
        };

    public static void Set(Currency currency, float amount)
    {
        if (currency == Currency.GOLD)
            golds = amount;
        else if (currency == Currency.SAPPHIRE)
            crystalEgg = amount;
        else if (currency == Currency.ANCILLARY)
            ancillary = amount;
    }

    public static void Add(Currency currency, float amount) => Set(currency, Get(currency) + amount);

    public static void Add(ShopTemplateActionsMoney[]? lines)
    {
        foreach (var line in lines ?? [])
            Add(line.currency, line.amount);
    }

    public static string GetNameLocalization(Currency currency) => Localization.GetText($"#Currency{currency}");

    public static string GetDescriptionLocalization(Currency currency) =>
        Localization.GetText($"#Currency{currency}Description");

    private static void Change(Currency currency, ref float stored, float amount)
    {
        // Listeners expect what was spent: a gain is negative.
        var delta = (int)(stored - amount);
        Store(ref stored, amount);
        WorldEvents.UpdateBalance(currency, delta);
    }

    /// <summary>Writes the balance as it stands.</summary>
    public static void Save() => ParseObjects.instance.CurrentBalance = Document;

    private static void Store<T>(ref T stored, T value)
    {
        stored = value;
        // In play, money goes to the disk with what it was earned with or spent on, in one save.
        if (Singleton<SceneIsland>.Current?.saveManager.SaveMainDataSoon() != true)
            Save();
    }
}
