/*
 * Builds the three bars and the refill dialog, wires them to one SlidersController and puts them
 * all into the heads-up layout.
 */
namespace Wildrest.Game.Ui.Hud.Vitals;

internal static class VitalsView
{
    public static void AddTo(HudLayout hud)
    {
        var health = new VitalBar("HP", Icons.Heart, Theme.Danger);
        var food = new VitalBar("Food", Icons.Meat, Theme.Food);
        var pet = new VitalBar("PetHP", Icons.Paw, Theme.Go);
        // The controller needs the dialog when it is made, so the dialog cannot be given the
        // controller; its buttons look up Instance when clicked.
        var dialog = new RefillDialog(
            static () => SlidersController.Instance.BtnAddStatYes(),
            static () => SlidersController.Instance.BtnAddStatNo()
        );
        var sliders = new SlidersController(health, food, pet) { panelAddStat = hud.Windows.Add(dialog) };
        health.AddButton.Clicked += sliders.AddHPButton;
        food.AddButton.Clicked += sliders.AddFoodButton;
        pet.AddButton.Clicked += sliders.AddPetHPButton;
        hud.Vitals.Add(
            new Box(Theme.Glass) { Padding = (14, 9) }
                .With(new Column(4) { health, food, pet })
                .With(sliders)
        );
    }
}
