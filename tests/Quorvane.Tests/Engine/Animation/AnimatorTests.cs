/*
 * Checks which clip an animator plays and where that puts a hand bone, on a skeleton whose clips
 * move or turn only the torso that carries it. The constructor builds both afresh for each case. A
 * test then sets flags, floats or triggers, steps frames, and reads the current clip's name or the
 * hand's position, which is (0, 2, 0) at rest.
 */
using Quorvane.Tests.Engine.Graphics;

namespace Quorvane.Tests.Engine.Animation;

public sealed class AnimatorTests : StageTest
{
    private readonly Skeleton _skeleton = new();
    private readonly Bone _hand;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var torso = _skeleton.Bone(Vector3.UnitY);
        _hand = _skeleton.Bone(new Vector3(0, 2, 0), torso);
        _skeleton.Loop("Idle", 1, (_, _) => { });
        _skeleton.Loop("Walk", 1, (pose, _) => pose.Move(torso, x: 4));
        _skeleton.Loop("Run", 1, (pose, _) => pose.Turn(torso, x: 90));
        _skeleton.Once("Hit", 0.3f, (_, _) => { });
        _skeleton.Once("Reborn", 0.3f, (_, _) => { });
        _skeleton.Hold("Death", 0.5f, (pose, progress) => pose.Move(torso, y: -progress), until: "Reborn");
        // Order matters: when both parameters are set, the earlier entry wins, so Run comes before
        // Walk.
        _animator = NewNode().Add(new Animator(_skeleton, "Idle") { Loops = [("RunSpeed", "Run"), ("Walk", "Walk")] });
    }

    private Vector3 HandPosition => Vector3.Transform(_hand.Pivot, _skeleton.MatrixOf(_hand, _animator.Sample));

    [Theory]
    [InlineData(false, 0, "Idle")]
    [InlineData(true, 0, "Walk")]
    [InlineData(true, 2, "Run")]
    public void A_trigger_plays_once_then_flags_and_floats_choose_the_loop(bool walk, float runSpeed, string loop)
    {
        _animator.SetFlag("Walk", walk);
        _animator.SetFloat("RunSpeed", runSpeed);

        Assert.Equal("Hit", ClipAfter("Hit", 0.2f));
        // The two calls add up to 0.4 s, past the 0.3 s of Hit, and a trigger that names no clip
        // starts nothing, so the loop shows.
        Assert.Equal(loop, ClipAfter("NoSuchClip", 0.2f));
    }

    [Fact]
    public void A_held_clip_keeps_its_last_frame_until_its_own_trigger()
    {
        ClipAfter("Death", 2);
        Assert.Equal("Death", ClipAfter("Hit", 0.1f));
        // Death has sunk the torso by its full 1, which takes the hand from a height of 2 to 1.
        AssertNear(Vector3.UnitY, HandPosition);

        Assert.Equal("Reborn", ClipAfter("Reborn", 0.1f));
    }

    [Fact]
    public void A_trigger_can_be_taken_back()
    {
        _animator.SetTrigger("Death");
        _animator.ResetTrigger("Death");
        Frames();

        Assert.Equal("Idle", _animator.Current.Name);
    }

    [Fact]
    public void A_cross_fade_passes_from_one_pose_to_the_other_on_scaled_time()
    {
        Time.Scale = 0.5f;
        _animator.SetFlag("Walk", true);
        _animator.CrossFade("Walk", seconds: 1);

        Seconds(0.5f);
        // Half a second at half speed is a quarter of the fade, so the hand has gone 1 of Walk's
        // 4.
        AssertNear(new Vector3(1, 2, 0), HandPosition);
        Seconds(2);
        AssertNear(new Vector3(4, 2, 0), HandPosition);
    }

    [Fact]
    public void A_pooled_corpse_comes_back_on_its_feet()
    {
        _animator.SetFlag("Walk", true);
        ClipAfter("Death", 1);
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        Frames(3);

        // Neither Death nor the Walk flag may outlast the switching off, as either would move the
        // hand from its pivot.
        AssertNear(_hand.Pivot, HandPosition);
    }

    [Fact]
    public void Sockets_and_meshes_below_the_animator_follow_it()
    {
        var gun = _animator.Node.AddChild("Gun");
        gun.Add(new BoneSocket(_animator, _hand, _hand.Pivot));
        _animator.Node.AddChild("Glove").Add(new MeshView(new Mesh("Glove", m => m.Box(_hand.Pivot, Vector3.One, Color.White).On(_hand))));
        _animator.SetFloat("RunSpeed", 2);
        Seconds(0.5f);

        // Run turns the hand a quarter circle about the torso's pivot at (0, 1, 0), so its offset
        // of (0, 1, 0) becomes (0, 0, 1).
        AssertNear(new Vector3(0, 1, 1), gun.Position);
        AssertNear(-Vector3.UnitY, gun.Forward);
        AssertNear(gun.Position, Vector3.Transform(_hand.Pivot, _skeleton.MatrixOf(_hand, Draw().Batches[0].Visible[0].Look.Pose)));
    }

    private string ClipAfter(string trigger, float seconds)
    {
        _animator.SetTrigger(trigger);
        Seconds(seconds);
        return _animator.Current.Name;
    }
}
