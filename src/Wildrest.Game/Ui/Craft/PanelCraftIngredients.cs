/*
 * Keeps the selected recipe and how many times to craft it, and draws the rows and buttons from
 * the two. A new recipe or a multiplier button goes through SetMultiply to UpdateMultiply, which
 * PanelCraft also calls when item counts change. BtnCraft checks the items again, swings the
 * hammer, has MyPlayer do the crafting and then refreshes the whole page.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Craft;

/// <summary>The selected recipe's ingredients, the multiplier and the craft button.</summary>
/// <param name="panelTemplate">Makes one more row.</param>
public sealed class PanelCraftIngredients(PanelCraft craft, Func<PanelCraftIngredientTemplate> panelTemplate)
    : Component
{
    /// <summary>Bounds the multiplier of a recipe that needs nothing.</summary>
    public const int MostCrafts = 999;

    private const int AnimationCycles = 4;
    private const float FrameSeconds = 0.02f;

    // The hammer on the craft button, frame by frame.
    private static readonly float[] HammerAngles = [0, 20, 35, 10, -30, -45, -20];

    public Label textMultiplyCount = null!;
    public Button btnCraft = null!;
    public Button btnMultiplyAdd = null!;
    public Button btnMultiplyDec = null!;
    public Button btnMultiplyMax = null!;

    /// <summary>
    /// Rows are added but not removed: going from 5 ingredients to 3 hides rows 3 and 4 for later
    /// use.
    /// </summary>
    private readonly List<PanelCraftIngredientTemplate> childObject = [];
    private Routine? _lastRoutine;

    public RecipeTemplate? selectRecipe { get; private set; }

    public int multiply { get; private set; } = 1;

    public void SetTemplate(RecipeTemplate? recipe)
    {
        selectRecipe = recipe;
        SetMultiply(1);
    }

    public void UpdateMultiply()
    {
        var lines = selectRecipe?.ingredient ?? [];
        while (childObject.Count < lines.Count)
            childObject.Add(panelTemplate());
        foreach (var (i, row) in childObject.Index())
        {
            if (i < lines.Count)
                row.SetIngredient(lines[i], multiply);
            else
                row.Hide();
        }
        UpdateValue();
    }

    public void BtnMultiplyAdd() => SetMultiply(multiply + 1);

    public void BtnMultiplyDec() => SetMultiply(Math.Max(1, multiply - 1));

    public void BtnMultiplyMax()
    {
        // Counts up while one more craft is possible, so items for 7 crafts stop it at 7. The
        // result is 1 even if nothing can be made, and the limit in CanCraft ends the loop for a
        // recipe without ingredients.
        var most = 1;
        while (CanCraft(most + 1))
            most++;
        SetMultiply(most);
    }

    public void BtnCraft()
    {
        if (selectRecipe is null || !CanCraft(multiply))
            return;
        // The character must be out of the water; otherwise a message is shown and no items are
        // touched.
        if (UserControlPerson.instance.m_Character is { inWater: true } or { onWater: true })
        {
            WorldEvents.SystemMsg(Localization.GetText("#CannotDoItHere"));
            return;
        }
        PlayerSound.CraftItem();
        // The previous swing is stopped first, or two routines would turn the same hammer after
        // quick clicks.
        StopCraftAnimation();
        _lastRoutine = StartRoutine(Hammer());
        MyPlayer.instance.CraftItem(selectRecipe, multiply);
        craft.UpdatePage();
    }

    public void StopCraftAnimation()
    {
        _lastRoutine?.Dispose();
        // A swing can be cut off at any angle, so the hammer is set upright again.
        TurnHammer(0);
    }

    protected override void OnDisable() => StopCraftAnimation();

    private bool CanCraft(int times) =>
        selectRecipe is not null && times <= MostCrafts && MyPlayer.instance.items.CheckCraft(selectRecipe, times);

    private void SetMultiply(int value)
    {
        multiply = value;
        UpdateMultiply();
    }

    /// <summary>
    /// The label counts products, not crafts: a recipe that yields 5 shows 15 at a multiplier of 3.
    /// More and Max both need one further craft to be possible, so they are switched together.
    /// </summary>
    private void UpdateValue()
    {
        textMultiplyCount.Text = $"{(selectRecipe?.product_item_count ?? 0) * multiply}";
        btnCraft.Interactable = CanCraft(multiply);
        btnMultiplyDec.Interactable = multiply > 1;
        btnMultiplyAdd.Interactable = btnMultiplyMax.Interactable = CanCraft(multiply + 1);
    }

    private IEnumerable<Wait> Hammer()
    {
        // 4 cycles of 7 angles make 28 frames of 0.02 seconds, a little over half a second.
        for (var frame = 0; frame < AnimationCycles * HammerAngles.Length; frame++)
        {
            TurnHammer(HammerAngles[frame % HammerAngles.Length]);
            yield return Wait.RealSeconds(FrameSeconds);
        }
        TurnHammer(0);
    }

    private void TurnHammer(float degrees) => btnCraft.IconPicture.LocalAngles = new Vector3(0, 0, degrees);
}
