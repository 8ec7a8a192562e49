/*
 * Stores the pet resurrection timers of every save slot in one enciphered JSON document. Its path
 * depends on the mode. Repair brings loaded data into the shape the rest relies on: one list for
 * each slot, without broken timers.
 */
using Newtonsoft.Json;
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The running resurrection timers.</summary>
public sealed class PetResurrectionTimersCollection : IRepairable
{
    /// <summary>One list for each save slot; null until the timer service has made them.</summary>
    [JsonProperty("collection")]
    public List<PetRessurectionTimer>[]? Timers;

    /// <summary>
    /// Worked out at each call, so it follows a change of mode. Loading, saving and creating must
    /// all pass the same encipher value.
    /// </summary>
    private static string BasePath => SaveFolder.InMode("petResTimers");

    public static PetResurrectionTimersCollection LoadFromPersistentData() =>
        JsonPersistentHelper.LoadOrCreate(BasePath, NewTestCollections, encipher: true);

    public static void SaveTimers(PetResurrectionTimersCollection document) =>
        JsonPersistentHelper.SaveWithBackup(document, BasePath, encipher: true);

    public static PetResurrectionTimersCollection NewTestCollections(string path) =>
        new JsonFormat<PetResurrectionTimersCollection>(encipher: true).SaveNow(path, new());

    public static void DeleteCurrentTimers() => SaveFolder.Delete("data/petResTimers.json");

    void IRepairable.Repair()
    {
        // Null means not made yet and is left for the timer service.
        if (Timers is null)
            return;
        // Surplus slots are cut off and missing ones arrive as null, which the loop turns into
        // empty lists. Two stored lists with three slots gain an empty third.
        Array.Resize(ref Timers, SaveController.SlotCount);
        for (var slot = 0; slot < Timers.Length; slot++)
            (Timers[slot] ??= []).RemoveAll(timer => timer?.DinoName is null);
    }
}
