/*
 * Links two events while enabled. A player's drop goes to the player's box manager, which fills a
 * near box or makes a new one and announces it; an announced box gets a crate in the scene here,
 * under this entity. Topping up an existing box therefore makes no second crate.
 */
using MEditor.Helper;
using Wildrest.Game.Player;

namespace Wildrest.Game.World;

/// <summary>Puts what the player drops into boxes, and the boxes into the region.</summary>
public sealed class DropItems : Component
{
    public const string BoxPath = PullObjects.TemplateRoot + "SimpleDropBox";

    private const float FreshSearchHeight = 10;

    // Nothing corrects a loaded box, so its search starts below any roof that it was dropped under.
    private const float LoadedSearchHeight = 1;

    private Template? Box;

    public static void DropOverload(List<SavePlayerItems> items)
    {
        var player = SceneIsland.instance.player;
        MyPlayer.instance.dropBox.PlayerDropItem(items, player.Position + player.Forward + player.Up);
    }

    public void SetBox(DropBox box, bool isFresh)
    {
        // Without a template or an instance from it, the record stays but no crate appears.
        if (Box?.Invoke() is not { } crate)
            return;
        crate.Position = box.position;
        // DropboxController destroys its crate when a destroy event carries this id, so the crate
        // must know it.
        crate.Require<DropboxController>().Set(box.id);
        crate.SetParent(Entity);
        // While the player swims, the crate stays at its recorded position.
        if (!UserControlPerson.instance.m_Character.IsSwimming)
            SetOnTerrain.Set(crate, isFresh ? FreshSearchHeight : LoadedSearchHeight, true, 0, IsCorrect: isFresh);
    }

    protected override void OnCreate() => Box = Templates.Find(BoxPath);

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventPlayerDropItem>(OverloadEventListener, heard);
        Events.instance.Listen<EventDropItem>(DropItemEventListener, heard);
    }

    private static void OverloadEventListener(EventPlayerDropItem dropped) => DropOverload(dropped.items);

    private void DropItemEventListener(EventDropItem made) => SetBox(made.box, made.isFresh);
}
