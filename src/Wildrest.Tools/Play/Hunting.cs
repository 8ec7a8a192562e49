using Wildrest.Engine.Platform;
using Wildrest.Game.Player;

namespace Wildrest.Tools.Play;

/// <summary>Fights wild animals by keys and the mouse alone.</summary>
internal static class Hunting
{
    private const float DeathScreenSeconds = 3;

    extension(SteppedHost host)
    {
        /// <summary>Until he is dead and both ways back can be clicked.</summary>
        public void WaitForDeathScreen(float within = 90)
        {
            host.RunUntil(() => MyPlayer.PlayerISDie, within, "the player's death");
            host.Run(DeathScreenSeconds);
        }
    }
}
