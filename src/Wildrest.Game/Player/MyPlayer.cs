namespace Wildrest.Game.Player;

/// <summary>The player model: what the player has, and what the world remembers about them.</summary>
public sealed partial class MyPlayer
{
    private static readonly PerGame<MyPlayer> _instance = new(() => new MyPlayer());

    /// <summary>Where the player stood when the bed was registered; zero means no bed.</summary>
    public Vector3 bedPosition;
    public string bedRegion = SceneNames.FirstRegion;
    public PlayerStatistic statistic = new();

    public static MyPlayer instance => _instance.Value;

    /// <summary>True until a region is in play, and while a screen takes the place of play.</summary>
    public bool inMenu
    {
        get;
        set
        {
            field = value;
            WorldEvents.PlayerRotate(!value);
        }
    } = true;
}
