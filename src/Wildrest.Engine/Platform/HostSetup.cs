using Wildrest.Engine.Assets;

namespace Wildrest.Engine.Platform;

/// <summary>What a host settles before a game starts.</summary>
/// <param name="DataFolder">
/// Where saves, preferences and logs are kept. It is taken as the real folder, every link on the way followed once
/// here, so that all that lies beneath it is guarded (<see cref="GuardedFolders"/>) and every path agrees.
/// </param>
/// <param name="Calendar">The date and the time zone; its timers are not used.</param>
/// <param name="MachineId">The operating system's name for this machine, if it has one.</param>
public sealed record HostSetup(
    ContentFolder Content,
    string DataFolder,
    ILogSink Log,
    TimeProvider Calendar,
    int Seed,
    Configuration Configuration,
    string? MachineId
)
{
    /// <exception cref="UnresolvedPathException"/>
    public string DataFolder { get; } = RealPath.Of(DataFolder);

    /// <summary>Only a player's game may reach beyond this machine; tests and tools keep to loopback.</summary>
    public bool MayUseNetwork { get; init; }

    /// <summary>The ISO 639 code of the language in which the user's system speaks.</summary>
    public string Language { get; init; } = "en";
}
