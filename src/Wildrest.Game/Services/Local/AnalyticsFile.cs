/*
 * Turns each report, event and tutorial step into one line of JSON and adds it to a file in the
 * given folder. The public methods only shape their data; Append alone stamps the time and touches
 * the disk. A failed write costs that one line and is logged, so the caller never learns of it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wildrest.Game.Services.Local;

/// <summary>Keeps reports in the data folder, one JSON object to a line. A full file replaces the one before it.</summary>
public sealed class AnalyticsFile(string folder) : IAnalytics
{
    public const int SizeLimit = 256 * 1024;

    public string FilePath { get; } = Path.Combine(folder, "analytics.jsonl");

    public void Report(string category, IReadOnlyDictionary<string, object> parameters) =>
        Append("report", category, JsonSerializer.SerializeToNode(parameters));

    public void GameEvent(string name, params ReadOnlySpan<DevToDevParam> parameters)
    {
        var pairs = new JsonObject();
        foreach (var (key, value) in parameters)
            pairs[key] = value;
        Append("event", name, pairs);
    }

    public void TutorialStep(int step) => Append("tutorial", "step", step);

    private void Append(string kind, string name, JsonNode? parameters)
    {
        // The kind is the key and the name its value: TutorialStep(3) gives "tutorial":"step" and
        // "data":3.
        var line = new JsonObject
        {
            ["time"] = Time.UtcNow,
            [kind] = name,
            ["data"] = parameters,
        };
        try
        {
            CappedFile.Append(FilePath, Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"), SizeLimit);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            MyDebug.LogError($"A report was dropped: {fault.Message}");
        }
    }
}
