namespace Wildrest.Engine.Widgets;

/// <param name="Size">The height of an em in canvas units.</param>
public sealed record TextStyle(float Size, Colour Colour, bool Bold = false, bool Shadow = false);
