using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Shop.Gifts;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Ui.Gifts;

public enum GiftKind
{
    Pet,
    Food,
    Tools,
    Buildings,
}

/// <summary>After each wait, offers one of four gifts for a video, on a card that leaves the player free to play on.</summary>
public sealed class CanvasChestPanel_onlyclick : GiftCooldown
{
    private const string NoWeaponsKey = "weapon";

    public const int PiecesOfEachBuilding = 3;

    private static readonly List<WeaponType> NotTools =
    [
        WeaponType.None,
        WeaponType.Hand,
        WeaponType.Resource,
        WeaponType.Food,
        WeaponType.Egg,
    ];

    public required Widget All_Panel { get; init; }

    /// <summary>One for each <see cref="GiftKind"/>.</summary>
    public required Widget[] Moregift_panel { get; init; }
    public required GiftGood[] fruitImages { get; init; }
    public required GiftGood[] weaponImages { get; init; }
    public required GiftGood[] buildImages { get; init; }

    public GiftKind Moregift { get; private set; }
    public bool IsInMoreGift_panel => All_Panel.Active;
    public List<ShopTemplate> items { get; private set; } = [];

    /// <summary>What the gift on show pays, and its pictures show: the first item of each good.</summary>
    public ShopTemplateActionsItems[] Payout { get; private set; } = [];

    private static ShopCollection Goods => ParseObjects.instance.shop;

    public void Show(GiftKind kind)
    {
        Moregift = kind;
        SetInfo(kind);
        for (var i = 0; i < Moregift_panel.Length; i++)
            Moregift_panel[i].Active = i == (int)kind;
        All_Panel.Active = true;
    }

    /// <summary>Takes down the gift that is up, if any, and starts the wait for the next.</summary>
    public void Dismiss()
    {
        if (!IsInMoreGift_panel)
            return;
        All_Panel.Active = Moregift_panel[(int)Moregift].Active = false;
        SetLastWatchTime();
    }

    public void SetInfo(GiftKind kind)
    {
        if (kind == GiftKind.Food)
            SetFruitInfo();
        else if (kind == GiftKind.Tools)
            SetWeaponsInfo();
        else if (kind == GiftKind.Buildings)
            SetBuildInfo();
    }

    public void SetFruitInfo() => Pick(Candidates(GiftKind.Food), fruitImages);

    public void SetWeaponsInfo() => Pick(Candidates(GiftKind.Tools), weaponImages);

    public void SetBuildInfo() => Pick(Candidates(GiftKind.Buildings), buildImages, PiecesOfEachBuilding);

    /// <summary>The goods from which a gift of that kind picks; the pet gift picks none.</summary>
    public static List<ShopTemplate> Candidates(GiftKind kind) =>
        kind switch
        {
            GiftKind.Food => Goods.GetTemplateByItemType(WeaponType.Food),
            GiftKind.Tools => Goods.GetTemplateExceptItemTypes(NotTools),
            GiftKind.Buildings => Goods.GetTemplatesType(ShopItemType.ITEM, ShopCategory.Buildings),
            _ => [],
        };

    protected override void OnUpdate()
    {
        if (!IsCoolingDownOver() || IsInMoreGift_panel || Preferences.GetInt(TutorialController.FinishedKey) != 1)
            return;
        if (SceneOption.instance.panelOption.Entity.Active)
            return;
        var last = Preferences.GetInt(NoWeaponsKey) == 1 ? GiftKind.Food : GiftKind.Buildings;
        Show((GiftKind)Chance.Range(0, (int)last + 1));
    }

    /// <summary>A different good for each picture; a short list gives what it has.</summary>
    /// <param name="amount">Of each item, in place of the good's own.</param>
    private void Pick(List<ShopTemplate> candidates, GiftGood[] images, int? amount = null)
    {
        items = [];
        candidates.RemoveAll(static good => good.items.Length == 0);
        var payout = new List<ShopTemplateActionsItems>();
        foreach (var image in images)
        {
            image.Active = candidates.Count > 0;
            if (!image.Active)
                continue;
            var good = candidates[Chance.Range(0, candidates.Count)];
            // The shop sells some items in several packs, of which a gift wants only one.
            candidates.RemoveAll(other => other.items.FirstOrDefault()?.name == good.items.FirstOrDefault()?.name);
            items.Add(good);
            // A copy, so that the shop's own line keeps its amount.
            var first = good.items[0];
            var line = new ShopTemplateActionsItems(first.name, amount ?? first.amount);
            payout.Add(line);
            image.Show(line);
        }
        Payout = [.. payout];
    }
}
