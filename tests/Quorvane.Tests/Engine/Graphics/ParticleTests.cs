/*
 * Checks how many particles are alive and where they fly, as seen in the drawn effect quads.
 * Emitters are varied from Dot, started through a ParticleSystem on a node or a loose Burst, and
 * moved on by frames or seconds before Shown counts them.
 */
namespace Quorvane.Tests.Engine.Graphics;

public sealed class ParticleTests : StageTest
{
    /// <summary>
    /// A life of 10 seconds outlasts the tests, so unless one shortens it, the number shown is the
    /// number emitted.
    /// </summary>
    private static readonly Emitter Dot = new(Brush.Glow) { Life = 10 };

    /// <summary>
    /// Each particle is a quad of four corners.
    /// </summary>
    private int Shown => Draw().Quads[QuadLayer.Effects].Length / 4;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void An_emitter_gives_its_burst_and_its_rate_whatever_the_frame_time(float frame)
    {
        var system = Play(Dot with { Burst = 5, Rate = 20, Delay = 0.25f, Duration = 1 });
        World.Frame(frame);
        Assert.Equal(0, Shown);

        for (var time = 0f; time < 2; time += frame)
            World.Frame(frame);
        // The burst of 5 plus 20 a second for 1 second; the 2 seconds run cover the delay of 0.25
        // as well.
        Assert.Equal(25, Shown);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_burst_waits_to_be_placed_then_flies_in_its_nodes_space()
    {
        var node = Play(Dot with { Burst = 1, Direction = Vector3.UnitZ, Speed = 12, Drag = 4 }).Node;
        (node.Position, node.Yaw, node.LocalScale) = (new Vector3(1, 1, 1), 90, new Vector3(2));
        Seconds(3);

        var corners = Draw().Quads[QuadLayer.Effects];
        // Drag stops the particle after 12 / 4 = 3 units. The node's scale makes that 6 and its
        // yaw turns Z to X, so it ends at 1 + 6 = 7. The node was placed after the system was
        // added, so the burst must not have fired at once.
        AssertNear(new Vector3(7, 1, 1), (corners[0].Position + corners[2].Position) / 2);
    }

    [Fact]
    public void Particles_age_on_scaled_time()
    {
        new ParticleEffect(Dot with { Burst = 3, Life = 0.5f }).Burst(Vector3.Zero);
        Time.Scale = 0;
        Seconds(1);
        Assert.Equal(3, Shown);

        Time.Scale = 1;
        Seconds(0.6f);
        Assert.Equal(0, Shown);
    }

    /// <summary>
    /// Four new particles appear either way; lingering adds the four old ones.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void A_reused_effect_plays_anew_and_keeps_old_particles_only_if_they_linger(bool lingers, int shown)
    {
        var node = NewNode().Add(new ParticleSystem(new ParticleEffect(Dot with { Burst = 4 })) { Lingers = lingers }).Node;
        Frames(2);
        node.Active = false;
        node.Active = true;
        Frames(2);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_flood_is_cut_off_and_makes_room_again_even_if_never_drawn()
    {
        new ParticleEffect(Dot with { Burst = ParticlePool.Capacity * 2, Life = 0.1f }).Burst(Vector3.Zero);
        // Nothing is drawn here, so the dead particles must free their room without the help of a
        // Draw.
        Seconds(0.2f);
        new ParticleEffect(Dot with { Burst = 2 }).Burst(Vector3.Zero);

        Assert.Equal(2, Shown);
    }

    private ParticleSystem Play(Emitter emitter) => NewNode().Add(new ParticleSystem(new ParticleEffect(emitter)));
}
