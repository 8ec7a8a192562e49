/*
 * Plays one seeded fight twice and compares animals, health and a last random draw, which gives
 * away runs that drew a different number of random values even where all else agrees.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class ReplayTests
{
    [Fact]
    public void A_seed_plays_a_fight_among_the_herds_the_same_way_twice() => Assert.Equal(Play(), Play());

    private static List<string> Play()
    {
        using var game = TestGame.NewGame(seed: 5);
        game.GivePet("Lion");
        game.StandBefore("Raptor", 8);
        game.Run(15);
        return
        [
            .. Wildlife.All.Select(animal => $"{animal.Entity.Position} {animal.state}"),
            $"{MyPlayer.instance.stats.GetStatValue(StatEnum.HP)} {Chance.Range(0, int.MaxValue)}",
        ];
    }
}
