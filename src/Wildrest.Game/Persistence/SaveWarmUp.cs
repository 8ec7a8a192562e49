using System.Xml;
using Wildrest.Building;
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Services.Bulletin;
using Wildrest.Game.World;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;
using Wildrest.Timer;

namespace Wildrest.Game.Persistence;

/// <summary>Builds the serialisers in the background during boot, so that the first load and save do not stall a frame.</summary>
public static class SaveWarmUp
{
    private static readonly Lazy<Task> Work = new(() => Task.Run(WarmAll));

    /// <summary>Starts the work once for the process. Nothing needs to wait for it.</summary>
    public static Task Begin() => Work.Value;

    // The samples are complete, because a missing name or definition would be looked up in a game this thread lacks.
    private static void WarmAll()
    {
        var stack = new SavePlayerItems { itemName = "Wood", itemInfo = new ItemTemplate() };
        TextAsset.ParseXml<RecipeCollection>("<recipe_templates><recipe_template /></recipe_templates>");
        TextAsset.ParseXml<SalesCollection>(
            "<Actions_Collections xmlns:xsi='http://www.w3.org/2001/XMLSchema-instance'><auto_collections>"
                + "<action xsi:type='category_discount'><list><category_discount_sale_params /></list></action>"
                + "</auto_collections></Actions_Collections>"
        );
        Warm(new BalanceDataCollection());
        Warm(new SaveUserData());
        Warm(new CurrentUserSale { ActiveSale = new GroupDiscountGoodSale() });
        Warm(new CurrentUserNews { Entries = [new()] });
        Warm(new TimerCollection());
        Warm(new AtomicActionsLog());
        Warm(new SaveTemp { PlayerPet = new() });
        Warm(new SaveItems { Items = [new() { itemInfo = new ItemTemplate() }] });
        Warm(new SaveStats { playerStats = { [StatEnum.HP] = 1 } });
        Warm(new SavePlayerStatistic { KillsDict = { [1] = 1 }, CreateDict = { ["Wood"] = 1 } });
        Warm(new SavePlayerPosition());
        Warm(new SaveBuildings { buildings = { [1] = new BuildingTemplate() } });
        Warm(new SaveChest { boxes = { [1] = new DropBox { items = [stack] } } });
        Warm(new SaveDespawnedResources { despawnResource = [new()] });
        Warm(new PetsData { PetCollection = { pets = { ["Dodo"] = new TamePetsInfo() } } });
        Warm(new SavePurchases { Items = [new()] });
        new JsonFormat<PetResurrectionTimersCollection>(encipher: false).Serialize(
            new()
            {
                Timers =
                [
                    [new()],
                ],
            }
        );
    }

    private static void Warm<T>(T sample)
    {
        using var reader = XmlReader.Create(new StringReader(XmlOf<T>.ToText(sample)));
        XmlOf<T>.Read(reader);
    }
}
