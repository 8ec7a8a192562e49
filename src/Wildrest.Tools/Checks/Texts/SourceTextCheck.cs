using System.Text.RegularExpressions;
using Wildrest.Engine.Assets;

namespace Wildrest.Tools.Checks.Texts;

/// <summary>Every key that the game's source spells out has a text; one that is added to must begin some key.</summary>
internal sealed partial class SourceTextCheck : IContentCheck
{
    private static readonly string[] Projects = ["src/Wildrest.Game", "src/Wildrest.Desktop"];

    public IEnumerable<Finding> Run()
    {
        var known = TableCheck.Keys();
        var checkout = new ContentFolder(Path.Combine(ContentFolder.Current.Root, ".."));
        return from file in Projects.SelectMany(project => checkout.List(project, "*.cs"))
            from line in checkout.ReadText(file)!.Split('\n').Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from literal in KeyLiteral().Matches(line.Item)
            let key = literal.Groups["key"].Value
            where
                literal.Groups["more"].Success
                    ? !known.Any(text => text.StartsWith(key, StringComparison.Ordinal))
                    : !known.Contains(key)
            select new Finding(file, $"line {line.Index + 1}", $"there is no text '{key}'");
    }

    // Colours are written with the same sign.
    [GeneratedRegex(
        """
            "(?!#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})")(?<key>#\w+)((?<more>\{|"\s*\+)|")
            """
    )]
    private static partial Regex KeyLiteral();
}
