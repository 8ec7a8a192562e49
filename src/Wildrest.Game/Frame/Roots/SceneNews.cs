/*
 * Makes the news screen reachable through a static instance and prepares its panel on
 * EventUILoaded. It listens only while enabled.
 */
using Wildrest.Game.Ui.Bulletin;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the news screen, which stands in the game menu's scene.</summary>
public sealed class SceneNews : Component
{
    public static SceneNews instance => Singleton<SceneNews>.Required;

    public required PanelNews NewsPanel { get; init; }

    protected override void OnCreate() => Singleton<SceneNews>.Current = this;

    /// <summary>
    /// Adding and removing name the same method, which lets OnDisable take off exactly this
    /// listener.
    /// </summary>
    protected override void OnEnable() => Events.instance.AddListener<EventUILoaded>(UILoadedListener);

    protected override void OnDisable() => Events.instance.RemoveListener<EventUILoaded>(UILoadedListener);

    private void UILoadedListener(EventUILoaded _)
    {
        NewsPanel.Initialize();
        NewsPanel.UpdateNotLoockedIndicator();
    }
}
