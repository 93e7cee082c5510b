/*
 * Checks the hero: blocks and health, protection after a hit, rebirth, timed buffs, levelling,
 * movement and the figures of the hero types. Most tests call the hero's methods directly and let
 * time pass between hits, because a hit that comes within the protected second is ignored. Tests
 * that depend on a saved gift or a hero type start a new run, and the Hero property then returns
 * the hero of that run.
 */
using Quorvane.Tests.Game.Enemies;

namespace Quorvane.Tests.Game.Heroes;

public sealed class HeroTests : EnemyTest
{
    /// <summary>
    /// Slightly longer than the second of protection after a hit, so the next hit counts.
    /// </summary>
    private const float ProtectedSeconds = 1.05f;
    private const int RebirthGift = 2;

    private static Hero Hero => Run.hero;

    [Fact]
    public void Blocks_take_hits_before_health_and_each_hit_protects_for_a_second()
    {
        Hero.addExtraBlock(1);
        Hero.onDamage(1);
        Assert.Equal(Color.Hex("#437CFF"), Hero.characterModelChange.bodyRender.ColorGlitter);

        // Falls inside the protected second: the first hit took the block, and this one must take
        // nothing.
        Seconds(0.9f);
        Hero.onDamage(1);
        Assert.Equal((0, Hero.healthMax), (Hero.curBlock, Hero.curHealth));

        Seconds(0.2f);
        Assert.Equal(Color.Black, Hero.characterModelChange.bodyRender.ColorGlitter);
        Hero.onDamage(1);
        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    [Theory]
    [InlineData(0, SoundType.ManDeath)]
    [InlineData(1, SoundType.WomenDeath)]
    public void Walkers_that_keep_touching_the_hero_end_the_run(int heroType, SoundType cry)
    {
        StartQuietRun(new() { Hero = heroType });
        Spawn(z: 2);

        PlayUntil(() => Hero.isDie, withinSeconds: 15);

        Assert.True(Run.gameIsOver);
        Assert.Equal(1, Platform.Audio.Count(cry.ToString()));
    }

    /// <summary>
    /// Rebirth gives 3 health, but with the maximum cut from 6 to 2 it gives only 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-4, 2)]
    public void The_hero_is_reborn_once_and_never_above_the_maximum(int extraHealth, int rebornHealth)
    {
        // Must come before the new run, as the one from the constructor began without the gift.
        Save.survivalGiftLevel[RebirthGift] = 2;
        StartQuietRun();
        Hero.addExtraHealth(extraHealth);

        Hero.onDamage(99);
        Assert.Equal((rebornHealth, false), (Hero.curHealth, Hero.isDie));

        Seconds(ProtectedSeconds);
        Hero.onDamage(99);
        Assert.True(Hero.isDie);
    }

    /// <summary>
    /// The hero starts with 6 and loses 1, so he has 5 of 6. A change of 2 raises both, to 7 of 8;
    /// 20 is cut to 13 for both. A loss lowers the current health only as far as the new maximum
    /// requires: -1 leaves 5 of 5.
    /// </summary>
    [Theory]
    [InlineData(2, 8, 7)]
    [InlineData(20, 13, 13)]
    [InlineData(-1, 5, 5)]
    [InlineData(-20, 1, 1)]
    public void Maximum_health_stays_between_1_and_13(int change, int maximum, int current)
    {
        Hero.addHealth(-1);
        Hero.addExtraHealth(change);
        Assert.Equal((maximum, current), (Hero.healthMax, Hero.curHealth));
    }

    [Fact]
    public void A_second_hit_renews_the_hurt_buff_without_stacking_it()
    {
        var (speed, gap) = (Hero.moveSpeed, Hero.getMainWeapon().shootGap);
        Hero.hurtAddMoveAndShootSpeed(0.5f, -0.5f, second: 3);
        Hero.onDamage(1);
        Seconds(2);
        // Lands two seconds after the first hit, when the protection is over but the buff of three
        // seconds is still running.
        Hero.onDamage(1);

        // As in a vehicle, which must not make the gun's share last for ever.
        Hero.model.Active = false;
        Seconds(2);
        // Four seconds in, the first buff alone would have ended, and two stacked ones would give
        // twice the speed instead of 1.5 times. The renewed one ends at five seconds.
        Assert.Equal(speed * 1.5f, Hero.moveSpeed, 3);
        Assert.Equal(gap * 0.5f, Hero.getMainWeapon().shootGap, 3);

        Seconds(1.1f);
        Assert.Equal(speed, Hero.moveSpeed, 3);
        Assert.Equal(gap, Hero.getMainWeapon().shootGap, 3);
    }

    [Fact]
    public void A_broken_block_blasts_takes_its_buff_along_and_grows_back()
    {
        var (speed, enemy) = (Hero.moveSpeed, Dummy(z: 3));
        Hero.addExtraBlock(1);
        Hero.regularRecoverBlock(2);
        Hero.shieldAddMoveAndShootSpeed(0.5f, 0);
        Hero.setShieldBrokenDamage(200);

        Hero.onDamage(1);
        // Just short of the two seconds a block takes to return, so the buff is gone with the
        // block. The blast of 200 has left the dummy 800 of its 1000.
        Seconds(1.9f);
        Assert.Equal((0, speed, 800), (Hero.curBlock, Hero.moveSpeed, enemy.curHealth));

        Seconds(5);
        // The returned block brings the buff back, and the longer wait has not added a second
        // block.
        Assert.Equal((1, speed * 1.5f), (Hero.curBlock, Hero.moveSpeed));
    }

    [Fact]
    public void Kills_of_one_frame_share_one_pause_and_the_surplus_carries_over()
    {
        // The event goes out through a helper of its own and still reaches the hero. The two kills
        // give 30 experience; the first level takes 25, which leaves 5 towards the next.
        var kills = new EventHelper();
        kills.fireEvent(CommonEvent.ID.enemyDie, 26f);
        kills.fireEvent(CommonEvent.ID.enemyDie, 4f);
        Seconds(0.4f);
        Assert.Equal((0, 1), (Time.Scale, Hero.curLevel));

        Seconds(0.2f);
        Assert.Equal((2, 5, 50), (Hero.curLevel, Hero.curEXP, Hero.curUpgradeEXP));
    }

    [Fact]
    public void The_hero_runs_at_full_speed_in_any_direction_and_stands_while_time_does()
    {
        Devices.Keyboard.Press(Key.W);
        Devices.Keyboard.Press(Key.D);
        Frames(2);
        var start = Hero.pos;
        Seconds(0.5f);
        // The second half second must add no distance. The first has to cover half the speed on
        // the diagonal, so pressing two keys gives no extra pace.
        Time.Scale = 0;
        Seconds(0.5f);

        Assert.Equal(Hero.moveSpeed / 2, Vector3.Distance(Hero.pos, start), 2);
        Assert.Equal(45, (Hero.pos - start).Yaw, 1);
        Assert.Equal("Run", Hero.characterModelChange.animator.Current.Name);
    }

    /// <summary>
    /// The ring reaches from 5 to 20 around the centre. 30 is pulled in to 20, 12 stays, and 1 is
    /// pushed out to 5. The centre itself has no direction to be pushed in and stays where it is.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(12, 12)]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    public void The_ring_clamp_moves_a_point_straight_in_or_out(float distance, float clamped)
    {
        var center = new Vector3(3, 0, 4);
        Assert.Equal(center + Vector3.UnitX * clamped, HeroController.getLegalPos(center + Vector3.UnitX * distance, center, 20, 5));
    }

    [Fact]
    public void Every_hero_type_gets_a_figure_of_its_own_on_the_right_skeleton()
    {
        var heads = new HashSet<Mesh>();
        for (var type = 0; type < HeroConfig.heroTypeCount; type++)
        {
            StartQuietRun(new() { Hero = type });
            var figure = Hero.characterModelChange;
            Assert.True(figure.headRender.IsLive && figure.bodyRender.IsLive && Hero.getMainWeapon().IsLive);
            Assert.Same(figure.animator.Skeleton, figure.bodyRender.Mesh.Data.Skeleton);
            // Add returns false for a mesh that is already in the set, so two types sharing a head
            // would fail here.
            Assert.True(heads.Add(figure.headRender.Mesh));
            Assert.Contains(ConfigInstance.instance.getHeroConfig().heroTypeInfos[type].headIcon.Name!, Pictures.All.Keys);
        }
    }
}
