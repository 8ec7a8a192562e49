using System.Collections.ObjectModel;

namespace Wildrest.Incendent;

public enum ListChange
{
    Added,
    Removed,

    /// <summary>Every running quest is written back once a second, so that the screens show its progress.</summary>
    Replaced,
}

/// <summary>An observable list of quests, which knows them by name.</summary>
public sealed class QuestList : Collection<Incendent>
{
    public event Action<ListChange>? Changed;

    /// <summary>The first entry with that quest's name.</summary>
    public Incendent? Find(Incendent quest)
    {
        for (var i = 0; i < Count; i++)
            if (IncendentNameComparer.Instance.Equals(this[i], quest))
                return this[i];
        return null;
    }

    public bool Has(Incendent quest) => Find(quest) is not null;

    /// <summary>Removes the entry with that quest's name, and returns it.</summary>
    public Incendent? Take(Incendent quest) => Find(quest) is { } entry && Remove(entry) ? entry : null;

    protected override void InsertItem(int index, Incendent item)
    {
        base.InsertItem(index, item);
        Changed?.Invoke(ListChange.Added);
    }

    protected override void SetItem(int index, Incendent item)
    {
        base.SetItem(index, item);
        Changed?.Invoke(ListChange.Replaced);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        Changed?.Invoke(ListChange.Removed);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Changed?.Invoke(ListChange.Removed);
    }
}
