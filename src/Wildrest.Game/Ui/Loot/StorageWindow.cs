namespace Wildrest.Game.Ui.Loot;

/// <summary>The bag on the left and a container on the right, each a scrolling grid of cells.</summary>
public sealed class StorageWindow : Dialog
{
    public const float CellSize = 84;

    private const int Columns = 5;
    private const int RowsShown = 5;
    private const float CellGap = 8;
    private const float WindowWidth = 1060;

    public StorageWindow(string title, string containerName, Action closed)
        : this(title, new Pane("#Menu_Bag"), new Pane(containerName), closed) { }

    private StorageWindow(string title, Pane bag, Pane container, Action closed)
        : base(title, new Row(2 * Theme.Pad) { bag, container }, WindowWidth, closed)
    {
        (Bag, Container, Active) = (bag, container, false);
        Title.Localized();
    }

    public Pane Bag { get; }
    public Pane Container { get; }

    public sealed class Pane : Column
    {
        public Pane(string heading)
        {
            Grow = 1;
            Add(new Label(heading, Theme.Strong).Localized());
            Add(new ScrollView(Cells) { Height = RowsShown * (CellSize + CellGap) - CellGap });
            Add(Footer);
        }

        public Grid Cells { get; } = new(Columns, new Vector2(CellSize), CellGap);

        /// <summary>Under the cells, for a count or for buttons.</summary>
        public Row Footer { get; } = new() { Height = ButtonStyle.Plain.Height };
    }
}
