/*
 * Follows a foot of a sample walk through its planted half of the cycle and checks that it neither
 * slides nor lifts.
 */
using Wildrest.Engine.Animation;
using Wildrest.Tools.Samples;

namespace Wildrest.Tests.Engine.Animation;

public sealed class GaitTests
{
    [Theory]
    [InlineData(Side.Right, 0)]
    [InlineData(Side.Left, 0.5f)]
    public void A_planted_foot_stands_still_on_the_ground(Side side, float lands)
    {
        var (skeleton, walk) = (Walker.Model.Skeleton!, Walker.Walk);
        var foot = ("foot", side);

        // Shares of the cycle since landing; the left foot's run is 0.55 to 0.95. Adding the
        // ground covered, velocity × seconds, should cancel the foot's backward travel.
        var places = new[] { 0.05f, 0.15f, 0.25f, 0.35f, 0.45f }
            .Select(since =>
                Vector3.Transform(skeleton.Joint(foot), walk.BonesAt(skeleton, lands + since)[skeleton.IndexOf(foot)])
                + walk.Velocity * walk.Length * since
            )
            .ToArray();

        Assert.InRange(Bounds.Around(places).Size.Length(), 0, 0.002f);
        Assert.Equal(skeleton.Joint(foot).Y, places[0].Y, 0.002f);
    }
}
