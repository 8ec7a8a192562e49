namespace Wildrest.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, in canvas units with Y downwards. A plain one draws nothing and lays its children over
/// each other, each by its <see cref="Anchor"/>. LocalScale and LocalAngles.Z (anticlockwise) act about the pivot.
/// </summary>
public partial class Widget : Entity
{
    private readonly List<Widget> _shown = [];
    private bool _shownIsStale;

    public Widget() => Name = GetType().Name;

    public Widget(string name) => Name = name;

    /// <summary>Moves it from where the layout put it, disturbing nothing else.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that it scales and turns about, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades it with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False locks it and everything in it; it still covers what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it hides what lies behind it from the pointer, and so from the keys.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through it and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Cuts off its children at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Switched off, it still lets the buttons in it take their keys, as they would where it was last shown: for a
    /// group that folds away, or whose place another bar takes. A lock, or a window over that place, holds them back.
    /// </summary>
    public bool KeepsKeys { get; set; }

    /// <summary>It is active, and neither it nor anything above it is locked.</summary>
    public bool IsInteractable =>
        IsActiveInScene && Interactable && (Parent is not Widget above || above.IsInteractable);

    /// <summary>As <see cref="IsInteractable"/>, but for groups above it that are switched off and keep their keys.</summary>
    internal bool IsInteractableForKeys =>
        Interactable
        && (Parent is Widget above ? (Active || KeepsKeys) && above.IsInteractableForKeys : IsActiveInScene);

    /// <summary>Where it is on the screen, in pixels. Reading it brings the layout up to date.</summary>
    public Rect ScreenRect
    {
        get
        {
            LayOutNow();
            return Area.Transform(ToScreen);
        }
    }

    /// <summary>Its centre on the screen, in pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenRect.Centre;
        set
        {
            var move = value - ScreenPosition;
            if (Matrix3x2.Invert(Above?.ToScreen ?? Matrix3x2.Identity, out var fromScreen))
                Offset += Vector2.TransformNormal(move, fromScreen);
        }
    }

    /// <summary>Its own rectangle in its own space, as last laid out.</summary>
    public Rect Area => new(Vector2.Zero, _placed.Size);

    /// <summary>The switched-on children that it lays out and draws, back to front.</summary>
    internal List<Widget> Shown
    {
        get
        {
            if (!_shownIsStale)
                return _shown;
            _shownIsStale = false;
            _shown.Clear();
            for (var i = 0; i < Children.Count; i++)
                if (Children[i] is Widget { Active: true } child and not Canvas)
                    _shown.Add(child);
            return _shown;
        }
    }

    internal Matrix3x2 ToScreen =>
        Above is { } above ? ToParent * above.ToScreen : ToParent * Matrix3x2.CreateScale(Canvas.Scale);

    private protected virtual float DrawnAlpha => Alpha;

    private Widget? Above => this is Canvas ? null : Parent as Widget;

    private Widget CanvasRoot => Above?.CanvasRoot ?? this;

    private Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot * _placed.Size;
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-LocalAngles.Z), pivot);
            matrix.Translation += _placed.Min + Offset;
            return matrix;
        }
    }

    /// <summary>A point of the screen in canvas units from its own top left.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>Whether it is drawn before the other: on a canvas further back, or earlier in the same tree.</summary>
    internal bool IsDrawnBefore(Widget other)
    {
        if (CanvasRoot != other.CanvasRoot)
        {
            var canvases = Screens.Current.Canvases;
            return canvases.IndexOf((Canvas)CanvasRoot) < canvases.IndexOf((Canvas)other.CanvasRoot);
        }
        var (mine, theirs) = (Lineage(), other.Lineage());
        for (var i = 0; i < Math.Min(mine.Count, theirs.Count); i++)
            if (mine[i] != theirs[i])
                return mine[i].SiblingIndex < theirs[i].SiblingIndex;
        // What holds the other is drawn behind it.
        return mine.Count < theirs.Count;
    }

    /// <summary>Draws itself in <see cref="Area"/>, behind its children.</summary>
    protected virtual void Paint(ISurface surface) { }

    protected override void OnChildrenChanged()
    {
        _shownIsStale = true;
        InvalidateLayout();
    }

    internal void PaintTree(ISurface surface, Matrix3x2 parentToScreen, float alpha, Rect clip)
    {
        alpha *= DrawnAlpha;
        if (alpha <= 0 || LocalScale.X == 0 || LocalScale.Y == 0)
            return;
        var toScreen = ToParent * parentToScreen;
        var visible = Area.Transform(toScreen).Intersect(clip);
        if (!visible.IsEmpty)
        {
            surface.Begin(toScreen, alpha, clip);
            Paint(surface);
        }
        else if (Clips)
            return;
        foreach (var child in Shown)
            child.PaintTree(surface, toScreen, alpha, Clips ? visible : clip);
    }

    /// <summary>From its root down to itself.</summary>
    private List<Widget> Lineage()
    {
        var lineage = Above?.Lineage() ?? [];
        lineage.Add(this);
        return lineage;
    }

    /// <summary>The frontmost widget that blocks the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var inside = Area.Contains(point);
        if (Clips && !inside)
            return null;
        for (var i = Shown.Count - 1; i >= 0; i--)
            if (Shown[i].HitTest(point) is { } hit)
                return hit;
        return inside && BlocksPointer ? this : null;
    }
}
