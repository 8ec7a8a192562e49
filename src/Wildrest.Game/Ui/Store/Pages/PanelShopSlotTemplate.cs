/*
 * Fills a shop card from a good, keeps its button in step with what the player may do, and handles
 * the click. SetTemplate writes the look and the price, then CheckActive adjusts the result for
 * cooldowns and for things already owned. CheckActive also runs when the Ticker ends and when the
 * scroller refreshes its cards, so it works from the stored template alone. ClickItem either asks
 * for a video, or charges the balance and presents the reward. The widget fields have to be filled
 * before a good is set.
 */
using System.Globalization;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Pets;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;

namespace Wildrest.Game.Ui.Store.Pages;

/// <summary>One card of the paged view.</summary>
public sealed partial class PanelShopSlotTemplate : Component
{
    private const string FlyingGood = "dino_pteranodon";

    // Its camera stands higher than the others.
    private const float FlyingHeight = 1;

    private static readonly Colour CloudsBack = Colour.Hex("#7fb6dd");
    private static readonly Colour GroundBack = Colour.Hex("#55794a");

    public readonly CooldownTicker Ticker;
    public Button thisBtn = null!;
    public Widget Body = null!,
        Face = null!,
        BonusRibbon = null!,
        TimerFrame = null!;
    public Box ModelFrame = null!;
    public Picture imgCost = null!,
        imgItem = null!,
        imgCurrency = null!,
        RawImageItem = null!;
    public Label textCurrencyAdd = null!,
        textCost = null!,
        FreeText = null!,
        BonusText = null!,
        DescriptionText = null!;

    /// <summary>One for each ribbon above NONE.</summary>
    public Widget[] bestPurchase = [];

    private readonly PanelShop panelShop;
    private bool isActive = true;

    /// <summary>
    /// The Ticker calls CheckActive when its countdown ends, which is how a cooled-down card opens
    /// again without a click.
    /// </summary>
    public PanelShopSlotTemplate(PanelShop shop) => (panelShop, Ticker) = (shop, new(CheckActive));

    public ShopTemplate? template { get; private set; }

    public void SetTemplate(ShopTemplate good)
    {
        template = good;
        Entity.Active = true;
        Ticker.Stop();
        SetView(good);
        // The ribbon's number is one above its index in bestPurchase, so a ribbon of 1 lights
        // index 0, and a ribbon of 0 lights none.
        for (var i = 0; i < bestPurchase.Length; i++)
            bestPurchase[i].Active = i == (int)good.ribbon - 1;

        var isSpecial = good.type == ShopItemType.SPECIAL;
        textCurrencyAdd.ShowLocalized(() =>
            isSpecial ? Localization.GetText(good.properties.name) : good.properties.name
        );
        imgCurrency.Active = !isSpecial;
        imgCurrency.Sprite = MyLoad.GetIcon(good.type == ShopItemType.GOLD ? Currency.GOLD : Currency.SAPPHIRE);
        SetTimerActive(false);
        ShowBonus(good);

        // A good priced in real money is locked and shows the "#ShopNotWork" text in place of a
        // price.
        SetBtn(good.currency != Currency.REAL, animation: true);
        imgCost.Active = good.currency != Currency.REAL;
        imgCost.Sprite = MyLoad.GetIcon(good.currency);
        textCost.ShowLocalized(() =>
            good.currency switch
            {
                Currency.REAL => Localization.GetText("#ShopNotWork"),
                Currency.ADS => Localization.GetText("#Free"),
                _ => good.cost.ToString(CultureInfo.InvariantCulture),
            }
        );
        DescriptionText.ShowLocalized(() =>
            good.properties.text == "" ? "" : Localization.GetText(good.properties.text)
        );
        // Has to come last: it overrides the button, price and timer that were set above, and it
        // needs the new template.
        CheckActive();
    }

    public void SetView(ShopTemplate good)
    {
        // The frame's state is set first because the lines below read it: a good shows either a
        // live model or a flat icon.
        ModelFrame.Active = good.properties.view == TypeView.MODEL;
        imgItem.Sprite = ModelFrame.Active ? null : good.GetShopIcon();
        ModelFrame.Colour = good.name == FlyingGood ? CloudsBack : GroundBack;
        if (ModelFrame.Active)
            CreateModel(good);
    }

    public void CreateModel(ShopTemplate good)
    {
        RawImageItem.Sprite = null;
        // Previews are shared through panelShop.petModels and found by the good's name, so a model
        // that was built once is used again. If there is none and the good's icon names no known
        // species, the picture stays empty.
        var preview = panelShop.petModels.Find(known => known.Template.name == good.name);
        if (preview is null && ParseObjects.instance.npcs.GetTemplateByName(good.properties.icon) is { } species)
        {
            preview = new PetUIModel();
            var model = Showpiece.Build(species.name);
            // The count is taken before the preview is added, so it equals the index that the
            // preview gets in the list.
            preview.Create(good, model, panelShop.petModels.Count);
            if (good.name == FlyingGood)
                model.LocalPosition += FlyingHeight * Vector3.UnitY;
            panelShop.petModels.Add(preview);
        }
        preview?.Show(RawImageItem);
    }

