using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>
/// The end of a long run, held for good: a hero with a full build in the city, the marks of a tower and of a key's
/// destination, and the horde of the highest threat level, which is topped up as fast as it falls.
/// </summary>
public sealed class LateScene
{
    public const int HordeSize = 600;

    /// <summary>Long enough for the pools to fill and the code to be compiled at its best.</summary>
    public const float WarmUpSeconds = 60;

    /// <summary>A walker's at the twelfth minute.</summary>
    private const float EnemyHealth = 300;

    private const float EliteHealth = 3000;

    /// <summary>Every so many newcomers, one is an elite, and a swarm of mosquitoes comes with it.</summary>
    private const int EliteEvery = 150;

    private const int SwarmSize = 20;

    /// <summary>Three unites and a seventh card, all of them weapons.</summary>
    private static readonly BuilderItemType[] Build = [fireAndCircleATK, boomAndSplitLaser, superRobot, damageField];

    private readonly GamePlayInstance _run;

    public LateScene(GameRig game)
    {
        _run = game.StartRun(new RunSetup { Weapon = EquipFactory.MainWeaponType.autoRifle });
        _run.enemyManager.pause = true;
        _run.hero.noHurt = true;
        SettingPanel.autoAim = SettingPanel.autoAtk = SettingPanel.needDamageNum = true;
        Array.ForEach(Build, card => _run.CompleteCard(card));
        _run.unlockMoveChest(_run.getNewMoveChestDest()!.Value);
    }

    public int Enemies => _run.enemyManager.enemySet.Count;

    /// <summary>How many enemies have come so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>Tops the horde up and runs a frame.</summary>
    public void Frame()
    {
        if (Time.Scale == 0)
            throw new InvalidOperationException("Something has paused the late scene, so there is nothing to measure.");

        while (Enemies < HordeSize)
            AddEnemy();

        // Swarms and the walkers out of broken buildings would give experience, and a level-up would stop the game.
        foreach (var enemy in _run.enemyManager.enemySet)
            enemy.rewardScale = 0;
        foreach (var mosquito in _run.enemyManager.groupEnemySet)
            mosquito.rewardScale = 0;

        World.Current.Frame(Sandbox.FrameSeconds);
    }

    public void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds / Sandbox.FrameSeconds); frames > 0; frames--)
            Frame();
    }

    private void AddEnemy()
    {
        var offset = Rng.Rules.Direction() * Rng.Rules.Range(14f, 28f);
        if (++Spawned % EliteEvery != 0)
        {
            const int level = ThreatTables.maxThreaLevel;
            var threat = _run.characterFactory.threatTables;
            _run.SpawnExtra(threat.kindAt(level, Rng.Rules.Range(0, threat.totalAt(level))), offset, EnemyHealth);
            return;
        }

        _run.SpawnExtra(EnemyManager.eliteTypes[Spawned / EliteEvery % EnemyManager.eliteTypes.Length], offset, EliteHealth);
        _run.enemyManager.generateGroupRush(SwarmSize);
    }
}
