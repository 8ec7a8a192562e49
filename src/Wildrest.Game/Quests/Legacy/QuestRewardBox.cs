using R3;

namespace Wildrest.Game.Quests.Legacy;

/// <summary>Shows the icon of a reward on the picture that it is put on.</summary>
public sealed class QuestRewardBox : Component
{
    public ReactiveProperty<string> ImagePath { get; } = new("");

    public void SetImage(string path)
    {
        Entity.Active = path != "";
        if (path != "")
            ImagePath.Value = path;
    }

    protected override void OnCreate() =>
        ImagePath.Subscribe(path => ((Picture)Entity).Sprite = MyLoad.GetIcon(path)).AddTo(this);
}
