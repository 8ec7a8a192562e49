namespace Wildrest.Game.Persistence;

public static class PerSlot
{
    /// <summary>Exactly one entry for each save slot: those of a file, and new ones where it has none.</summary>
    public static T[] Filled<T>(T?[]? entries = null)
        where T : new() =>
        [
            .. Enumerable
                .Range(0, SaveController.SlotCount)
                .Select(slot => (entries ?? []).ElementAtOrDefault(slot) ?? new T()),
        ];
}
