namespace Wildrest.Desktop.Startup;

/// <summary>The game cannot start; the message is one sentence for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
