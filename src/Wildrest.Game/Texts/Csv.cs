using System.Text;

namespace Wildrest.Game.Texts;

public static class Csv
{
    /// <summary>The cells of each line. Quotes protect commas, and a doubled quote inside them stands for one.</summary>
    public static List<string[]> Split(string text) => [.. text.Split('\n').Select(line => Cells(line.TrimEnd('\r')))];

    private static string[] Cells(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (quoted && line.AsSpan(i).StartsWith("\"\""))
                cell.Append(line[i++]);
            else if (line[i] == '"' && (quoted || cell.Length == 0))
                quoted = !quoted;
            else if (line[i] == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else
                cell.Append(line[i]);
        }
        return [.. cells, cell.ToString()];
    }
}
