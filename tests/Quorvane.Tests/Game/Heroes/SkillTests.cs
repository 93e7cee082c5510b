/*
 * Checks each skill by pressing its key in a run that was set up with it. Use starts a quiet run
 * and taps the key, so enemies and cars must be added after it. Time then moves on to just before
 * and just after the skill's end, where Measure compares numbers and IsShown looks for the effect
 * named by EffectNameOf. Other tests cover how skills meet damage, freezing, victory and the
 * cooldown.
 */
using Quorvane.Tests.Game.Enemies;
using static Quorvane.Game.Heroes.SkillInstant;

namespace Quorvane.Tests.Game.Heroes;

public sealed class SkillTests : EnemyTest
{
    public static TheoryData<SkillType> EverySkill => [.. Enum.GetValues<SkillType>()];

    private static Hero Hero => Run.hero;

    private static SkillController SkillButton => Run.Node.GetInChildren<SkillController>()!;

    /// <summary>Waves come and the gun fires, so that each skill meets enemies that die and return to their pools.</summary>
    [Theory]
    [MemberData(nameof(EverySkill))]
    public void In_a_real_fight_the_skill_key_shows_an_effect_that_cleans_up_after_itself(SkillType skill)
    {
        StartRun(new RunSetup { Skill = skill }, inCity: true);
        // The hero must survive the whole fight, and his gun must fire without a key, so that
        // enemies keep dying around the effect.
        Hero.noHurt = SettingPanel.autoAtk = true;
        var effect = EffectNameOf(skill);
        Assert.False(IsShown(effect));

        Tap(Key.Space);
        Assert.True(IsShown(effect));

        // Sixty seconds is only an upper bound. An effect that is still there by then fails the
        // check after the loop.
        for (var second = 0; second < 60 && IsShown(effect); second++)
        {
            // Pop-ups that the fight brings up are closed each second, so that they do not hold up
            // the game and with it the effect.
            Run.popUpManager.closeAllPopUp();
            Seconds(1);
        }

        Assert.False(IsShown(effect));
    }

    [Theory]
    [InlineData(SkillType.MoveFast, 1, 2.5f)]
    [InlineData(SkillType.Violent, 10, 1.5f)]
    [InlineData(SkillType.RiskDamage, 10, 3)]
    [InlineData(SkillType.StopEnemy, 5, 0)]
    [InlineData(SkillType.EXPUp, 10, 2)]
    public void A_timed_skill_changes_the_game_until_its_time_is_up(SkillType skill, float seconds, float factor)
    {
        Use(skill);
        // Measuring takes 0.2 seconds itself. For a skill of 10 seconds the first reading runs
        // from 9.5 to 9.7, and the second starts at 10.3, safely past the end.
        Seconds(seconds - 0.5f);
        var during = Measure(skill);
        Seconds(0.6f);

        // The factor is the reading during the skill divided by the one after it. A stopped enemy
        // covers no distance, hence 0 for the freeze.
        Assert.Equal(factor, during / Measure(skill), tolerance: 0.01f);
    }

    /// <summary>What the hero wears is taken back by the skill alone: nothing may cut it short.</summary>
    [Theory]
    [InlineData(SkillType.Shield, 5)]
    [InlineData(SkillType.MoveFast, 1)]
    [InlineData(SkillType.Violent, 10)]
    [InlineData(SkillType.RiskDamage, 10)]
    [InlineData(SkillType.StopEnemy, 5)]
    [InlineData(SkillType.EXPUp, 10)]
    [InlineData(SkillType.ChestArrow, 10)]
    public void What_a_timed_skill_puts_on_the_hero_stays_for_the_whole_skill(SkillType skill, float seconds)
    {
        Use(skill);
        var effect = EffectNameOf(skill);
        // Looks 0.3 seconds before the end and again 0.3 seconds after it, so an effect that
        // leaves early fails as well as one that lingers.
        Seconds(seconds - 0.3f);
        Assert.True(IsShown(effect));

        Seconds(0.6f);
        Assert.False(IsShown(effect));
    }

    [Theory]
    [InlineData(SkillType.Shield, 95, 1)]
    [InlineData(SkillType.AimGroundShoot, 12, 5)]
    public void A_damaging_skill_hurts_all_in_its_area_by_the_heros_level(SkillType skill, float damage, int hitsInASecond)
    {
        StartQuietRun(new RunSetup { Skill = skill });
        var (victim, other, outside) = (Dummy(x: -1, z: 2), Dummy(x: 1, z: 2), Dummy(z: -9));
        Frames(2);

        Tap(Key.Space);
        // One enemy inside the area dies right after the key, which must not spoil the damage to
        // the one beside it.
        victim.death();
        Seconds(1.15f);

        // The shield's blow lands once for 95, while the ground fire lands five times for 12,
        // which makes 60.
        Assert.Equal(other.health - damage * hitsInASecond, other.curHealth);
        Assert.Equal(outside.health, outside.curHealth);
    }

    [Fact]
    public void Under_the_risk_skill_a_block_still_holds_but_any_wound_kills()
    {
        Use(SkillType.RiskDamage);
        // The block takes the first blow. The second comes after a pause and meets no block, so a
        // single point of damage is deadly.
        Hero.addExtraBlock(1);

        Hero.onDamage(1);
        Seconds(1.1f);
        Assert.False(Hero.isDie);

        Hero.onDamage(1);
        Assert.True(Hero.isDie);
    }

    [Fact]
    public void A_summoned_vehicle_can_be_entered_on_the_spot()
    {
        Use(SkillType.GetVehicle);
        Seconds(0.5f);
        Tap(Key.E);

        Assert.True(Hero.inDriving);
    }

