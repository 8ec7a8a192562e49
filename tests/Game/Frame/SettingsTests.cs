/*
 * Checks the quality level, stored preferences and build keys. Each test starts its own host, and
 * Restart stands for closing and opening the game, so what is read afterwards comes from storage.
 */
using Wildrest.Game.Frame;

namespace Wildrest.Tests.Game.Frame;

public sealed class SettingsTests
{
    /// <summary>
    /// The level does not simply grow with the screen: at a width of 1024 a height of 768 gives 2,
    /// but 1080 gives 1. Pairs such as 749 and 768 sit on both sides of a limit.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 0)]
    [InlineData(1024, 749, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1024, 1080, 1)]
    [InlineData(1280, 600, 1)]
    [InlineData(1333, 750, 2)]
    [InlineData(1334, 600, 2)]
    [InlineData(1920, 900, 1)]
    [InlineData(2340, 1080, 1)]
    public void The_first_screen_decides_the_quality_level(int width, int height, int level)
    {
        using var host = new SteppedHost();
        // The size must be set before qualityLevel is first read, since that reading decides.
        host.Runtime.ScreenSize = new Vector2(width, height);
        Assert.Equal(level, MyGameManager.qualityLevel);
        host.Restart();
        Assert.Equal(level, MyGameManager.qualityLevel);
    }

    [Fact]
    public void Settings_outlast_the_game_in_their_stored_form()
    {
        using var host = new SteppedHost();
        Assert.Equal((400, true), (MyGameManager.cameraDistance, MyGameManager.autoTarget));
        // Beyond the allowed range: it reads back as 300.
        MyGameManager.cameraDistance = 1000;
        MyGameManager.autoTarget = false;
        MyGameManager.soundVolume = 0.8f;
        MyGameManager.soundVolume = 0.3f;
        // Needs more than 32 bits, and the top bit of its lower half is set, so a split into two
        // signed halves must be joined without carrying the sign.
        MyGameManager.firstLaunchTime = 0x1_F000_0001;
        host.Restart();

        // autoTarget is stored inverted: false is kept as 1.
        Assert.Equal((300, 1), (MyGameManager.cameraDistance, Preferences.GetInt("autoTarget")));
        // soundVolumeLast holds the value before the latest change, 0.8.
        Assert.Equal((0.3f, 0.8f), (Preferences.GetFloat("soundVolume"), MyGameManager.soundVolumeLast));
        Assert.Equal(0x1_F000_0001, MyGameManager.firstLaunchTime);
    }

    /// <summary>
    /// AMAZON has no key in this build and gives an empty text, until debug selects the test key
    /// whatever the market.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE", false, "google")]
    [InlineData("AMAZON", false, "")]
    [InlineData("AMAZON", true, "test")]
    public void Keys_follow_the_store_and_the_debug_switch(string market, bool debug, string key)
    {
        var build = $"build: {{ market: {market}, appMetricaKeyGoogleFree: google, appMetricaKeyTest: test }}";
        using var host = new SteppedHost(configuration: build, debug: debug);
        Assert.Equal(key, BuildSettings.AppMetricaKey);
    }
}
