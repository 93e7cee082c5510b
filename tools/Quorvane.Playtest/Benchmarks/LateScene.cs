using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>The end of a long run, held for good: a hero with a full build, and a horde that is topped up as fast as it falls.</summary>
internal sealed class LateScene
{
    private const int HordeSize = 600;

    /// <summary>A walker's at the twelfth minute.</summary>
    private const float EnemyHealth = 300;

    /// <summary>Three unites and a seventh card, all of them weapons.</summary>
    private static readonly BuilderItemType[] Build = [fireAndCircleATK, boomAndSplitLaser, superRobot, damageField];

    private static readonly CharacterType[] Kinds = [CharacterType.NormalZomb, CharacterType.SpiderZomb, CharacterType.DogZomb, CharacterType.SuperNormalZomb];
    private static readonly int[] KindWeights = [65, 20, 12, 3];

    private readonly GamePlayInstance _run;

    public LateScene(GameRig game)
    {
        _run = game.StartRun(new RunSetup { Weapon = EquipFactory.MainWeaponType.autoRifle });
        _run.enemyManager.pause = true;
        _run.hero.noHurt = true;
        SettingPanel.autoAim = SettingPanel.autoAtk = SettingPanel.needDamageNum = true;
        Array.ForEach(Build, card => _run.CompleteCard(card));
    }

    public int Enemies => _run.enemyManager.enemySet.Count;

    /// <summary>Call before each frame.</summary>
    public void TopUp()
    {
        if (Time.Scale == 0)
            throw new InvalidOperationException("Something has paused the late scene, so there is nothing to measure.");

        // Broken buildings release walkers that give experience, and a level-up would stop the game.
        foreach (var enemy in _run.enemyManager.enemySet)
            enemy.rewardScale = 0;

        for (var missing = HordeSize - Enemies; missing > 0; missing--)
            _run.SpawnExtra(Kinds[Rng.Rules.Weighted(KindWeights)], Rng.Rules.Direction() * Rng.Rules.Range(14f, 28f), EnemyHealth);
    }
}