    public void CheckActive()
    {
        // A null template matches no case, so an empty card is left as it is. PURCHASED and DINO
        // goods that fail their condition also keep the look from SetTemplate.
        switch (template?.conduct)
        {
            case Conduct.TIMER:
                // The Ticker ends with less than a second left, so Start may still find, say, 0.5
                // seconds. The card then stays locked for one more tick, and opens when Start
                // returns false.
                var cooling = Ticker.Start(template);
                SetBtn(!cooling, animation: true);
                SetTimerActive(cooling);
                break;
            case Conduct.INVENTORY:
                Entity.Active = !HasItem();
                break;
            case Conduct.PURCHASED when template.IsSpeсialActive():
            case Conduct.DINO when HasDino():
                textCost.ShowLocalized(() => Localization.GetText("#Purchased"));
                imgCost.Active = thisBtn.Interactable = false;
                break;
        }
    }

    public void SetTimerActive(bool active)
    {
        TimerFrame.Active = FreeText.Active = active;
        // The key is built now, not inside the lambda, because HideAnimation sets template to null
        // and a later read would fail. The template must be set before this method is called.
        var key = $"#Free{template!.type}";
        FreeText.ShowLocalized(() => Localization.GetText(key));
    }

    /// <summary>
    /// One owned item is enough, even if the good holds several. Needs a template.
    /// </summary>
    public bool HasItem() =>
        template!.items.Any(line => MyPlayer.instance.items.GetItemWithName(line.name) is not null);

    public bool HasDino() => template!.pet.Any(line => MyPlayer.instance.petCollection.isTame(line.name));

    public void ClickItem()
    {
        if (template is not { } good)
            return;
        panelShop.SelectedShopTemplate = good;
        if (good.currency == Currency.ADS)
        {
            TakeForVideo(good);
            return;
        }
        // The pattern binds before the &&, so Charge runs for both gold and sapphire. A failed
        // charge ends the click before the selection is reported.
        if (good.currency is Currency.GOLD or Currency.SAPPHIRE && !Charge(good))
            return;
        if (good.type == ShopItemType.SPECIAL)
            MyAnalytics.SelectOffer(good.name);
        else
            MyAnalytics.SelectInapp(good.name);
    }

    public void Hide()
    {
        imgItem.Sprite = null;
        Entity.Active = false;
    }

    /// <summary>
    /// Stops the countdown with the card, so that it doesn't go on calling CheckActive on a
    /// disabled one.
    /// </summary>
    protected override void OnDisable() => Ticker.Stop();

    private void ShowBonus(ShopTemplate good)
    {
        var bonus = good.type switch
        {
            ShopItemType.GOLD => SalesChecker.CheckBonus(Currency.GOLD),
            ShopItemType.SAPPHIRE => SalesChecker.CheckBonus(Currency.SAPPHIRE),
            _ => null,
        };
        BonusRibbon.Active = bonus is not null;
        // The bonus is worked out on the first money line, or on 0 if there is none. Without a
        // bonus the text is a bare plus sign, which the hidden ribbon covers.
        BonusText.Text = $"+{bonus?.BonusOn(good.money.FirstOrDefault()?.amount ?? 0)}";
    }

    private bool Charge(ShopTemplate good)
    {
        // A balance equal to the cost is enough. When it is short, the shop's page is shown again
        // and nothing is taken.
        if (Balance.Get(good.currency) < good.cost)
        {
            panelShop.SetChild();
            return false;
        }
        var lines = PanelShop.WithBonus(good);
        Balance.Add(good.currency, -good.cost);
        PanelShop.Present(lines, good.currency, bought: true);
        MyAnalytics.BuyInapp(good.name);
        return true;
    }

    private void TakeForVideo(ShopTemplate good)
    {
        // With no video ready, the failure is reported and no purchase is recorded. Otherwise the
        // reward comes later, through PanelShop.OnAdsShow.
        if (!panelShop.RequestVideo(good))
        {
            WorldEvents.VideoNotLoad(PanelShop.VideoPath(good));
            return;
        }
        (panelShop.AdsCategory, panelShop.ShopCategory) = ("Bank", "");
        PanelInteraction.Current?.UpdateIndicator();
        SavePurchases.AddPurchase(good);
        // Reads the good's state again after the purchase is recorded, so that a TIMER card can
        // start its countdown.
        CheckActive();
    }
}
