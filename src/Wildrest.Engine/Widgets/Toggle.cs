namespace Wildrest.Engine.Widgets;

/// <summary>A button that stays on or off: a chip, a tab or a slot, by its style.</summary>
public class Toggle(string text = "", ButtonStyle? style = null) : Button(text, style ?? ButtonStyle.Chip)
{
    public Toggle(ButtonStyle style)
        : this("", style) { }

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> when it changes, after the rest of its group went off.</summary>
    public bool IsOn
    {
        get => Selected;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
                SwitchOthersOff(notify: false);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    private protected override void Activate() => IsOn = !IsOn || Group is { AllowsNone: false };

    private void Set(bool on, bool notify)
    {
        if (on == IsOn)
            return;
        Selected = on;
        if (on)
            SwitchOthersOff(notify);
        if (notify)
            Log.GuardEach(Changed, on);
    }

    private void SwitchOthersOff(bool notify)
    {
        Group?.Members.RemoveAll(member => member.IsDestroyed);
        Group?.Members.Find(member => member != this && member.IsOn)?.Set(false, notify);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
/// <param name="allowsNone">Whether a click on the one that is on switches it off.</param>
public sealed class ToggleGroup(bool allowsNone = false)
{
    public bool AllowsNone => allowsNone;

    internal List<Toggle> Members { get; } = [];
}
