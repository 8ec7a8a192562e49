using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures;

namespace Wildrest.Game.Player.Interaction;

/// <summary>
/// The animal he has chosen is rimmed, as a chosen node is, so that among a flock, or beside his own pet, he sees
/// which one his blow is for.
/// </summary>
internal static class AnimalRim
{
    public static void Set(AnimalObject animal, bool isChosen)
    {
        foreach (var part in animal.Entity.GetBelow<MeshRenderer>())
            part.Outline = isChosen ? Theme.Accent : null;
    }
}
