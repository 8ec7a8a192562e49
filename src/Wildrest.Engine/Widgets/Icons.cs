/*
 * Holds one shared sprite for each icon, created when the class is initialised, so that widgets
 * name a field instead of a path. Most come from Glyph, which builds the path and sets IsGlyph.
 * Button reads that flag when it paints: a glyph takes the colour of the button's ink, another
 * sprite is drawn with a white tint.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>The pictures of content/icons. All but the two currencies are white, to be tinted.</summary>
public static class Icons
{
    public static readonly Sprite Alert = Glyph("alert");
    public static readonly Sprite Arrow = Glyph("arrow");
    public static readonly Sprite Bag = Glyph("bag");
    public static readonly Sprite Bed = Glyph("bed");
    public static readonly Sprite Camera = Glyph("camera");
    public static readonly Sprite Check = Glyph("check");
    public static readonly Sprite Clock = Glyph("clock");
    public static readonly Sprite Close = Glyph("close");
    /// <summary>
    /// Built without Glyph, so that a button leaves its colours as they are instead of covering
    /// them with its ink.
    /// </summary>
    public static readonly Sprite Coin = new FileSprite("icons/coin.svg");
    /// <summary>
    /// Dropdown adds this as a separate picture with its own tint, because a button recolours only
    /// its IconPicture.
    /// </summary>
    public static readonly Sprite Down = Glyph("down");
    public static readonly Sprite Egg = Glyph("egg");
    public static readonly Sprite Eye = Glyph("eye");
    public static readonly Sprite Gear = Glyph("gear");
    public static readonly Sprite Gift = Glyph("gift");
    public static readonly Sprite Hammer = Glyph("hammer");
    public static readonly Sprite Hand = Glyph("hand");
    public static readonly Sprite Heart = Glyph("heart");
    public static readonly Sprite Home = Glyph("home");
    public static readonly Sprite Info = Glyph("info");
    public static readonly Sprite Jump = Glyph("jump");
    public static readonly Sprite Left = Glyph("left");
    public static readonly Sprite Lock = Glyph("lock");
    public static readonly Sprite Map = Glyph("map");
    public static readonly Sprite Meat = Glyph("meat");
    public static readonly Sprite Menu = Glyph("menu");
    public static readonly Sprite Minus = Glyph("minus");
    public static readonly Sprite News = Glyph("news");
    public static readonly Sprite Oxygen = Glyph("oxygen");
    public static readonly Sprite Paw = Glyph("paw");
    public static readonly Sprite Person = Glyph("person");
    public static readonly Sprite Plus = Glyph("plus");
    public static readonly Sprite Quest = Glyph("quest");
    public static readonly Sprite Question = Glyph("question");
    public static readonly Sprite Right = Glyph("right");
    public static readonly Sprite Roll = Glyph("roll");
    public static readonly Sprite Rotate = Glyph("rotate");
    public static readonly Sprite Run = Glyph("run");
    public static readonly Sprite Saddle = Glyph("saddle");
    public static readonly Sprite Sapphire = new FileSprite("icons/sapphire.svg");
    public static readonly Sprite Shield = Glyph("shield");
    public static readonly Sprite Shop = Glyph("shop");
    public static readonly Sprite Star = Glyph("star");
    /// <summary>
    /// The argument is the file's name, hyphen included, and need not match the field's.
    /// </summary>
    public static readonly Sprite SwimDown = Glyph("swim-down");
    public static readonly Sprite SwimUp = Glyph("swim-up");
    public static readonly Sprite Sword = Glyph("sword");
    public static readonly Sprite Tag = Glyph("tag");
    public static readonly Sprite Trash = Glyph("trash");
    public static readonly Sprite Up = Glyph("up");
    public static readonly Sprite Video = Glyph("video");

    /// <summary>
    /// The name goes into the path unchanged, so "bag" gives icons/bag.svg. Use it only for
    /// pictures that may be recoloured whole, since the flag makes a button replace their white
    /// with its ink.
    /// </summary>
    private static FileSprite Glyph(string name) => new($"icons/{name}.svg", IsGlyph: true);
}
