/*
 * Turns the camera back over a pine the player stands at and checks that the parts of the tree
 * around the lens are drawn almost transparent.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player.Look;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class ViewTests
{
    [Fact]
    public void Among_the_crowns_whatever_the_lens_is_in_or_brushes_hardly_shows()
    {
        using var game = TestGame.NewGame();
        var pine = game.StandAt("Pine").Entity;
        // Turned back over the tree, as a player who walks round it looks.
        SceneIsland.instance.cameraController.rotationAngle += new Vector2(180, 25);
        game.Run(1);

        var lens = Camera.Main!.Entity;
        // The bounds are in the mesh's own space, so the lens is moved into it and the margin is
        // divided by the scale: at scale 2, a margin of 1 in the world is 0.5 there.
        var atTheLens = pine.Parent!.GetBelow<MeshRenderer>()
            .Where(part =>
                part.Mesh is { } mesh
                && mesh.Bounds.Grown(SightFade.LensRoom / part.Entity.WorldScale.X)
                    .Contains(part.Entity.ToLocal(lens.Position))
            )
            .ToList();
        Assert.NotEmpty(atTheLens);
        Assert.All(
            atTheLens,
            part => Assert.True(part.Tint.A <= SightFade.AtTheLens + 0.01f, $"{part.Entity} shows {part.Tint.A}")
        );
    }
}
