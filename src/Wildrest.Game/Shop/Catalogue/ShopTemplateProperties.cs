namespace Wildrest.Game.Shop.Catalogue;

/// <summary>How a good is shown. Its three texts are keys.</summary>
public sealed class ShopTemplateProperties
{
    public string icon { get; set; } = "";
    public TypeView view { get; set; }
    public string name { get; set; } = "";

    /// <summary>An extra line under the description; empty for none.</summary>
    public string text { get; set; } = "";
    public string description { get; set; } = "";
}
