namespace Wildrest.Game.Services.Links;

/// <summary>Tries the app form of a link, and the web form if no other program has taken over within a second.</summary>
public sealed class MyOpenURL
{
    private const float FallbackSeconds = 1;

    private static readonly PerGame<MyOpenURL> _instance = new(() => new());

    private Routine? aTimer;

    public static MyOpenURL instance => _instance.Value;

    public bool isWaiting => aTimer is not null;

    /// <param name="action">Opens the app form when given true, and the web form when given false.</param>
    public static void OpenUrl(Action<bool> action)
    {
        if (instance.isWaiting)
            return;
        action(true);
        instance.aTimer = Routine.After(
            Wait.RealSeconds(FallbackSeconds),
            () =>
            {
                instance.aTimer = null;
                action(false);
            }
        );
    }

    public static void OpenUrlMoreApps() => OpenUrl(_ => { });

    public static void OnFocus(bool focusStatus)
    {
        if (focusStatus)
            return;
        instance.aTimer?.Dispose();
        instance.aTimer = null;
    }
}
