namespace Wildrest.Game.Scenes;

/// <summary>The canvases from back to front. Within one, a panel that is added later lies in front.</summary>
public static class CanvasOrder
{
    public const int Title = 0;

    /// <summary>The on-screen controls, and the windows that open from the world.</summary>
    public const int Controls = 10;
    public const int RewardedChest = 20;

    /// <summary>The tabbed game menu.</summary>
    public const int Option = 30;
    public const int Quests = 35;
    public const int News = 38;
    public const int Roulette = 40;
    public const int OfferWindow = 45;
    public const int Offer = 50;

    /// <summary>It points at things in all of the above.</summary>
    public const int Tutorial = 60;

    /// <summary>Messages and dialogs that may come up over anything.</summary>
    public const int Other = 70;

    /// <summary>Only the host's own dialogs and videos lie in front of the loading overlay and its spinner.</summary>
    public const int Loading = 80;
    public const int Video = 90;
    public const int HostDialog = 100;
    public const int Toast = 110;
    public const int Debug = 120;
}
