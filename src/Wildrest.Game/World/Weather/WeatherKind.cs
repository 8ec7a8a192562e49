namespace Wildrest.Game.World;

/// <summary>Saved by name.</summary>
public enum WeatherKind
{
    Custom,
    Clear,
    Storm,
    Dust,
    Fog,
}
