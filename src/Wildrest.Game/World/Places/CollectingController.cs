/*
 * Tracks egg finds against a fixed total and shows progress on the interaction panel. On creation
 * it registers itself as the current instance, then Init loads the stored count and gathers the
 * region's eggs; CheckCollection afterwards advances the count for objects of the matching type.
 */
using System.Diagnostics.CodeAnalysis;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.World.Places;

/// <summary>Counts the hidden eggs that the player has found. Every region has one.</summary>
public sealed class CollectingController(Entity? NasatoceratopsEggParent) : Component
{
    public const string EggName = "Nasatoceratops_Egg";

    private const int EggId = 100011;
    private const int EggCount = 20;

    public static CollectingController instance => Singleton<CollectingController>.Required;

    public Collection NasatoceratopsEgg { get; private set; } = null!;

    /// <summary>Those of this region, found or not.</summary>
    public UniqueObject[] NasatoceratopsEggs { get; private set; } = [];

    public static bool TryGetTemplate(string temName, [NotNullWhen(true)] out ShopTemplate? template) =>
        (template = ParseObjects.instance.shop.GetTemplate(temName)) is not null;

    public void Init()
    {
        CountFrom(ParseObjects.instance.Temp.NasatoceratopsEggCollectionCount);
        // No parent gives an empty array; with one, each direct child needs a UniqueObject.
        NasatoceratopsEggs = [.. NasatoceratopsEggParent?.Children.Select(egg => egg.Require<UniqueObject>()) ?? []];
    }

    /// <summary>
    /// Replaces the whole Collection, which clamps the count: 25 found would become 20.
    /// </summary>
    public void CountFrom(int found) => NasatoceratopsEgg = new(EggName, EggId, EggCount, found);

    public void CheckCollection(UniqueObject obj)
    {
        if (obj.typeId != NasatoceratopsEgg.id)
            return;
        // Add stops at the maximum, so a further egg still shows the panel, but with the count
        // unchanged.
        NasatoceratopsEgg.Add();
        PanelInteraction.Current?.ShowCollection(NasatoceratopsEgg.currentCount, NasatoceratopsEgg.maxCount);
        if (!Balance.eggMap)
            PanelInteraction.Current?.UpdateMapNasatoceratopsOffer();
    }

    protected override void OnCreate()
    {
        Singleton<CollectingController>.Current = this;
        Init();
    }
}
