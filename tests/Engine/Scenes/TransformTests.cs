/*
 * Checks how an entity's position, yaw and scale combine with those of its parent, and how angles
 * convert to a rotation and back. The entities are built directly, with no host or stage, so
 * transforms must work without a running game.
 */
using CsCheck;

namespace Wildrest.Tests.Engine.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void A_quarter_turn_faces_along_x_and_carries_the_children()
    {
        var parent = new Entity { Position = new Vector3(5, 0, 0), LocalScale = new Vector3(2) };
        var child = parent.Add(new Entity { LocalPosition = Vector3.UnitZ });
        // The parent's scale of 2 stretches the child's offset of 1 along Z to 2. A yaw of 90 then
        // turns +Z to +X, giving (7, 0, 0).
        Assert.Equal(new Vector3(5, 0, 2), child.Position);

        parent.Yaw = 90;

        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Position), 1e-5f);
    }

    [Fact]
    public void A_set_yaw_reads_back_exactly_and_any_rotation_survives_its_angles() =>
        Gen.Select(Gen.Float[-89, 89], Gen.Float[0, 359], Gen.Float[-180, 180])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    var entity = new Entity { Angles = new Vector3(pitch, yaw, roll) };
                    Assert.Equal(yaw, entity.Yaw);
                    Assert.True(Rotations.Angle(entity.Rotation, Rotations.Euler(entity.Rotation.ToEuler())) < 0.2f);
                }
            );

    [Fact]
    public void Changing_parent_keeps_the_place_in_the_world()
    {
        var parent = new Entity
        {
            Position = Vector3.One,
            Yaw = 40,
            LocalScale = new Vector3(3),
        };
        var child = new Entity { Position = new Vector3(4, 5, 6), Yaw = 10 };

        // To stay put, the child needs a local yaw of 10 - 40 = -30 and a local scale of one
        // third.
        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new Vector3(4, 5, 6), child.Position), 1e-4f);
        Assert.Equal(10, child.Yaw, 0.01f);
        Assert.Equal(1, child.WorldScale.X, 1e-5f);
    }
}
