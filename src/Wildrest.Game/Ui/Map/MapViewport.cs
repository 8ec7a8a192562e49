namespace Wildrest.Game.Ui.Map;

/// <summary>A square window on the map's picture, which is moved by dragging. Icons keep their size at any zoom.</summary>
public sealed class MapViewport : PointerArea
{
    public const float Side = 584;

    /// <summary>The scale at which the whole picture just fills it.</summary>
    public const float WholeScale = Side / PanelMap.mapLenght;

    /// <summary>The point of the picture that is kept in the middle, from the picture's centre.</summary>
    private Vector2 _focus;

    public MapViewport()
    {
        (Size, Clips) = (new Vector2(Side), true);
        Add(Sheet);
        Dragged += pointer => LookAt(Reachable(_focus) - pointer.Delta / (Canvas.Scale * Scale));
    }

    public Picture Sheet { get; } = new(size: PanelMap.mapLenght);

    public float Scale
    {
        get;
        set
        {
            field = value;
            Sheet.LocalScale = new Vector3(value, value, 1);
            foreach (var icon in Sheet.Children)
                KeepSize(icon);
            LookAt(_focus);
        }
    } = WholeScale;

    /// <param name="place">From the picture's bottom left corner, with Y upwards.</param>
    public static void Put(Widget icon, Vector2 place) =>
        icon.Offset = (place - new Vector2(PanelMap.mapLenght / 2)) * new Vector2(1, -1);

    public T Pin<T>(T icon)
        where T : Widget
    {
        icon.Anchor = Anchor.Centre;
        KeepSize(icon);
        return Sheet.Add(icon);
    }

    public void CentreOn(Widget icon) => LookAt(icon.Offset);

    private void KeepSize(Entity icon) => icon.LocalScale = new Vector3(1 / Scale, 1 / Scale, 1);

    private void LookAt(Vector2 focus) => (_focus, Sheet.Offset) = (focus, -Reachable(focus) * Scale);

    private Vector2 Reachable(Vector2 focus)
    {
        var slack = new Vector2(MathF.Max(0, PanelMap.mapLenght - Side / Scale) / 2);
        return Vector2.Clamp(focus, -slack, slack);
    }
}
