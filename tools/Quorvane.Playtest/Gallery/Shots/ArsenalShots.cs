using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>Each weapon card at its ultimate and each unite, at work on a horde that closes in.</summary>
internal static class ArsenalShots
{
    /// <summary>Seconds that the horde walks before the picture, at most.</summary>
    private const float Approach = 2.7f;

    /// <summary>From where the run starts to the open street.</summary>
    private static readonly Vector3 ToTheStreet = new(-13, 0, -8);

    /// <summary>Each with the seconds after the pick at which it shows best.</summary>
    private static readonly (BuilderItemType Card, float Seconds)[] Weapons =
    [
        (boom, 2.9f), (accumulLaser, 2.3f), (circleAtk, 2.7f), (damageField, 2.6f), (energyBall, 2.42f), (flyRobot, 8.15f),
        (followGun, 1.72f), (minePut, 8.87f), (shootFire, 1.35f), (splitLaser, 1.95f), (staticGun, 10.85f), (swordWave, 0.7f),
    ];

    private static readonly (BuilderItemType Card, float Seconds)[] Unites =
    [
        (lifeAndShield, 3), (aimAndAgile, 1.5f), (fireAndCircleATK, 2.85f), (electrAndFollowGun, 1.7f), (superBullet, 1.3f),
        (superRobot, 10.6f), (boomAndSplitLaser, 3.25f), (fieldAccuLaser, 1.7f), (mineEngBall, 6.7f), (weakAndDamage, 2.9f),
    ];

    public static IEnumerable<Shot> All =>
    [
        new("arsenal-models", studio => studio.ModelSheet(
        [
            .. new[] { DroneModels.Drone, DroneModels.MiniDrone, SentryModel.Base, SentryModel.Head }.Select(Lifted),
            .. new[] { OrdnanceModels.Bomb, OrdnanceModels.Mine, OrdnanceModels.SawBlade }.Select(Lifted),
            .. new[] { GadgetModels.Mortar, GadgetModels.Prism, GadgetModels.Coil, GadgetModels.Sword, GadgetModels.Lens }.Select(Lifted),
            .. new[] { GadgetModels.SideGun, GadgetModels.ForkedSideGun, GadgetModels.FlameThrower }.Select(Lifted),
        ])),
        .. Weapons.Select(weapon => new Shot($"arsenal-{weapon.Card}", studio => Fight(studio, weapon.Seconds, weapon.Card))),
        .. Unites.Select(unite => new Shot($"unite-{unite.Card}", studio => Unite(studio, unite.Seconds, unite.Card))),
        new("arsenal-point-blank", PointBlank),
        new("arsenal-full-build", FullBuild),
        new("arsenal-worn", Worn),
    ];

    /// <summary>Most of these are built around their middle.</summary>
    private static (string, Action<Node>) Lifted(Mesh mesh) =>
        (mesh.Name, node => node.AddChild("Model", Vector3.UnitY * 0.8f).Add(new MeshView(mesh)));

    private static GamePlayInstance StartRun(Studio studio)
    {
        var run = studio.Game.StartRun(new RunSetup());
        run.enemyManager.pause = true;
        run.hero.noHurt = true;
        run.hero.Node.Position += ToTheStreet;
        SettingPanel.autoAtk = SettingPanel.needDamageNum = false;
        studio.Wait(1);
        return run;
    }

    private static void Fight(Studio studio, float seconds, BuilderItemType card)
    {
        var run = StartRun(studio);
        run.CompleteCard(card);
        SettingPanel.autoAtk = card > baseBuildEnd;

        // What the hero leaves behind needs a walk first.
        if (seconds > 2 * Approach)
        {
            Stroll(studio, seconds - Approach);
            seconds = Approach;
        }

        // From one side, and as tough as in the middle of a run.
        for (var i = 0; i < 55; i++)
            run.SpawnExtra(CharacterType.NormalZomb, Vector3.FromYaw(Rng.Rules.Range(45f, 125f)) * Rng.Rules.Range(10f, 21f), health: 150);
        studio.Wait(seconds);
    }

    private static void PointBlank(Studio studio)
    {
        var run = StartRun(studio);
        run.CompleteCard(boom);
        run.hero.getEquipBoom().throwBoom(run.hero.pos - Vector3.UnitZ);
        run.hero.getEquipBoom().throwBoom(run.hero.pos + Vector3.UnitX * 9);
        studio.Wait(0.7f);
    }

    /// <summary>Two of the unites show only when the hero is hit, or has a streak.</summary>
    private static void Unite(Studio studio, float seconds, BuilderItemType card)
    {
        Fight(studio, seconds, card);
        var run = GamePlayInstance.instance!;
        if (card == lifeAndShield)
        {
            run.hero.noHurt = false;
            run.hero.onDamage(1);
            studio.Wait(0.15f);
        }
        else if (card == weakAndDamage)
        {
            for (var i = 0; i < 15; i++)
                run.SpawnExtra(CharacterType.NormalZomb, Rng.Rules.InCircle(7), health: 1).death();
            studio.Wait(0.6f);
        }
    }

    private static void FullBuild(Studio studio) => new LateScene(studio.Game).Play(seconds: 20);

    /// <summary>Every add-on at once, from close by.</summary>
    private static void Worn(Studio studio)
    {
        var run = StartRun(studio);
        foreach (var (card, _) in Weapons)
        {
            if (run.builderRewardManager.rewardSlotFull())
                run.builderRewardManager.addHoldSlotNum();
            run.takeCard(run.builderRewardManager.getReward(card).nextStep);
        }

        run.hero.equipAddMiniFly();
        Stroll(studio, 6.8f);
        studio.Wait(0.5f);
        studio.Look(run.hero.pos + Vector3.UnitY, distance: 19);
    }

    /// <summary>Walks round a small square.</summary>
    private static void Stroll(Studio studio, float seconds)
    {
        const float Side = 0.75f;
        Key[] keys = [Key.D, Key.W, Key.A, Key.S];
        for (var leg = 0; leg * Side < seconds; leg++)
        {
            var key = keys[leg % keys.Length];
            Devices.Keyboard.Press(key);
            studio.Wait(Math.Min(Side, seconds - leg * Side));
            Devices.Keyboard.Release(key);
        }
    }
}
