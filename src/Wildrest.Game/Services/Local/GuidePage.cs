namespace Wildrest.Game.Services.Local;

/// <summary>What one clip or tip card shows.</summary>
/// <param name="Species">The name of a creature and of its model.</param>
/// <param name="Tip">A text key.</param>
public sealed record GuidePage(string Species, string Tip)
{
    public static readonly IReadOnlyList<GuidePage> All =
    [
        new("Dodo", "#TipEggs"),
        new("Tyrannosaurus", "#TipDanger"),
        new("Boar", "#TipCooking"),
        new("Nasatoceratops", "#TipHiddenEggs"),
        new("Raptor", "#TipRiding"),
        new("Kentrosaurus", "#TipIron"),
        new("CaveBear", "#TipCave"),
        new("Deer", "#TipTools"),
        new("Lion", "#TipArmour"),
        new("Brachiosaurus", "#TipQuests"),
    ];

    // Not drawn by chance, so that no page comes twice running and watching one changes no roll of the game.
    private static readonly PerGame<uint> Turned = new(() => (uint)Runtime.Current.Setup.Seed);

    public static GuidePage Next() => All[(int)(Turned.Value++ % All.Count)];
}
