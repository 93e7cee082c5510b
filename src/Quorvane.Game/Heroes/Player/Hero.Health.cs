using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// Health, hits, the protection after a hit, rebirth and death.
public sealed partial class Hero
{
    public const int s_totalMaxHealth = 13;

    private const float protectSeconds = 1;
    private const int protectFlashes = 5;

    /// <summary>Lifts the collider out of every contact.</summary>
    private static readonly Vector3 colliderLift = new(0, 500, 0);

    private static readonly Color shieldFlashColor = Color.Hex("#437CFF");

    private readonly FrozenTouches _frozenTouches = new();
    private Vector3 _colliderPos;
    private bool _rebornMark;
    private float _missProbaby;
    private Action? _hurtBuff;
    private Routine? hitRecoverCoro;
    private Routine? regularRecoverCoro;

    public required HitFlash hitFlash { get; init; }

    /// <summary>While set, every hit is ignored.</summary>
    public bool noHurt { get; set; }

    public int healthMax => heroConfig.baseHealth + _addition.extraHealth;

    public int curHealth { get; private set; }

    public bool isDie { get; private set; }

    private bool isOutOfReach => capsuleCollider.Center != _colliderPos;

    /// <summary>The one way in which the hero is hurt.</summary>
    public void onDamage(int damage)
    {
        if (noHurt || isDie || isOutOfReach)
            return;

        if (_missProbaby > 0 && Rng.Rules.Chance(_missProbaby))
        {
            showMiss();
            return;
        }

        _evt.fireEvent(CommonEvent.ID.heroHurt);
        checkDamageMoney();
        _hurtBuff?.Invoke();

        var hitsHealth = curBlock == 0;
        if (hitsHealth)
            loseHealth(damage);
        else
            loseBlock(damage);

        if (curHealth <= 0 && !tryReborn())
        {
            die();
            return;
        }

        damageProtect(hitsHealth);
        resumeBlockRecovery();
    }

    /// <summary>Heals, or with a negative number takes a price paid in health.</summary>
    public void addHealth(int amount)
    {
        setHealth(Math.Clamp(curHealth + amount, 0, healthMax));
        if (amount <= 0)
            return;

        SoundType.GetHealth.play();
        effects.showHeal();
    }

    /// <summary>Changes the maximum health. A gain comes filled.</summary>
    public void addExtraHealth(int amount)
    {
        _addition.extraHealth = Math.Clamp(healthMax + amount, 1, s_totalMaxHealth) - heroConfig.baseHealth;
        _evt.fireEvent(CommonEvent.ID.heroMaxHealth, healthMax);
        setHealth(Math.Min(curHealth + Math.Max(amount, 0), healthMax));
    }

    /// <summary>Heals 1 now and then once in every period, for the rest of the run.</summary>
    public void regularRecoverHealth(float second)
    {
        regularRecoverCoro?.Stop();
        regularRecoverCoro = StartRoutine(Volley.nowAndEvery(() => second, () => addHealth(1)));
    }

    /// <summary>Starts the protection after a hit anew, with a white flash if health was hit and a blue one if not.</summary>
    public void damageProtect(bool hurtMark)
    {
        hitRecoverCoro?.Stop();
        hitRecoverCoro = StartRoutine(hitRecover());
        hitFlash.flash(hurtMark ? Color.White : shieldFlashColor, protectFlashes);
    }

    /// <summary>A driver stays out of reach, whatever is asked.</summary>
    public void setColliderEnable(bool enable) =>
        capsuleCollider.Center = enable && !inDriving ? _colliderPos : _colliderPos + colliderLift;

    /// <summary>Pays the money that a card grants for being hit.</summary>
    public void checkDamageMoney()
    {
        var run = GamePlayInstance.instance!;
        if (run.hurtAddMoney <= 0)
            return;

        run.extraGainMoney += run.hurtAddMoney;
        showGainMoneyVFXNum(run.hurtAddMoney);
    }

    protected override void OnStep() => _frozenTouches.strikeIfThawed(this, static (hero, enemy) => hero.takeTouch(enemy));

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.TryGet(out EnemyBase? enemy) && !enemy.isDead && _frozenTouches.strikesNow(enemy))
            takeTouch(enemy);
    }

    protected override void OnCollisionExit(Collider other) => _frozenTouches.parted(other);

    private void takeTouch(EnemyBase enemy)
    {
        enemy.doAttackAni();
        onDamage(1);
    }

    private void setHealth(int health)
    {
        curHealth = health;
        _evt.fireEvent(CommonEvent.ID.heroHealthChange, curHealth);
    }

    private void loseHealth(int damage)
    {
        setHealth(skillInstant.hurtJustDead ? 0 : Math.Max(0, curHealth - damage));
        SoundType.HeroDamage.play();
        GamePlayInstance.instance!.showBloodTips();
    }

    private bool tryReborn()
    {
        if (!_rebornMark)
            return false;

        _rebornMark = false;
        setHealth(Math.Clamp((int)heroConfig.giftDeadReborn, 1, healthMax));
        effects.showReborn();
        _evt.fireEvent(CommonEvent.ID.heroRebornTrigger, false);
        SoundType.Reborn.play();
        return true;
    }

    private void die()
    {
        isDie = true;
        (heroType.isMan ? SoundType.ManDeath : SoundType.WomenDeath).play();
        Node.Active = false;
        effects.showDeath();
        GamePlayInstance.instance!.gameOver();
    }

    private IEnumerator<Wait> hitRecover()
    {
        setColliderEnable(false);
        yield return Wait.Seconds(protectSeconds);
        setColliderEnable(true);
    }
}
