/*
 * Checks that a yaw of 180 acts as a horizontal mirror on child positions and rotations, both when
 * reading world values and when setting them.
 */
namespace Vorlan.Engine.Tests.Scenes;

public sealed class TransformTests
{
    public TransformTests() => StageFixture.Reset();

    [Fact]
    public void A_yaw_of_180_mirrors_the_children_and_two_cancel()
    {
        var body = Stage.Add(new GameObject("body"));
        var hand = new GameObject("hand", body);
        hand.Transform.LocalPosition = new Vector2(1, 0.5f);
        body.Transform.LocalPosition = new Vector2(10, 0);

        body.Transform.LocalYaw = 180;
        // The child's offset of 1 is flipped: 10 - 1 = 9. The height of 0.5 is untouched.
        Assert.Equal(new Vector2(9, 0.5f), hand.Transform.Position);
        Assert.Equal(180, hand.Transform.Yaw);

        hand.Transform.LocalYaw = 180;
        Assert.Equal(0, hand.Transform.Yaw);

        // Equivalent angles are stored in one form, so -180 reads back as 180.
        body.Transform.LocalYaw = -180;
        Assert.Equal(180, body.Transform.LocalYaw);
    }

    [Fact]
    public void World_position_and_rotation_read_back_through_a_mirrored_parent()
    {
        var parent = Stage.Add(new GameObject("p"));
        parent.Transform.LocalYaw = 180;
        parent.Transform.LocalPosition = new Vector2(3, 1);
        var child = new GameObject("c", parent);
        child.Transform.LocalRotation = 30;

        child.Transform.Position = new Vector2(1, 2);
        // Setting the world position undoes the parent: 1 - 3 = -2, mirrored to 2, and 2 - 1 = 1.
        // The mirror also turns the local 30 degrees into -30.
        Assert.Equal(new Vector2(2, 1), child.Transform.LocalPosition);
        Assert.Equal(-30, child.Transform.Rotation);
    }
}
