/*
 * Tells a drag to the left from one to the right.
 */
namespace Wildrest.Game.Ui.Store.Pages;

public enum ScrollDirection
{
    Left,
    Right,
}
