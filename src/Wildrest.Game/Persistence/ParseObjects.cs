namespace Wildrest.Game.Persistence;

/// <summary>The one way to the catalogues; each is loaded on first use.</summary>
public sealed class ParseObjects
{
    private static readonly PerGame<ParseObjects> Instance = new(() => new());

    public static ParseObjects instance => Instance.Value;

    public ItemCollection items => field ??= ItemCollection.LoadFromTextAsset("data/items") ?? new();
    public DefaultCollection defaultValue =>
        field ??= DefaultCollection.LoadFromTextAsset("data/default_value") ?? new();
}
