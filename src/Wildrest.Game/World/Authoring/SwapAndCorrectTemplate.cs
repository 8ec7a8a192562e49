using Wildrest.Game.World.Authoring;

namespace MEditor.Helper;

/// <summary>Sets a new template beside each child, making up for the offset between the two templates.</summary>
public sealed class SwapAndCorrectTemplate : Component
{
    public required Template newTemplate { get; set; }
    public required Template oldTemplate { get; set; }

    public void Swap()
    {
        var offset = oldTemplate().Position - newTemplate().Position;
        foreach (var child in Entity.Children.Reverse().ToList())
            newTemplate.InPlaceOf(child, Entity).Position -= offset;
    }
}
