/*
 * Ties one food to its cell in the picker: it counts the food in the player's bag, greys the
 * picture at zero and marks the cell under the pointer. PanelFood reads the cached count and text,
 * so UpdateCount must run before them.
 */
using System.Globalization;
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Hud.Food;

/// <summary>One food of the quick-eat picker.</summary>
public sealed class FoodIcons(string foodName, Picture foodImage, Label textFoodCount, Widget Select) : Component
{
    private static readonly Colour disableColor = new(0.57f, 0.57f, 0.57f);
    private static readonly Colour enableColor = Colour.White;

    public string FoodName => foodName;
    public Picture FoodImage => foodImage;

    /// <summary>Over all stacks, as of the last refresh.</summary>
    public int FoodCount { get; private set; }

    public string CountText => FoodCount.ToString(CultureInfo.InvariantCulture);

    public void UpdateCount() => FoodCount = MyPlayer.instance.items.GetItemCountByTemplateId(FoodName);

    public void UpdateFoodIcon()
    {
        UpdateCount();
        textFoodCount.Text = CountText;
        FoodImage.Colour = FoodCount != 0 ? enableColor : disableColor;
    }

    /// <summary>
    /// Hovering is what chooses: the food becomes current at once, but the button's picture changes
    /// only when PanelFood.SetFood runs on release.
    /// </summary>
    public void FoodIconEnter()
    {
        if (FoodCount <= 0)
            return;
        Select.Active = true;
        PanelFood.instance.CurrentFood = this;
    }

    public void FoodIconExit()
    {
        if (FoodCount > 0)
            Select.Active = false;
    }

    protected override void OnEnable() => UpdateFoodIcon();
}