    [Fact]
    public void A_freeze_that_runs_out_after_the_victory_leaves_the_battle_frozen()
    {
        Use(SkillType.StopEnemy);
        Seconds(4);
        Run.gemeWinComplete();
        // Six seconds have passed since the key, one more than the freeze lasts, and the victory
        // has come in between.
        Seconds(2);

        Assert.True(Manager.enemyStopAction);
    }

    /// <summary>A frozen enemy attacks no one: neither the hero who walks into it nor the car that rams it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frozen_enemy_hurts_nothing_that_runs_into_it(bool driving)
    {
        Use(SkillType.StopEnemy);
        // When the hero walks, the car is parked nine units aside, so that the final comparison
        // can read both healths in either case.
        var car = Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Hero.pos + Vector3.UnitX * (driving ? 0 : 9));
        if (driving)
            Hero.driveVehicle(car);
        Spawn(z: 4);

        Devices.Keyboard.Press(Key.W);
        Seconds(2);

        // The walker stood at z 4. Getting past 6 proves that the hero really ran into it, without
        // which unhurt health would mean nothing.
        Assert.True(Hero.pos.Z > 6, "The hero did not reach the walker straight ahead.");
        Assert.Equal((Hero.healthMax, car.fixMaxhealth), (Hero.curHealth, car.curHealth));
    }

    [Fact]
    public void A_frozen_enemy_that_still_touches_the_hero_strikes_when_it_thaws()
    {
        Use(SkillType.StopEnemy);
        Spawn(z: 1);
        Seconds(4.5f);
        Assert.Equal(Hero.healthMax, Hero.curHealth);

        // Neither of the two has moved, so the wound has to come from the contact that lasted
        // through the freeze, not from a new one.
        Seconds(1);
        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    [Fact]
    public void A_summoned_chest_opens_without_a_step()
    {
        Use(SkillType.GetChest);

        PlayUntil(() => Platform.Audio.Count(nameof(SoundType.OpenChest)) > 0, withinSeconds: 5);
    }

    [Fact]
    public void The_cooldown_refuses_the_key_stands_still_in_a_pause_and_shrinks_with_the_shops_items()
    {
        var shop = new EventHelper();
        shop.fireEvent(CommonEvent.ID.skillCDScale, 0.8f);
        shop.fireEvent(CommonEvent.ID.skillCDScale, 0.8f);
        // Two items of 0.8 multiply to 0.64 of the base cooldown.
        var cooldown = getSkillCD(SkillType.Shield) * 0.64f;
        Devices.Mouse.Click(SkillButton.button.Rect.ScreenBounds.Center);
        Seconds(cooldown / 2 + 0.05f);
        Assert.Equal("50%", SkillButton.tipsText.Text);

        Tap(Key.Space);
        // The first call opens the menu and the second closes it. A whole cooldown passes in
        // between and must not count.
        Run.popupGameMenuPanel();
        Seconds(cooldown);
        Run.popupGameMenuPanel();
        // With the half from before the pause, this ends 0.25 seconds short of the cooldown. The
        // last wait goes 0.15 seconds beyond it.
        Seconds(cooldown / 2 - 0.3f);
        Assert.False(SkillButton.canDoSkill);
        // One sound means that the key pressed halfway through was refused, for only the click on
        // the button set the skill off.
        Assert.Equal(1, Platform.Audio.Count(nameof(SoundType.SkillBase)));

        Seconds(0.4f);
        Assert.True(SkillButton.canDoSkill);
        Assert.Equal("<Space>", SkillButton.tipsText.Text);
    }

    /// <summary>
    /// Reads the templates of the current hero, so a run must have started. Skills without a case
    /// of their own share the summoning effect.
    /// </summary>
    private static string EffectNameOf(SkillType skill)
    {
        var all = Hero.skillInstant.templates;
        return skill switch
        {
            SkillType.Shield => all.shield.Name,
            SkillType.MoveFast => all.moveFastVFX.Name,
            SkillType.Violent => all.violentVFX.Name,
            SkillType.RiskDamage => all.riskVFX.Name,
            SkillType.PlaneBoom => all.bomber.Name,
            SkillType.StopEnemy => all.stopVFX.Name,
            SkillType.HeliShooter => all.helicopter.Name,
            SkillType.EXPUp => all.EXPUpTips.Name,
            SkillType.ChestArrow => all.chestArrowTips.Name,
            SkillType.AimGroundShoot => all.groundShoot.Name,
            _ => all.summonVFX.Name,
        };
    }

    /// <summary>
    /// Looks at the roots of the world and the direct children of the hero, not deeper. An effect
    /// that is switched off counts as gone.
    /// </summary>
    private bool IsShown(string name) =>
        World.Roots.Concat(Hero.Node.Children.ToArray()).Any(node => node.Name == name && node.ActiveInTree);

    private void Use(SkillType skill)
    {
        StartQuietRun(new RunSetup { Skill = skill });
        Tap(Key.Space);
    }

    /// <summary>What the skill is meant to change, as a player would notice it.</summary>
    private float Measure(SkillType skill)
    {
        // Each reading takes a fresh enemy, so earlier wounds do not matter. One point of damage
        // shows the damage skills as a loss of 1.5 or 3.
        var enemy = Spawn();
        var (start, health) = (enemy.pos, enemy.curHealth);
        enemy.gainDamage(1, needReaction: false);
        Seconds(0.2f);
        return skill switch
        {
            SkillType.MoveFast => Hero.getMoveSpeed(),
            SkillType.StopEnemy => Vector3.Distance(start, enemy.pos),
            SkillType.EXPUp => Hero.skillInstant.EXPGainScale,
            _ => health - enemy.curHealth,
        };
    }
}
