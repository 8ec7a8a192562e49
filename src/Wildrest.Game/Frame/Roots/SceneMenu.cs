/*
 * Prepares the title screen when it is created, but holds Context back until EventUILoaded reports
 * that the interface is there.
 */
using Wildrest.Interface.Menu;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the title screen's interface scene.</summary>
public sealed class SceneMenu : Component
{
    public static SceneMenu instance => Singleton<SceneMenu>.Required;

    public required PanelMenu panelMenu { get; init; }
    public required SceneContext Context { get; init; }

    protected override void OnCreate()
    {
        // Comes before panelMenu.Init, so that the panel is set up in the chosen language.
        if (BuildSettings.titleLanguage != "")
            Localization.instance.SetLanguage(BuildSettings.titleLanguage, save: true);
        Singleton<SceneMenu>.Current = this;
        panelMenu.Init();
        Events.instance.AddListener<EventUILoaded>(_ => Context.Run(), this);
        SDK.Instance.getSwitch();
    }
}
