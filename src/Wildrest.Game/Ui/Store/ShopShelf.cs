/*
 * Shows one button for each good of a section and passes a clicked good to the callback. Fill adds
 * buttons when there are too few and switches off those left over, so cells are reused from
 * section to section.
 */
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Store;

/// <summary>Small pictures of a section's goods, so that a long section need not be leafed through.</summary>
public sealed class ShopShelf(Action<ShopTemplate> chosen)
{
    private const int Columns = 15;
    private const float CellSize = 56;

    public readonly Grid Cells = new(Columns, new Vector2(CellSize));

    private readonly List<Button> _buttons = [];
    private List<ShopTemplate> _goods = [];

    public void Fill(List<ShopTemplate> goods)
    {
        _goods = goods;
        while (_buttons.Count < goods.Count)
            _buttons.Add(Cells.Add(NewCell(_buttons.Count)));
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Active = i < goods.Count;
            if (i < goods.Count)
                (_buttons[i].Name, _buttons[i].Icon) = ("Good" + goods[i].name, goods[i].GetIcon());
        }
    }

    public void Mark(int index)
    {
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].Selected = i == index;
    }

    /// <summary>
    /// The good is looked up by index at the click, so a reused cell gives the good that Fill put
    /// there last, not the one it was made for.
    /// </summary>
    private Button NewCell(int index) =>
        new("", ButtonStyle.Slot, () => chosen(_goods[index])) { Size = new(CellSize), IconSize = CellSize - 8 };
}
