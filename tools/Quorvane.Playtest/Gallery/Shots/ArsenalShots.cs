using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>Each weapon card at its ultimate and each unite, at work on a horde that closes in.</summary>
internal static class ArsenalShots
{
    /// <summary>Each with the seconds after the pick at which it shows best.</summary>
    private static readonly (BuilderItemType Card, float Seconds)[] Weapons =
    [
        (boom, 2.9f), (accumulLaser, 1.7f), (circleAtk, 2.7f), (damageField, 2.6f), (energyBall, 2.4f), (flyRobot, 2.2f),
        (followGun, 1.75f), (minePut, 5.2f), (shootFire, 2.85f), (splitLaser, 1.95f), (staticGun, 12.9f), (swordWave, 3.4f),
    ];

    private static readonly (BuilderItemType Card, float Seconds)[] Unites =
    [
        (lifeAndShield, 3.5f), (aimAndAgile, 2), (fireAndCircleATK, 2.85f), (electrAndFollowGun, 1.7f), (superBullet, 1.8f),
        (superRobot, 12.9f), (boomAndSplitLaser, 3.2f), (fieldAccuLaser, 2.2f), (mineEngBall, 6.5f), (weakAndDamage, 2.5f),
    ];

    public static IEnumerable<Shot> All =>
    [
        new("arsenal-models", studio => studio.ModelSheet(
            DroneModels.Drone, DroneModels.MiniDrone, SentryModel.Base, SentryModel.Head, OrdnanceModels.Bomb, OrdnanceModels.Mine,
            OrdnanceModels.SawBlade, GadgetModels.Mortar, GadgetModels.Prism, GadgetModels.Coil, GadgetModels.Sword, GadgetModels.Lens,
            GadgetModels.SideGun, GadgetModels.ForkedSideGun, GadgetModels.FlameThrower)),
        .. Weapons.Select(weapon => new Shot($"arsenal-{weapon.Card}", studio => Fight(studio, weapon.Seconds, weapon.Card))),
        .. Unites.Select(unite => new Shot($"unite-{unite.Card}", studio => Fight(studio, unite.Seconds, unite.Card))),
        new("arsenal-full-build", studio => Fight(studio, 4.4f, fireAndCircleATK, boomAndSplitLaser, superRobot, swordWave)),
        new("arsenal-worn", Worn),
    ];

    private static GamePlayInstance StartRun(Studio studio)
    {
        var run = studio.Game.StartRun(new RunSetup());
        run.enemyManager.pause = true;
        SettingPanel.autoAim = true;
        SettingPanel.autoAtk = false;
        studio.Wait(1);
        return run;
    }

    private static void Fight(Studio studio, float seconds, params BuilderItemType[] cards)
    {
        const float Approach = 3;
        var run = StartRun(studio);
        Array.ForEach(cards, card => Complete(run, card));

        // Only the shield's unite needs the hero to be hit, and only unites need the gun.
        run.hero.noHurt = !cards.Contains(lifeAndShield);
        SettingPanel.autoAtk = cards.Any(card => card > baseBuildEnd);

        // What piles up behind the hero needs a walk first.
        if (seconds > Approach + 1.5f)
        {
            Stroll(studio, seconds - Approach);
            seconds = Approach;
        }

        for (var i = 0; i < 110; i++)
            SpawnWalker(run, Rng.Rules.Direction() * Rng.Rules.Range(9f, 20f) + Vector3.UnitX * 2);
        studio.Wait(seconds);
    }

    /// <summary>Every add-on at once, from close by.</summary>
    private static void Worn(Studio studio)
    {
        var run = StartRun(studio);
        foreach (var (card, _) in Weapons)
            run.takeCard(run.builderRewardManager.getReward(card).nextStep);
        run.hero.equipAddMiniFly();
        Stroll(studio, 6.8f);
        studio.Look(run.hero.pos + Vector3.UnitY, distance: 17);
    }

    /// <summary>Takes what is left of a card, and of its parents if it is a unite.</summary>
    private static void Complete(GamePlayInstance run, BuilderItemType type)
    {
        var card = run.builderRewardManager.getReward(type);
        foreach (var recipe in run.builderRewardManager.getUniteItemList().Where(recipe => recipe.unite == card))
        {
            Complete(run, recipe.first.itemType);
            Complete(run, recipe.second.itemType);
        }

        while (!card.isUpdateFinal)
            run.takeCard(card.nextStep);
    }

    /// <summary>Walks a small square, which stays clear of whatever the map has built.</summary>
    private static void Stroll(Studio studio, float seconds)
    {
        const float Side = 0.7f;
        Key[] keys = [Key.D, Key.W, Key.A, Key.S];
        for (var leg = 0; leg * Side < seconds; leg++)
        {
            var key = keys[leg % keys.Length];
            Devices.Keyboard.Press(key);
            studio.Wait(Math.Min(Side, seconds - leg * Side));
            Devices.Keyboard.Release(key);
        }
    }

    /// <summary>As tough as in the middle of a run, and worth nothing, so that no level-up covers the picture.</summary>
    private static void SpawnWalker(GamePlayInstance run, Vector3 offset)
    {
        var walker = run.enemyManager.generateEnemy(CharacterType.NormalZomb, run.hero.pos + offset, absoluteGenerate: true)!;
        walker.health = 150;
        walker.init();
        walker.rewardScale = 0;
    }
}
