using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>The window of an open storage chest. A click moves a whole stack to the other side, if it fits.</summary>
public sealed class PanelPlayerChest : Component
{
    public readonly PanelPlayerChestLeft left = new();
    public readonly PanelPlayerChestRight right = new();

    private int id;

    private static MyPlayer Model => MyPlayer.instance;

    /// <param name="owner">The window may never be created, so it listens for as long as this lives.</param>
    public void Init(Component owner)
    {
        Events.instance.AddListener<EventPlayerChestOpen>(ListenerOpen, owner);
        Events.instance.AddListener<EventPlayerDie>(ListenerPlayerDie, owner);
    }

    public void Show() => MApplication.fullMenu = Entity.Active = true;

    public void Hide()
    {
        left.Clear();
        right.Clear();
        MApplication.fullMenu = Entity.Active = false;
        WorldEvents.LootClose();
    }

    public void ShowItems()
    {
        left.ShowItems();
        right.ShowItems(id);
    }

    public void ToChest(PlayerItemsTemplate item)
    {
        var record = item.ItemFoSave();
        if (!Model.playerChest.CheckAdd(id, record))
            return;
        Model.playerChest.Add(id, record);
        Model.DeleteItem(item);
        ShowItems();
    }

    public void ToInventory(SavePlayerItems item)
    {
        if (!Model.CheckAddItem(item.itemTemplateId, item.itemCount))
            return;
        Model.AddItem(item, "Chest");
        Model.playerChest.Delete(id, item);
        ShowItems();
    }

    protected override void OnEnable() => ShowItems();

    private void ListenerOpen(EventPlayerChestOpen opened)
    {
        id = opened.id;
        if (Model.stats.GetStatValue(StatEnum.HP) > 0)
            Show();
        else
            WorldEvents.LootClose();
    }

    // The game goes on behind the window, and he may wake far from the chest.
    private void ListenerPlayerDie(EventPlayerDie _)
    {
        if (Entity.Active)
            Hide();
    }
}
