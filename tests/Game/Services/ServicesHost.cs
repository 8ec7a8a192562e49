using System.Text.Json.Nodes;
using Wildrest.Game.Frame;
using Wildrest.Game.Services;

namespace Wildrest.Tests.Game.Services;

/// <summary>An empty game with the local services.</summary>
internal sealed class ServicesHost : SteppedHost
{
    public ServicesHost(string configuration = "analytics: { gameEvents: true }")
        : base(configuration: configuration)
    {
        Install();
        Restarted += Install;
    }

    public string AnalyticsPath => Path.Combine(Runtime.Setup.DataFolder, "analytics.jsonl");

    /// <summary>What was reported since the last call, each as its name and its data with single quotes.</summary>
    public string[] TakeReports()
    {
        var lines = File.Exists(AnalyticsPath) ? File.ReadAllLines(AnalyticsPath) : [];
        File.Delete(AnalyticsPath);
        return
        [
            .. lines
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line[1]} {line["data"]!.ToJsonString().Replace('"', '\'')}"),
        ];
    }

    /// <summary>Lets real time pass in one long frame.</summary>
    public void Skip(float minutes)
    {
        Runtime.Step(minutes * 60);
        Step();
    }

    private static void Install()
    {
        LocalServices.Install();
        Stage.Persistent.Add(new Entity { new DoOnMainThread() });
    }
}
