/*
 * Puts forty animals in rows in front of the player and measures 300 frames of it, ten Lions and
 * Raptors near him and thirty grazing species further off. Play must load the game before it
 * teleports the player and calls LineUp, since both work on the running scene.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

/// <summary>Forty animals before the player on the meadow, ten of them attacking him.</summary>
internal static class HerdBench
{
    private const int Fighters = 10;
    private const int Grazers = 30;
    private const int Columns = 10;
    private const int Frames = 300;

    private static readonly Vector2 Meadow = new(345, 290);

    [Bench("herd")]
    public static void Play(BenchStage stage)
    {
        stage.BootToTitle();
        stage.Load(() => stage.StartNewGame());
        stage.Teleport(Meadow, Meadow + Vector2.UnitY);
        LineUp(Fighters, ahead: 6, spacing: 1.5f, "Lion", "Raptor");
        LineUp(Grazers, ahead: 24, spacing: 3.5f, "Dodo", "Boar", "Deer", "Kentrosaurus", "Nasatoceratops");
        var player = MyPlayer.instance;
        // HP is set back to its maximum before each step, settling frames included, so the
        // attackers' damage cannot build up from frame to frame over the stretch.
        stage.Measure(Frames, _ => player.stats.SetStatValue(StatEnum.HP, player.stats.MaximumOf(StatEnum.HP)));
    }

    /// <summary>
    /// Columns run from -5 to 4 and rows come from integer division: grazer 23 has column -2 and
    /// row 2, so it lands at (-7, 24 + 2 * 3.5 = 31) from Meadow. The indexing throws if fewer than
    /// count animals of the species exist.
    /// </summary>
    private static void LineUp(int count, float ahead, float spacing, params string[] species)
    {
        var animals = Wildlife.Animals(species).ToList();
        for (var i = 0; i < count; i++)
            SettingUp.Resettle(
                animals[i],
                Meadow + new Vector2((i % Columns - Columns / 2) * spacing, ahead + i / Columns * spacing)
            );
    }
}
