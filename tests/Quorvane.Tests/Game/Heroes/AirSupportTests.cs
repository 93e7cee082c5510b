/*
 * Checks the two aircraft that can be called in, the bomber and the gunship: where they strike,
 * how often, and when they end. Each test creates an aircraft at the hero's position and then
 * moves the hero or stops time, to tell what the aircraft is bound to.
 */
using Quorvane.Tests.Game.Enemies;

namespace Quorvane.Tests.Game.Heroes;

public sealed class AirSupportTests : EnemyTest
{
    [Fact]
    public void The_bomber_drops_all_its_bombs_around_the_point_where_it_was_called_and_ends()
    {
        var target = Run.hero.pos;
        var bomber = Aircraft.Bomber.Create(target);
        bomber.damage = 77;
        // The hero walks off after the call, and the hits are measured from the old place, so
        // bombs that followed him would show.
        Run.hero.Node.Position += Vector3.UnitX * 15;
        Seconds(bomber.delayTime - 0.1f);
        Assert.Empty(Spawned<NovaDamageBullet>());

        HashSet<Vector3> hits = [];
        PlayUntil(() =>
        {
            // Blasts are gathered frame by frame, as they need not all exist at once. The set
            // counts one seen in several frames only once, and the damage of 77 marks those of
            // this bomber.
            hits.UnionWith(Spawned<NovaDamageBullet>().Where(blast => blast.damage == 77).Select(blast => blast.Node.Position - target));
            return !bomber.IsAlive;
        }, withinSeconds: 6);

        Assert.Equal(bomber.boomNum, hits.Count);
        // The larger of the two offsets is compared, so the bombed area is a square and not a
        // circle.
        Assert.All(hits, hit => Assert.InRange(MathF.Max(MathF.Abs(hit.X), MathF.Abs(hit.Z)), 0, bomber.boomRadius));
    }

    [Fact]
    public void The_gunship_follows_the_hero_and_sweeps_as_often_as_its_duration_allows()
    {
        var gunship = Aircraft.Gunship.Create(Run.hero.pos);
        (gunship.allDuration, gunship.damage) = (7, 100);
        Run.hero.Node.Position += Vector3.UnitX * 10;
        Seconds(3.9f);
        Assert.True(gunship.Node.Position.IsWithin(0.5f, Run.hero.pos));

        var enemy = Dummy(z: 1.5f);
        Seconds(4);
        // From 1000 health, 900 means that exactly one sweep of 100 reached the dummy in these
        // four seconds.
        Assert.Equal((900, true), (enemy.curHealth, gunship.IsAlive));

        Seconds(0.3f);
        Assert.False(gunship.IsAlive);
        Assert.Equal(2, Platform.Audio.Count(nameof(SoundType.HeliShoot)));
    }

    [Fact]
    public void Aircraft_hold_still_while_the_game_is_paused()
    {
        var bomber = Aircraft.Bomber.Create(Run.hero.pos);
        var gunship = Aircraft.Gunship.Create(Run.hero.pos);
        Frames(5);
        // Frames go on while scaled time stands still, so movement that ignored the time scale
        // would show.
        Time.Scale = 0;
        var before = (bomber.flyTrans.Position, gunship.strikePos);
        Frames(30);
        Assert.Equal(before, (bomber.flyTrans.Position, gunship.strikePos));
    }
}
