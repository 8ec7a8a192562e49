namespace MEditor.Helper;

/// <summary>Moves the children with a word in their name under another parent.</summary>
public sealed class SortToGrope : Component
{
    public required string strPrefix { get; set; }
    public required Entity Groupe { get; set; }

    public void Sort()
    {
        foreach (var child in Entity.Children.Reverse().Where(child => child.Name.Contains(strPrefix)).ToList())
            child.SetParent(Groupe);
    }
}
