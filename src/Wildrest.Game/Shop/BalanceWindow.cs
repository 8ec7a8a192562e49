/*
 * Refreshes a label from Balance when enabled and whenever an event names its currency, listening
 * only while enabled.
 */
using System.Globalization;

namespace Wildrest.Game.Shop;

/// <summary>Keeps a label showing the amount of one currency.</summary>
public sealed class BalanceWindow(Currency currency, Label textFild, Picture? imgIcon = null) : Component
{
    protected override void OnStart() => imgIcon?.Sprite = MyLoad.GetIcon(currency);

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventUpdateBalance>(OnBalanceChanged);
        // Reads the amount at once, because changes made while it was disabled did not reach it.
        Show();
    }

    protected override void OnDisable() => Events.instance.RemoveListener<EventUpdateBalance>(OnBalanceChanged);

    private void OnBalanceChanged(EventUpdateBalance change)
    {
        if (change.currency == currency)
            Show();
    }

    private void Show() => textFild.Text = Balance.Get(currency).ToString(CultureInfo.InvariantCulture);
}
