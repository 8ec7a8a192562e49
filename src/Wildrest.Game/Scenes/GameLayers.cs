namespace Wildrest.Game.Scenes;

/// <summary>What the numbers in <see cref="Entity.Layer"/> stand for, to rays, collisions and cameras alike.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Terrain = 1;
    public const int Water = 2;
    public const int Player = 3;
    public const int NPC = 4;
    public const int Buildings = 5;
    public const int Resources = 6;
    public const int ResourcesBig = 7;
    public const int StaticBig = 8;
    public const int StaticSmall = 9;

    /// <summary>Models that only a camera with a target of its own shows.</summary>
    public const int Preview = 10;

    private static readonly string[] Names =
    [
        nameof(Default),
        nameof(Terrain),
        nameof(Water),
        nameof(Player),
        nameof(NPC),
        nameof(Buildings),
        nameof(Resources),
        nameof(ResourcesBig),
        nameof(StaticBig),
        nameof(StaticSmall),
        nameof(Preview),
    ];

    /// <summary>Empty for a number that is not in use.</summary>
    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    /// <summary>-1 when no layer has that name.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);
}
