/*
 * Runs the quick-eat button from press to release. FoodBtnDown starts a timer, OnUpdate opens the
 * picker once it reaches HoldTime, hovered cells set CurrentFood, and FoodBtnUp either eats or
 * confirms the choice. Item events and eating both lead to Recount, which moves on to another food
 * when the current one runs out.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Hud.Food;

/// <summary>The quick-eat button. A tap eats the current food; holding it opens a picker, and letting go chooses.</summary>
public sealed class PanelFood : Component
{
    private const float HoldTime = 0.5f;

    /// <summary>
    /// Counts only while btnFoodIsClick is set; each press starts it from zero.
    /// </summary>
    private float holdTimer;
    private bool btnFoodIsClick;

    public static PanelFood instance => Singleton<PanelFood>.Required;

    /// <summary>The picker.</summary>
    public required Widget panelFood { get; init; }
    public required Picture imgCurrentFood { get; init; }
    public required Widget textBack { get; init; }
    public required Label txtCurrentCount { get; init; }
    public required Sprite? emptySprite { get; init; }
    public required FoodIcons[] AllFoodIcons { get; init; }
    public FoodIcons? CurrentFood { get; set; }

    private bool isPanelFoodActive => panelFood.Active;

    public string GetCurrentFoodName() => CurrentFood?.FoodName ?? "";

    /// <summary>
    /// A null or unknown name leaves the current food as it was.
    /// </summary>
    public void SetCurrentFoodByName(string? name)
    {
        if (Array.Find(AllFoodIcons, icon => icon.FoodName == name) is not { } food)
            return;
        // SetFood copies CountText, which is only as fresh as the last count.
        food.UpdateCount();
        SetFood(food);
    }

    public void SetFood(FoodIcons food)
    {
        CurrentFood = food;
        textBack.Active = true;
        imgCurrentFood.Sprite = food.FoodImage.Sprite;
        txtCurrentCount.Text = food.CountText;
        // Clears the frame that hovering left on a cell.
        foreach (var icon in AllFoodIcons)
            icon.FoodIconExit();
    }

    public void CleanFood()
    {
        CurrentFood = null;
        imgCurrentFood.Sprite = emptySprite;
        textBack.Active = false;
    }

    /// <summary>Makes the first food in the bag the current one.</summary>
    public void UpdateFood()
    {
        if (MyPlayer.instance.items.GetItemType(WeaponType.Food) is { } stack)
            SetCurrentFoodByName(stack.itemInfo.itemName);
        else
            CleanFood();
    }

    public void EatFood()
    {
        if (CurrentFood is null || MyPlayer.instance.items.GetItemWithName(CurrentFood.FoodName) is not { } stack)
            return;
        MyPlayer.instance.UseItem(stack);
        Recount();
    }

    public void FoodBtnDown() => (holdTimer, btnFoodIsClick) = (0, true);

    /// <summary>
    /// Whether the picker is open tells a tap from a hold: let go after 0.3 s and the food is
    /// eaten, after 0.6 s the hovered food is taken over and nothing is eaten.
    /// </summary>
    public void FoodBtnUp()
    {
        if (!isPanelFoodActive)
            EatFood();
        else if (CurrentFood is not null)
            SetFood(CurrentFood);
        panelFood.Active = btnFoodIsClick = false;
    }

    protected override void OnCreate() => Singleton<PanelFood>.Current = this;

    protected override void OnEnable()
    {
        Listen(true);

        // Food is also eaten, cooked and dropped in the bag, while this button is off.
        Recount();
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventItemUpdateCount>(OnCountChanged, heard);
        Events.instance.Listen<EventItemDelete>(OnDeleted, heard);
    }

    protected override void OnUpdate()
    {
        // The timer advances inside the condition, so the check of btnFoodIsClick must stay in
        // front of it.
        if (btnFoodIsClick && (holdTimer += Time.RealDelta) >= HoldTime)
            panelFood.Active = true;
    }

    private void OnCountChanged(EventItemUpdateCount change) => RecountIfCurrent(change.item);

    private void OnDeleted(EventItemDelete deleted) => RecountIfCurrent(deleted.item);

    private void RecountIfCurrent(PlayerItemsTemplate stack)
    {
        if (stack.itemInfo.itemName == CurrentFood?.FoodName)
            Recount();
    }

    private void Recount()
    {
        if (CurrentFood is null)
            return;
        CurrentFood.UpdateCount();
        // With the last piece gone, the first food in the bag takes over, or the button is cleared
        // if there is none.
        if (CurrentFood.FoodCount == 0)
            UpdateFood();
        else
            txtCurrentCount.Text = CurrentFood.CountText;
    }
}
