using static Wildrest.Game.Player.Interaction.PanelInteraction;

namespace Wildrest.Game.Ui.Hud;

/// <summary>Says in words what the two big buttons would do: under each, and for a selection in a prompt.</summary>
internal sealed class ActionHints(
    PanelInteraction panel,
    Label actionCaption,
    Label attackCaption,
    Widget prompt,
    Widget sign,
    Label verb,
    Label name
) : Component
{
    private ResourcesTemplate? _named;
    private string _nameKey = "";
    private string _caption = "";
    private string _template = "";
    private string _promptVerb = "";

    protected override void OnLateUpdate()
    {
        var (verbKey, nameKey) = panel.checkResult switch
        {
            CheckResult.Resource when panel._selectResource is { } node => (VerbFor(node.type), NameOf(node)),
            CheckResult.DropboxObject => ("#HudOpen", "#HudDropBox"),
            CheckResult.SavePoint => ("#HudUse", "#HudBed"),
            CheckResult.PlayerChest => ("#HudOpen", "#GameIconBigInteriorChestInfo"),
            CheckResult.CraftPlace when panel.craftPlace is { } place => ("#HudUse", place.NameKey),
            _ => ("#HudGather", ""),
        };
        prompt.Active = nameKey != "" && panel.btnAction.Interactable && !panel.btnActionIsDown && !sign.Active;
        actionCaption.Text = Localization.GetText(verbKey);
        verb.Text = PromptVerb(actionCaption.Text);
        name.Text = Localization.GetText(nameKey);
        attackCaption.Text = Localization.GetText(panel.ShowsBow ? "#HudShoot" : "#HudAttack");
    }

    protected override void OnDisable() => prompt.Active = false;

    // Some languages cannot put any name after a verb as it stands: Russian says "Рубить: Пальма".
    private string PromptVerb(string caption)
    {
        var template = Localization.GetText("#HudPrompt");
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

    private string NameOf(ResourcesTemplate node)
    {
        if (node != _named)
            (_named, _nameKey) = (node, "#" + node.name);
        return _nameKey;
    }
}
