namespace Wildrest.Game.Frame;

/// <summary>Sets the application up on first use, and holds the two states in which a panel covers the game.</summary>
public sealed class MApplication
{
    private const int FrameRate = 30;

    // Little of the world can be seen behind a panel, so little is drawn.
    private const float PausedFarClip = 20;
    private const float FullMenuFarClip = 5;

    private static readonly PerGame<MApplication> _instance = new(() => new MApplication());
    private static readonly PerGame<bool> _fullMenu = new();

    private MApplication()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        Time.Scale = 1;
        MyAnalytics.StartSession();
        Localization.instance.SetLanguage(MyGameManager.language, save: false);
        MySound.volume = MyGameManager.soundVolume;
        MyMusic.volume = MyGameManager.musicVolume;
    }

    public static MApplication instance => _instance.Value;

    /// <summary>Game time stands still. It is not counted: one resume undoes any number of pauses.</summary>
    public static bool pause
    {
        get => Time.Scale == 0;
        set
        {
            Time.Scale = value ? 0 : 1;
            SetFarClip(value ? PausedFarClip : MyGameManager.cameraDistance);
            if (value)
            {
                MySound.pauseAll();
                return;
            }
            MySound.resumeAll();

            // An advertisement silences the music, but it is often a reward panel that ends its pause.
            MyMusic.resumeAll();
        }
    }

    public static bool fullMenu
    {
        get => _fullMenu.Value;
        set
        {
            _fullMenu.Value = value;
            SetFarClip(value ? FullMenuFarClip : MyGameManager.cameraDistance);
        }
    }

    /// <summary>In pixels. It follows the window's size.</summary>
    public Vector3 ScreenCenter => new(Vector2.Truncate(Runtime.Current.ScreenSize / 2), 0);

    public string newSceneName { get; private set; } = SceneNames.Menu;

    public void LoadScene(string sceneName)
    {
        newSceneName = sceneName;
        Stage.Load(SceneNames.LaunchScreen);
    }

    private static void SetFarClip(float distance) =>
        Singleton<SceneIsland>.Current?.averageFPS?.SetMainCameraFarClipPlane(distance);
}
