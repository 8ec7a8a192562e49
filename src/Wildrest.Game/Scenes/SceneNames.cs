/*
 * Keeps scene names as constants, so that code in different places, such as the cave exit's gate,
 * shares one spelling; other assemblies copy a constant's value when compiled and need rebuilding
 * after a change.
 */
namespace Wildrest.Game.Scenes;

public static class SceneNames
{
    public const string Boot = "Logo";
    public const string Transit = "SceneLoader";
    public const string LaunchScreen = "LanchScreenInGame";
    public const string Menu = "Menu";

    /// <summary>Where a new game begins.</summary>
    public const string FirstRegion = "Island_1";

    public const string UiMenu = "UI_Menu";
    public const string UiController = "UI_Controller";
    public const string UiOffer = "UI_Offer";
    public const string UiTutorial = "UI_Tutorial";
    public const string UiOption = "UI_Option";
    public const string UiOther = "UI_Other";
    public const string UiRoulette = "UI_Roulette";
    public const string UiRewardedChest = "UI_RewardedChest";
}
