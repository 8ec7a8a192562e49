namespace Wildrest.Incendent;

/// <summary>A recycling list of quests or tasks, whose cells each carry a <typeparamref name="TBox"/>.</summary>
public sealed class QuestScroll<TModel, TBox>
    where TBox : Component
{
    private readonly Action<Widget, int> _fill;
    private readonly List<TModel> _data = [];

    public QuestScroll(float rowHeight, float gap, Func<TBox> create, Action<TBox, TModel> fill)
    {
        _fill = (cell, index) => fill(cell.Require<TBox>(), _data[index]);
        View = new(rowHeight, () => (Widget)create().Entity, _fill, gap: gap);
    }

    public RecyclingList<Widget> View { get; }

    public void UpdateQuests(IEnumerable<TModel> data)
    {
        _data.Clear();
        _data.AddRange(data);
        if (View.Count != _data.Count)
        {
            View.Count = _data.Count;
            return;
        }

        // Setting the count deals the cells out anew, which would swap the one that is being clicked.
        for (var i = 0; i < _data.Count; i++)
            if (View.CellOf(i) is { } cell)
                _fill(cell, i);
    }

    /// <summary>The item before it stays in view.</summary>
    public void ScrollTo(int num) => View.ScrollTo(num - 1);
}
