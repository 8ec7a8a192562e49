/*
 * Builds one dialog that serves health, food and the pet. The constructor ties the buttons to the
 * two callbacks, and Show swaps the icon and texts before making the dialog visible. Nothing in
 * this class hides it again after that, so its owner has to do so.
 */
using static Wildrest.Game.Ui.Hud.Vitals.SlidersController;

namespace Wildrest.Game.Ui.Hud.Vitals;

/// <summary>Offers to fill a bar for watching a video.</summary>
public sealed class RefillDialog : Widget
{
    private readonly Picture _icon = new(size: 64);
    private readonly Label _text = new(Theme.Body) { Grow = 1 };
    private readonly Dialog _dialog;

    public RefillDialog(Action accepted, Action declined)
    {
        Active = false;
        var no = new Button("#RefillNo", ButtonStyle.Plain, declined) { Name = "RefillNo", Height = 56 };
        var yes = new Button("#RefillYes", ButtonStyle.Go, accepted)
        {
            Name = "RefillYes",
            Icon = Icons.Video,
            Grow = 1,
        };
        var content = new Column(Theme.ScreenMargin)
        {
            new Row(Theme.ScreenMargin) { _icon, _text },
            new Row { no.Localized(), yes.Localized() },
        };
        // The title is empty until Show sets it. Closing the dialog counts as declining, just like
        // the No button.
        _dialog = Add(new Dialog("", content, closed: declined));
    }

    /// <summary>
    /// Any choice other than HP and FOOD gets the pet's icon and texts, so a new kind of bar needs
    /// its own case. The texts are looked up afresh on each call.
    /// </summary>
    public void Show(enumSelectSlider choice)
    {
        (_icon.Sprite, _icon.Colour, var title, var text) = choice switch
        {
            enumSelectSlider.HP => (Icons.Heart, Theme.Danger, "#RefillHealth", "#RefillHealthText"),
            enumSelectSlider.FOOD => (Icons.Meat, Theme.Food, "#RefillFood", "#RefillFoodText"),
            _ => (Icons.Paw, Theme.Go, "#RefillPet", "#RefillPetText"),
        };
        (_dialog.Title.Text, _text.Text) = (Localization.GetText(title), Localization.GetText(text));
        Active = true;
    }
}
