using Raylib_cs;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <summary>Some pixels of a premultiplied texture.</summary>
internal readonly record struct Patch(Texture2D Texture, Rect Pixels)
{
    public Patch(Texture2D whole)
        : this(whole, new Rect(0, 0, whole.Width, whole.Height)) { }
}
