namespace Wildrest.Game.World.Places;

/// <summary>A fire or a workshop, at which the recipes of its type can be made.</summary>
public sealed class CraftPlace(string type = "") : Component
{
    public string type { get; } = type;
    public string NameKey { get; } = $"#GameIcon{type}Info";

    public void Open() => WorldEvents.OpenCraftPlace(type);
}
