namespace Wildrest.Game.Frame.Overlays;

/// <summary>Short-lived lines of text that outlast a change of scene. It belongs on a widget that lays them out.</summary>
/// <param name="noticeText">Makes the label of one notice.</param>
public sealed class MyNotice(Func<Label> noticeText) : Component
{
    private const float Seconds = 2;

    public static MyNotice instance => Singleton<MyNotice>.Required;

    public void ShowNotice(string text)
    {
        var notice = Entity.Add(noticeText());
        notice.Text = text;
        After(Seconds, notice.Destroy);
    }

    protected override void OnCreate()
    {
        Singleton<MyNotice>.Current = this;
        Stage.Persistent.Add(Entity.Root);
    }
}
