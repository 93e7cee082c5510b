using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>The numbers of every kind of enemy.</summary>
public sealed class EnemyConfig : IConfigRecord
{
    public required KindInfo[] kinds { get; init; }
    public required RangeEnemy.Config rangeFly { get; init; }
    public required BoomEnemy.Config boomZomb { get; init; }
    public required BoomEnemy.Config flyBoom { get; init; }
    public required MosquitoEnemy.Config mosquito { get; init; }
    public required UnderGWorm.Config worm { get; init; }
    public required ShootAttach.Config dragonShot { get; init; }
    public required BossMelee.Config bossMelee { get; init; }
    public required ShootingBoss.Config bossRange { get; init; }
    public required ShootingBoss.Config bossSpecial { get; init; }
    public required ShootingBoss.Config bossNestTracker { get; init; }

    public KindInfo getKind(CharacterType kind) => kinds.First(row => row.characterType == kind);

    public void validate(ConfigCheck check)
    {
        check.covers(kinds, row => row.characterType, ConfigCheck.allBut(CharacterType.none));
        check.each(kinds);
        check.record(rangeFly);
        check.record(boomZomb);
        check.record(flyBoom);
        check.record(mosquito);
        check.record(worm);
        check.record(dragonShot);
        check.record(bossMelee);
        check.record(bossRange);
        check.record(bossSpecial);
        check.record(bossNestTracker);
    }

    /// <summary>What every kind has.</summary>
    public sealed record KindInfo : IConfigRecord
    {
        public required CharacterType characterType { get; init; }
        public float health { get; init; } = 100;

        /// <summary>Health gained with each stage.</summary>
        public float stageAddHealth { get; init; } = 5;

        /// <summary>Seconds of the hero's damage gained as health with each stage, up to <see cref="addSecondDPSMax"/>.</summary>
        public float stageAddSecondDPSHealth { get; init; }

        public float addSecondDPSMax { get; init; }
        public float dieEXP { get; init; } = 1;

        /// <summary>What it costs a vehicle or the guarded core to be rammed by this kind.</summary>
        public int bodyDamage { get; init; } = 1;

        public float radius { get; init; } = 0.5f;
        public float mass { get; init; } = 1;
        public float drag { get; init; } = 5;

        /// <summary>The force that drives it. Its speed settles at force / (mass * drag).</summary>
        public float moveSpeedScale { get; init; } = 1;

        /// <summary>The force that drives it just after a hit.</summary>
        public float hitRecoverSpeedScale { get; init; } = 0.2f;

        /// <summary>In GuardBase it heads for the core rather than the hero.</summary>
        public bool guardRush { get; init; }

        /// <summary>Left far behind, it comes back near the hero at full health.</summary>
        public bool needCheckHeroDistBlink { get; init; } = true;

        public EnemyDieChestSpawn.Config? chests { get; init; }

        public void validate(ConfigCheck check)
        {
            check.positive(health);
            check.atLeast(stageAddHealth, 0);
            check.atLeast(stageAddSecondDPSHealth, 0);
            check.atLeast(addSecondDPSMax, 0);
            check.atLeast(dieEXP, 0);
            check.atLeast(bodyDamage, 0);
            check.positive(radius);
            check.positive(mass);
            check.positive(drag);
            check.atLeast(moveSpeedScale, 0);
            check.atLeast(hitRecoverSpeedScale, 0);
            if (chests is not null)
                check.record(chests);
        }
    }
}
