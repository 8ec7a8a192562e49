namespace Wildrest.Game.Persistence;

/// <summary>Which shop catalogue this installation sees.</summary>
public enum ABTestVersion
{
    A,
    B,
    IOS,
}
