/*
 * Gives the texts that entity tags are compared with one home, so that a misspelt name fails to
 * compile instead of silently matching nothing; as constants they can also stand in case labels
 * and attribute arguments.
 */
namespace Wildrest.Game.Scenes;

/// <summary>The values of <see cref="Entity.Tag"/> that code looks for.</summary>
public static class Tags
{
    public const string Untagged = "";
    public const string Player = "Player";
    public const string PlayerPet = "PlayerPet";
    public const string Animals = "Animals";
    public const string Resources = "Resources";
    public const string StaticResource = "StaticResource";
    public const string DropboxController = "DropboxController";
    public const string House = "House";
    public const string HouseWallBean = "HouseWallBean";
    public const string Water = "Water";

    /// <summary>The ground.</summary>
    public const string Map = "Map";

    /// <summary>A flyer's route.</summary>
    public const string Path = "Path";
}
