/*
 * Reads settings from Preferences and keeps no copy here; a set writes the value and saves before
 * it returns. Most properties pass no key: the private helpers receive the calling property's name
 * from the compiler, so renaming a property abandons the value that players have stored. The
 * launch time goes through LongPreferences instead, because it needs 64 bits. Two accessors do
 * more than their own work: setting a volume also records the one before it, and the first read of
 * the quality level stores a level.
 */
using System.Runtime.CompilerServices;

namespace Wildrest.Game.Frame;

/// <summary>The player's settings and first-launch flags. Each is stored under its own name, and saved when set.</summary>
public static class MyGameManager
{
    public const int DefaultCameraSesitivity = 50;
    public const int MinCameraSesitivity = 10;
    public const int MaxCameraSesitivity = 200;

    /// <summary>Above the maximum on purpose: only a distance that the player sets is clamped.</summary>
    public const int DefaultCameraDistance = 400;
    public const int MinCameraDistance = 100;
    public const int MaxCameraDistance = 300;
    public const int MaxCameraSKY = 20000;
    public const float soundVolumeDefult = 1;
    public const float musicVolumeDefult = 1;

    public static int rateUs
    {
        // Reads -1 until a value is stored.
        get => GetInt(-1);
        set => SetInt(value);
    }

    /// <summary>Milliseconds since 1970.</summary>
    public static long firstLaunchTime
    {
        // Until a time is set, each read gives the present moment, because the fallback is not
        // stored.
        get => LongPreferences.Get(nameof(firstLaunchTime), new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds());
        set => LongPreferences.Set(nameof(firstLaunchTime), value);
    }

    // The first-launch flags read true while the thing is still to be done.
    public static bool firstLaunchBegin
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool firstLaunchComplete
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool firstLaunch2Days
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool firstLaunch7Days
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool firstLaunch14Days
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool firstLaunch30Days
    {
        get => GetFlag();
        set => SetFlag(value);
    }

    /// <summary>Empty stands for the system's language.</summary>
    public static string language
    {
        get => Preferences.GetString(nameof(language));
        set
        {
            Preferences.SetString(nameof(language), value);
            save();
        }
    }

    public static bool autoTarget
    {
        get => GetFlag();
        set => SetFlag(value);
    }
    public static bool fog
    {
        get => GetFlag();
        set => SetFlag(value);
    }

    public static int qualityLevel
    {
        // The first read measures the screen and stores the level, so a later change of window
        // size does not alter it: 1600 by 900 gives 2, and it stays 2.
        get => Preferences.Has(nameof(qualityLevel)) ? GetInt(0) : qualityLevel = getQualityLevel();
        set => SetInt(value);
    }

    public static int cameraSesitivity
    {
        get => GetInt(DefaultCameraSesitivity);
        set => SetInt(value);
    }

    public static int cameraDistance
    {
        get => GetInt(DefaultCameraDistance);
        // Writing the default back does not restore it: 400 is stored as 300.
        set => SetInt(Math.Clamp(value, MinCameraDistance, MaxCameraDistance));
    }

    public static float soundVolume
    {
        get => GetFloat(soundVolumeDefult);
        set
        {
            // Must come before the new value overwrites the old. Going from 0.8 to 0 keeps 0.8 as
            // the last volume, but setting 0 a second time makes that 0 too.
            soundVolumeLast = soundVolume;
            SetFloat(value);
        }
    }

    public static float musicVolume
    {
        get => GetFloat(musicVolumeDefult);
        set
        {
            // The same order as for sound: the getter still returns the old volume here.
            musicVolumeLast = musicVolume;
            SetFloat(value);
        }
    }

    public static float soundVolumeLast
    {
        get => GetFloat(soundVolumeDefult);
        set => SetFloat(value);
    }
    public static float musicVolumeLast
    {
        get => GetFloat(musicVolumeDefult);
        set => SetFloat(value);
    }

    public static void save() => Preferences.Save();

    /// <summary>
    /// Switches fog on and leaves the stored quality level alone.
    /// </summary>
    public static void UpdateQualityLevel() => fog = true;

    /// <summary>The level for this screen: the top one only where there are not too many pixels to fill.</summary>
    public static int getQualityLevel() =>
        Runtime.Current.ScreenSize switch
        {
            { X: < 1280, Y: < 720 } => 0,
            { X: < 1334, Y: < 750 } or { X: >= 1920 } or { Y: >= 1080 } => 1,
            _ => 2,
        };

    private static int GetInt(int fallback, [CallerMemberName] string key = "") => Preferences.GetInt(key, fallback);

    private static float GetFloat(float fallback, [CallerMemberName] string key = "") =>
        Preferences.GetFloat(key, fallback);

    // Stored as 0 for true, so that a fresh install reads true.
    private static bool GetFlag([CallerMemberName] string key = "") => GetInt(0, key) == 0;

    /// <summary>
    /// The key is handed on explicitly; left out, SetInt would receive the name SetFlag, and the
    /// flags would share one entry.
    /// </summary>
    private static void SetFlag(bool value, [CallerMemberName] string key = "") => SetInt(value ? 0 : 1, key);

    private static void SetInt(int value, [CallerMemberName] string key = "")
    {
        Preferences.SetInt(key, value);
        save();
    }

    private static void SetFloat(float value, [CallerMemberName] string key = "")
    {
        Preferences.SetFloat(key, value);
        save();
    }
}
