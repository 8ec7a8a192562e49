/*
 * Shows a quest's name, picture and price, and remembers the quest as Offered for the subclass's
 * buttons to act on. Init must come before a purchase, since those buttons use Checker, and Show
 * before either button, since it sets Offered. The subclass supplies the price and calls Hide
 * after its action.
 */
namespace Wildrest.Incendent;

/// <summary>A dialog that sells something for one quest.</summary>
public abstract class QuestBuyPanel : Component
{
    public Picture QuestImage { get; } = new();
    public Label QuestNameText { get; } = new(Theme.Strong);
    public Label RepeatCostText { get; } = new(Theme.Heading);
    public Picture CurrencyImage { get; } = new(size: 24);

    protected IncendentChecker Checker { get; private set; } = null!;
    protected Incendent Offered { get; private set; } = null!;

    public void Init(IncendentChecker incendentChecker) => Checker = incendentChecker;

    public void Show(Incendent incendent)
    {
        Offered = incendent;
        QuestImage.Sprite = incendent.Picture;
        QuestNameText.ShowLocalized(() => Localization.GetText(incendent.Name));
        var (cost, currency) = Price(incendent.Properties!);
        // Any other currency reads as a price of 0 without an icon, whatever cost was given.
        var charged = currency is Currency.GOLD or Currency.SAPPHIRE;
        RepeatCostText.Text = QuestDisplay.Number(charged ? cost : 0);
        CurrencyImage.Sprite = charged ? MyLoad.GetIcon(currency) : null;
        Entity.Active = true;
    }

    public void Hide()
    {
        Entity.Active = false;
        // Runs on closing without a purchase too.
        After(Wait.NextFrame, SceneQuest.Instance.Panel.UpdateBothLists);
    }

    protected abstract (float? Cost, Currency Currency) Price(IncendentProperties properties);
}
