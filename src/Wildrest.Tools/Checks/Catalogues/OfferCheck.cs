/*
 * Reports offers that could not start, give nothing, or do not suit their card or layout. The base
 * class calls Problems for each of the Entries, and Problems joins four groups of rules: start,
 * goods, card and layout. An offer with a card is judged by the card's lines and one without by
 * its own rewards, a choice that the goods and layout rules both make. The groups do not stop one
 * another, so one offer can give several findings.
 */
using Wildrest.Game.Frame;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Interface.Game.Offer;
using Wildrest.Tools.Checks.Texts;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>Every offer can start, fits its layout, and gives something for its price.</summary>
internal sealed class OfferCheck() : EntryCheck<Offer>("data/offer.json")
{
    /// <summary>
    /// The joined list is kept after the first read, because the name rules of the base class and
    /// the chain rule below read it again for each offer.
    /// </summary>
    protected override IReadOnlyList<Offer> Entries =>
        field ??= [
            .. Registry.Offers.AutoOfferLists.SelectMany(list => list.IndividualAutoOffers),
            .. Registry.Offers.CommonDateOffers,
            .. Registry.Offers.Subscriptions,
        ];

    protected override string NameOf(Offer offer) => offer.Name;

    protected override IEnumerable<string> Problems(Offer offer) =>
        [.. StartProblems(offer), .. GoodsProblems(offer), .. CardProblems(offer), .. LayoutProblems(offer)];

    private static ShopTemplateAction[] OwnLines(Offer offer) =>
        [.. offer.ValuableRewards.Lines(), .. offer.SimpleRewards.Lines()];

    private static IEnumerable<string> GoodsProblems(Offer offer)
    {
        // The card's lines replace the offer's own rewards here; the two are not added up.
        var lines = offer.Card?.Lines() ?? OwnLines(offer);
        if (lines.Length == 0)
            yield return "it gives nothing";
        foreach (var problem in UnknownItems(lines.OfType<ShopTemplateActionsItems>().Select(line => line.name)))
            yield return problem;
        foreach (var line in lines.OfType<ShopTemplateActionsPet>())
            if (Registry.npcs.GetTemplateByName(line.name) is null)
                yield return $"there is no animal '{line.name}'";
        if (lines.OfType<ShopTemplateActionsMoney>().Any(line => line.name != line.currency.ToString()))
            yield return "a money line must bear the name of its currency";
        if (lines.Any(line => line is ShopTemplateActionsPet { InStock: null }))
            yield return "a pet needs in_stock, or it is sold to a player who has it";
    }

    private static IEnumerable<string> CardProblems(Offer offer)
    {
        // The two sides are compared as booleans, so both mistakes are caught: a card layout
        // without a card, and a card in another layout.
        if (
            (offer.InterfaceParams.InterfaceVariant is OfferLayouts.Card or OfferLayouts.Subscription)
            != offer.Card is not null
        )
            yield return "a card and a card's layout go together";
        if (offer.Card is not { } card)
            yield break;
        if (card.IntervalDuration <= 0)
            yield return "its card needs an interval";
        if (card.LinesOf(0).Length == 0 && card.Quantity is not null)
            yield return "its card needs goods for interval 0: bought again, it pays no claimed interval";
        // Intervals count from 0, so with a quantity of 3 the lines of intervals 0 to 2 pass and
        // one of interval 3 is reported. Without a quantity the comparison is false and nothing is
        // reported.
        if (card.Lines().Any(line => line.IntervalNumber >= card.Quantity))
            yield return "its card has goods that are never paid: the last interval to claim is quantity - 1";
        if (offer is AutoOffer)
            yield return "the next draw of its list would end its card";
    }

    private static IEnumerable<string> LayoutProblems(Offer offer)
    {
        var look = offer.InterfaceParams;
        // A card shows one interval at a time, so its fullest interval counts: 2 lines in interval
        // 0 and 3 in interval 1 make 3, not 5. The appended 0 keeps Max from throwing on a card
        // without lines.
        var shown = offer.Card is { } card
            ? card.Lines().CountBy(line => line.IntervalNumber).Select(group => group.Value).Append(0).Max()
            : OwnLines(offer).Length;
        // Null means that no layout matches the pair, while int.MaxValue stands for a layout
        // without a limit. A new layout must be added here, or its offers are reported.
        int? room = (look.InterfaceVariant, look.AwardsUi) switch
        {
            (OfferLayouts.Common or OfferLayouts.Card, AwardInterfaceType.Base) => OfferLayouts.MostGoods,
            (OfferLayouts.Common, AwardInterfaceType.Retro_Rays) => 1,
            (OfferLayouts.Pet, AwardInterfaceType.Base_Dino) => 1,
            (OfferLayouts.Video or OfferLayouts.Mystery or OfferLayouts.Subscription, _) => int.MaxValue,
            _ => null,
        };
        if (room is null)
            yield return $"there is no layout '{look.InterfaceVariant}' that shows {look.AwardsUi}";
        // A comparison with null is false, so an offer without a layout gets only the finding
        // above.
        if (shown > room)
            yield return $"it has {shown} goods, and its layout holds {room}";
        if (MyLoad.GetIcon(look.ImagePath) is null)
            yield return "it has no picture";
        if (!TableCheck.Keys().Contains(look.OfferText))
            yield return $"there is no text '{look.OfferText}'";
    }

    private IEnumerable<string> StartProblems(Offer offer)
    {
        // The version belongs to the whole catalogue, so this is reported for each offer in it.
        if (Registry.Offers.Version < 1)
            yield return "a catalogue of version 0 is never read";
        if (offer is Subscription || offer.Currency == Currency.REAL)
            yield return "subscriptions and prices in real money never start";
        if (offer is AutoOffer { Weight: <= 0 })
            yield return "it has no weight";
        // An empty chain name passes, since such an offer waits for no parent.
        if (offer is ChainedOffer { ChainParams.ChainName: { Length: > 0 } parent } && !Entries.HasName(parent))
            yield return $"there is no offer '{parent}' to open it";
        if (offer.AdsProperty is { Count: > 0, CurrentCount: < 1 } and ({ ViewOffer: false } or { Period: <= 0 }))
            yield return "it needs a current_count, or it never has a view";
    }
}
