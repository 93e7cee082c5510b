namespace Quorvane.Tests.Game.Cards;

/// <summary>A firing range in a real run: nothing spawns, enemies stand where they are put, and the gun fires only when told to.</summary>
public sealed class CardTrial
{
    private const float Indestructible = 100_000;

    private readonly List<EnemyBase> _dummies = [];

    public CardTrial(GamePlayInstance run)
    {
        Run = run;
        run.enemyManager.pause = run.enemyManager.enemyStopAction = true;
        SettingPanel.autoAim = SettingPanel.autoAtk = false;
    }

    public GamePlayInstance Run { get; }

    public Hero Hero => Run.hero;

    public MainWeaponBase Gun => Hero.getMainWeapon();

    /// <summary>The health that all dummies together have lost.</summary>
    public float Damage => _dummies.Sum(DamageTo);

    /// <summary>How many dummies have lost any health.</summary>
    public int HurtCount => _dummies.Count(dummy => DamageTo(dummy) > 0);

    public static float DamageTo(EnemyBase dummy) => dummy.health - dummy.curHealth;

    /// <summary>Lets time pass, and hands itself back so that a measure can follow.</summary>
    public CardTrial Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds / Time.Step); steps > 0; steps--)
            World.Current.Frame(Time.Step);
        return this;
    }

    /// <summary>A walker at this offset from the hero. It gives no experience, so no level-up interrupts the trial.</summary>
    public EnemyBase Dummy(float x, float z, float health = Indestructible)
    {
        var dummy = Run.SpawnExtra(CharacterType.NormalZomb, new Vector3(x, 0, z), health);
        _dummies.Add(dummy);
        return dummy;
    }

    /// <summary>Dummies in rings around the hero, from 2 to 10 units away.</summary>
    public CardTrial Crowd(float health = Indestructible)
    {
        for (var radius = 2f; radius <= 10; radius += 1.6f)
        {
            var count = (int)(radius * 4);
            for (var i = 0; i < count; i++)
            {
                var place = Vector3.FromYaw(360f * i / count) * radius;
                Dummy(place.X, place.Z, health);
            }
        }

        return this;
    }

    /// <summary>Dummies one behind the other, straight ahead.</summary>
    public CardTrial Line(int count)
    {
        for (var i = 0; i < count; i++)
            Dummy(0, 2.5f + 1.2f * i);
        return this;
    }

    /// <summary>What the hero's add-ons do to a crowd by themselves.</summary>
    public float DamageToCrowd(float seconds) => Crowd().Wait(seconds).Damage;

    /// <summary>What reaches one more dummy at this offset.</summary>
    public float DamageAt(float x, float z, float seconds)
    {
        var dummy = Dummy(x, z);
        Wait(seconds);
        return DamageTo(dummy);
    }

    /// <summary>How many dummies are on fire.</summary>
    public int Burning() => _dummies.Count(dummy => dummy.body.bodyFireVFX.Active);

    /// <summary>How many pooled copies of this kind are out.</summary>
    public int Count<T>() where T : Component => World.Current.Roots.Count(node => node.Active && node.Has<T>());

    /// <summary>Sends bullets of the gun straight ahead, without spread and without spending rounds.</summary>
    public CardTrial Shoot(int times = 1, float secondsApart = 0.6f)
    {
        for (var i = 0; i < times; i++)
        {
            Gun.launchBullet(Hero.pos.Flat + Vector3.UnitY, Vector3.UnitZ);
            Wait(secondsApart);
        }

        return this;
    }

    /// <summary>Holds the trigger for a while.</summary>
    public CardTrial Fire(float seconds)
    {
        Devices.Mouse.Press(MouseButton.Left);
        Wait(seconds);
        Devices.Mouse.Release(MouseButton.Left);
        return this;
    }

    public CardTrial Walk(float seconds)
    {
        Devices.Keyboard.Press(Key.W);
        Wait(seconds);
        Devices.Keyboard.Release(Key.W);
        return this;
    }

    /// <summary>Hits the hero, and waits until he can be hit again.</summary>
    public CardTrial Hurt(int damage = 1)
    {
        Hero.onDamage(damage);
        return Wait(1.1f);
    }

    /// <summary>Kills that count for money and streaks.</summary>
    public CardTrial Kill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var victim = Run.enemyManager.generateEnemy(CharacterType.NormalZomb, Hero.pos - Vector3.UnitZ * 20, absoluteGenerate: true)!;
            victim.death();
        }

        return this;
    }

    /// <summary>What a blow of 100 does to a fresh dummy this far ahead.</summary>
    public float Blow(float distance = 20)
    {
        var dummy = Dummy(0, distance);
        dummy.gainDamage(100);
        return DamageTo(dummy);
    }
}
