/*
 * Ties a pet's name to the UTC moment at which its wait is over.
 */
using Newtonsoft.Json;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Creatures;

/// <summary>When a dead pet comes back.</summary>
[SavedType]
public sealed class PetRessurectionTimer
{
    /// <summary>
    /// The end of the wait, although the key in the save reads as a start.
    /// </summary>
    [JsonProperty("start_time")]
    public DateTime EndTime;

    [JsonProperty("dino_name")]
    public string DinoName = "";
}
