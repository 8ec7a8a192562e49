/*
 * Translates what the player has selected into button captions and a prompt, afresh on each late
 * update. OnLateUpdate picks a verb key and a name key from the panel's checkResult, then writes
 * the localized texts into the labels. The small helpers remember their last input and result, so
 * strings are rebuilt only when the selection or language changes.
 */
using static Wildrest.Game.Player.Interaction.PanelInteraction;

namespace Wildrest.Game.Ui.Hud;

/// <summary>Says in words what the two big buttons would do: under each, and for a selection in a prompt.</summary>
internal sealed class ActionHints(
    PanelInteraction panel,
    Label actionCaption,
    Label attackCaption,
    Widget prompt,
    Widget sign,
    KeyCap key,
    Label verb,
    Label name
) : Component
{
    private ResourcesTemplate? _named;
    private string _nameKey = "";
    private string _animal = "";
    private string _animalKey = "";
    private string _caption = "";
    private string _template = "";
    private string _promptVerb = "";

    protected override void OnLateUpdate()
    {
        // An animal is for the attack button, which a press always reaches; the rest for the action button.
        var prey = panel.checkResult == CheckResult.Animal ? panel.SelectedAnimalName : null;
        // A resource node named "Palm" that takes an axe gives "#HudChop" and "#Palm". A resource
        // or craft place whose object is missing falls through to the last case.
        var (verbKey, nameKey) = prey is not null
            ? ("#HudAttack", AnimalKey(prey))
            : panel.checkResult switch
            {
                CheckResult.Resource when panel._selectResource is { } node => (VerbFor(node.type), NameOf(node)),
                CheckResult.DropboxObject => ("#HudOpen", "#HudDropBox"),
                CheckResult.SavePoint => ("#HudUse", "#HudBed"),
                CheckResult.PlayerChest => ("#HudOpen", "#GameIconBigInteriorChestInfo"),
                CheckResult.CraftPlace when panel.craftPlace is { } place => ("#HudUse", place.NameKey),
                _ => ("#HudGather", ""),
            };
        // An animal needs only that the attack button isn't held down; other targets need the
        // action button to be usable and not held.
        var isReady = prey is not null
            ? !panel.btnAttackIsDown
            : panel.btnAction.Interactable && !panel.btnActionIsDown;
        // The sign occupies the same place, so the prompt gives way while it is up.
        prompt.Active = nameKey != "" && isReady && !sign.Active;
        var keyAction = prey is null ? "action" : "attack";
        if (key.Action != keyAction)
            key.Action = keyAction;
        // With an animal selected the verb belongs to the attack button, so the action button goes
        // back to its plain caption.
        actionCaption.Text = Localization.GetText(prey is null ? verbKey : "#HudGather");
        verb.Text = PromptVerb(Localization.GetText(verbKey));
        name.Text = Localization.GetText(nameKey);
        attackCaption.Text = Localization.GetText(panel.ShowsBow ? "#HudShoot" : "#HudAttack");
    }

    /// <summary>
    /// The prompt hangs elsewhere in the display and would otherwise stay visible after this
    /// component stops.
    /// </summary>
    protected override void OnDisable() => prompt.Active = false;

    // Some languages cannot put any name after a verb as it stands: Russian says "Рубить: Пальма".
    private string PromptVerb(string caption)
    {
        var template = Localization.GetText("#HudPrompt");
        // The template is compared as well, because a change of language can alter it while the
        // caption stays the same. A template "{0}:" with "Рубить" gives "Рубить:".
        if (caption != _caption || template != _template)
            (_caption, _template, _promptVerb) = (caption, template, string.Format(template, caption));
        return _promptVerb;
    }

    private static string VerbFor(WeaponType tool) =>
        tool switch
        {
            WeaponType.Axe => "#HudChop",
            WeaponType.Pickaxe => "#HudMine",
            _ => "#HudGather",
        };

    private string AnimalKey(string animal)
    {
        if (animal != _animal)
            (_animal, _animalKey) = (animal, "#" + animal);
        return _animalKey;
    }

    private string NameOf(ResourcesTemplate node)
    {
        // The key is built again only when another node is selected, not on each frame.
        if (node != _named)
            (_named, _nameKey) = (node, "#" + node.name);
        return _nameKey;
    }
}
