/*
 * Lists cloud cover from None up to Overcast, with Custom apart.
 */
namespace Wildrest.Game.World;

/// <summary>Saved by name.</summary>
public enum CloudCover
{
    Custom,
    None,
    Few,
    Scattered,
    Broken,
    Overcast,
}
