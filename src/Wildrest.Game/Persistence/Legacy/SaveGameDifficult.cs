using Wildrest.Game.Player;

namespace Wildrest.Game.Persistence.Legacy;

/// <summary>The difficulty in a legacy slot file.</summary>
public sealed class SaveGameDifficult(GameDifficult source)
{
    private readonly Difficult difficult = source.difficult;

    public GameDifficult GetGameDifficult() => new() { difficult = difficult };
}
