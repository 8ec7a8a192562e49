namespace Wildrest.Interface.Game;

/// <summary>Names the workshop at which the menu was opened.</summary>
public sealed class CraftPlaceHeader(Picture PlaceImage, Label PlaceName) : Component
{
    public void Show(string craftPlace)
    {
        PlaceName.ShowLocalized(() => Localization.GetText(ItemTemplate.NameKey(craftPlace)));
        Entity.Active = true;
        PlaceImage.Sprite = MyLoad.GetIcon(craftPlace);
    }

    public void Hide() => Entity.Active = false;
}
