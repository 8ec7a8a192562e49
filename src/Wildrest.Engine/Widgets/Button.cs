using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>A button with a caption, an icon, both, or whatever is added to it.</summary>
public class Button : PointerArea
{
    public const float LockedAlpha = 0.45f;
    private const float OutlineWidth = 3;
    private const float IconShare = 0.46f;

    private static readonly PerGame<Action<Button>?> Sound = new();

    private readonly Row _face;
    private int _holders;
    private KeyCap? _keyCap;

    public Button(ButtonStyle? style = null)
        : this("", style) { }

    public Button(Sprite icon, ButtonStyle? style = null, Action? clicked = null)
        : this("", style ?? ButtonStyle.Round, clicked) => Icon = icon;

    public Button(string text, ButtonStyle? style = null, Action? clicked = null)
    {
        style ??= ButtonStyle.Plain;
        Caption = new Label(Theme.Strong with { Size = style.TextSize }) { Wraps = false };
        _face = Add(
            new Row
            {
                Justify = style.Justify,
                Padding = (style.Padding, 0),
                Margin = new(Bottom: style.Lip),
            }
        );
        _face.With(IconPicture, Caption);
        (Width, Height) = (style.Width, style.Height);
        Style = style;
        Text = text;
        Clicked += clicked;
    }

    /// <summary>A key clicks as it goes down, the pointer as it comes up.</summary>
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the button was hidden or locked meanwhile.</summary>
    public event Action? Released;

    /// <summary>Its key was pressed while it was locked, so that it can say why nothing happened.</summary>
    public event Action? Refused;

    /// <summary>Called for a click on any button of the game that is not <see cref="Silent"/>.</summary>
    public static Action<Button>? ClickSound
    {
        get => Sound.Value;
        set => Sound.Value = value;
    }

    public Label Caption { get; }
    public Picture IconPicture { get; } = new() { Active = false };
    public bool IsHeld => _holders > 0;
    public bool Silent { get; set; }

    /// <summary>Changing it changes the colours and corners, not the size.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            (Colour, Radius) = (value.Fill, value.Radius);
        }
    }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public Sprite? Icon
    {
        get => IconPicture.Sprite;
        set => (IconPicture.Sprite, IconPicture.Active) = (value, value is not null);
    }

    /// <summary>Left out, it follows the button's height.</summary>
    public float? IconSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Shows it as the chosen one.</summary>
    public bool Selected { get; set; }

    /// <summary>The action of the key bindings that presses it. Its key is shown on it, except for the back key.</summary>
    public string? Shortcut
    {
        get;
        set
        {
            field = value;
            if (value is not (null or Controls.Back))
                KeyCap.Action = value;
            else
                _keyCap?.Action = null;
        }
    }

    /// <summary>Where the key is shown: the cap straddles that edge or corner.</summary>
    public Anchor KeyAt
    {
        get => KeyCap.Anchor;
        set => KeyCap.Anchor = value;
    }

    /// <summary>Give it an action to show a key that something else reads, or switch it off to show none.</summary>
    public KeyCap KeyCap => _keyCap ??= Add(new KeyCap { Floats = true, Anchor = Anchor.Bottom });

    internal override bool TakesDrags => false;

    private protected override float DrawnAlpha => IsInteractable ? Alpha : Alpha * LockedAlpha;

    /// <summary>Does what a click does, unless it is hidden or locked.</summary>
    public void Click()
    {
        if (IsInteractable)
            Fire();
    }

    /// <summary>What its key does: a click, also while a group that keeps its keys hides it.</summary>
    internal void KeyClick()
    {
        if (IsInteractableForKeys)
            Fire();
    }

    private void Fire()
    {
        if (!Silent)
            Log.Guard(ClickSound, this);
        Activate();
        Log.GuardEach(Clicked);
    }

    protected override Vector2 MeasureContent(float width)
    {
        ComposeFace();
        return base.MeasureContent(width);
    }

    protected override void ArrangeContent(Rect room)
    {
        ComposeFace();
        if (_keyCap is not null && Children[^1] != _keyCap)
            _keyCap.SiblingIndex = Children.Count;
        base.ArrangeContent(room);
    }

    protected override void Paint(ISurface surface)
    {
        var chosenFill = Selected ? Style.SelectedFill : null;
        // Dark ink on a faded bright face cannot be read, so a locked bright button turns plain.
        var greyed = Style.Lip > 0 && !IsInteractable;
        var ownInk = greyed ? Theme.Ink : Style.Ink;
        var ink = chosenFill is null ? ownInk : Theme.DarkInk;
        var sunk = IsHeld ? Style.Lip * 0.75f : 0;
        Caption.Colour = ink;
        IconPicture.Colour = Icon is FileSprite { IsGlyph: true } ? ink : Colour.White;
        _face.Offset = new Vector2(0, sunk);

        var fill = React(chosenFill ?? (greyed ? Theme.Raised : Colour));
        if (Style.Lip > 0)
            surface.Box(Area.Inset(new(Top: Style.Lip)), Radius, fill.Shade(0.68f));
        surface.Box(Area.Inset(new(Top: sunk, Bottom: Style.Lip - sunk)), Radius, fill);
        if (Selected && chosenFill is null)
            surface.Box(Area, Radius, Theme.Accent, OutlineWidth);
    }

    /// <summary>The colour as it looks under the pointer or held down.</summary>
    private protected Colour React(Colour fill)
    {
        if (!IsInteractable || !(IsHeld || IsHovered))
            return fill;
        if (fill.A == 0)
            return Colour.White.WithAlpha(IsHeld ? 0.04f : 0.08f);
        return IsHeld ? fill.Shade(0.8f) : Colour.Lerp(fill, Colour.White, 0.12f);
    }

    private protected virtual void Activate() { }

    internal void Hold()
    {
        if (_holders++ == 0)
            Log.GuardEach(Pressed);
    }

    internal void Refuse() => Log.GuardEach(Refused);

    internal void Release()
    {
        if (--_holders == 0)
            Log.GuardEach(Released);
    }

    internal override void OnDown(PointerEvent pointer)
    {
        base.OnDown(pointer);
        if (pointer.Button == PointerButton.Left)
            Hold();
    }

    internal override void OnUp(PointerEvent pointer)
    {
        base.OnUp(pointer);
        if (pointer.Button == PointerButton.Left)
            Release();
    }

    internal override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (pointer.Button == PointerButton.Left)
            Click();
    }

    private void ComposeFace()
    {
        IconPicture.Size = new Vector2(IconSize ?? MathF.Round((Height ?? Theme.SlotSize) * IconShare));
        _face.Gap = Text == "" ? 0 : Theme.Gap;
        _face.Padding = (Text == "" && Width is not null ? 0 : Style.Padding, 0);
    }
}
