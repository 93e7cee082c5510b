/*
 * Checks the conventions of node transforms: how a parent's pose carries over to its children, in
 * which order angles apply, and where a node is drawn between two steps.
 */
namespace Quorvane.Tests.Engine.Scenes;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_turned_and_scaled_parent()
    {
        var parent = NewNode(position: new Vector3(10, 0, 0));
        var child = parent.AddChild("Child", Vector3.UnitZ);
        AssertNear(new Vector3(10, 0, 1), child.Position);

        parent.Yaw = 90;
        parent.SetUniformScale(2);

        // Yaw 90 turns the child's offset from z to x and the scale doubles it: 10 + 2 = 12.
        // Unparenting must then keep both this place and the direction.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(child.Position, child.WorldMatrix.Translation);
        child.SetParent(null, keepWorldPose: true);
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
    }

    /// <summary>
    /// The cases with two angles fix the order. For (90, 0, 90) the roll takes right to +y and the
    /// pitch then takes +y to +z; pitching first would leave right at +y.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, "forward", 1, 0, 0)]
    [InlineData(90, 0, 0, "forward", 0, -1, 0)]
    [InlineData(90, 90, 0, "forward", 0, -1, 0)]
    [InlineData(90, 0, 90, "right", 0, 0, 1)]
    [InlineData(0, 90, 90, "right", 0, 1, 0)]
    public void A_turn_rolls_then_pitches_then_yaws_and_a_positive_yaw_turns_z_toward_x(
        float x, float y, float z, string axis, float toX, float toY, float toZ)
    {
        var node = NewNode();
        node.LocalEuler = new Vector3(x, y, z);

        AssertNear(new Vector3(toX, toY, toZ), axis == "forward" ? node.Forward : node.Right);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so a pitch of 300 is not read as -60. At a pitch of 90,
    /// yaw and roll turn about the same axis, and the whole turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(300, 45, 350)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).ToEuler(), tolerance: 0.05f);

    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(50f, 100f)]
    public void What_moves_in_steps_is_drawn_between_them_unless_it_jumped(float stride, float drawnAt)
    {
        var mover = NewNode().Add(new Probe("mover", []));
        var child = mover.Node.AddChild("Child");
        mover.During = callback => mover.Node.Position += Vector3.UnitX * (callback == "step" ? stride : 0);

        // Two steps run and half a step is left over. A stride of 1 is drawn midway between 1 and
        // 2, while a stride of 50 counts as a jump and is drawn at its latest place, 100.
        World.Frame(Time.Step * 2.5f);

        AssertNear(Vector3.UnitX * drawnAt, child.DrawMatrix.Translation);
    }
}
