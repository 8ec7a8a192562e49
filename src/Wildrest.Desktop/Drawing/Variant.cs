namespace Wildrest.Desktop.Drawing;

/// <summary>Optional parts of a shader. A software renderer runs both sides of a branch, so each set is compiled apart.</summary>
[Flags]
internal enum Variant
{
    Plain = 0,
    Skinned = 1,
    Shadowed = 2,
    Lamps = 4,
    Dissolving = 8,
    Outline = 16,
    DepthOnly = 32,
    Cloud = 64,
    Starry = 128,
    FromBelow = 256,
    Ground = 512,
}
