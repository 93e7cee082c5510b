using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// Ramming, health, repair and the end.
public sealed partial class Vehicle
{
    private const float baseRamDamage = 100;
    private const float ramDamagePerThreat = 10;
    private const float obstructionDamage = 100;

    /// <summary>What it costs the vehicle to hit an obstruction.</summary>
    private const float crashDamage = 4;

    private const float boomDamageScale = 3;
    private const float fireHeight = 0.2f;

    /// <summary>
    /// What it pushes along gets clear between two long frames. Meeting that again so soon is still the same blow, or
    /// one brute would wreck a tank on a slow machine.
    /// </summary>
    private const float sameContactSeconds = 0.2f;

    private static readonly Color flashColor = Color.Hex("#8A8A8A");

    private readonly Dictionary<Collider, double> _partedAt = [];
    private readonly FrozenTouches _frozenTouches = new();
    private float _curAutoFixTime;
    private bool _isDead;

    public required HitFlash hitFlash { get; init; }

    public required Slider healthProgress { get; init; }

    /// <summary>Plays whenever it rams something.</summary>
    public required Node hitVFX { get; init; }

    /// <summary>The burnt-out shell that it leaves behind, which is only for the eye.</summary>
    public required Template<Node> wreck { get; init; }

    /// <summary>Its health before any bonus.</summary>
    public float maxHealth { get; init; } = 10;

    public float fixMaxhealth { get; private set; }

    public float curHealth { get; private set; }

    /// <summary>What ramming does to an enemy. It keeps up with the horde's health.</summary>
    public static float getBaseDamage() =>
        baseRamDamage + run.enemyManager.stageAddHealthRatio * run.enemyManager.curThreaLevel * ramDamagePerThreat;

    /// <summary>Takes on the present health bonuses. The damage that it has taken stays.</summary>
    public void checkFixMaxHealth()
    {
        var lost = fixMaxhealth - curHealth;
        fixMaxhealth = maxHealth * run.vehicleManager.healthScale;
        setHealth(fixMaxhealth - lost);
    }

    public void onDamage(float damage)
    {
        if (_isDead)
            return;

        setHealth(curHealth - damage);
        if (curHealth <= 0)
            death(isDistDeath: false);
        else
            hitFlash.flash(flashColor);
    }

    /// <param name="isDistDeath">Whether it was only left far behind, and so goes without a bang.</param>
    public void death(bool isDistDeath)
    {
        if (_isDead)
            return;

        _isDead = true;
        _heroMark?.downVehicle(isDeadth: true);
        if (!isDistDeath)
            explode();

        run.vehicleManager.removeVehicle(this);
        run.vehicleFactory.returnVehicle(this);
    }

    protected override void OnStep()
    {
        _frozenTouches.strikeIfThawed(this, static (vehicle, enemy) => vehicle.takeBlow(enemy));
        if (!heroDriving || run.vehicleManager.autoFixScale <= 0)
            return;

        _curAutoFixTime += Time.Step;
        if (_curAutoFixTime < VehicleManager.autoFixGapTime)
            return;

        _curAutoFixTime = 0;
        setHealth(curHealth + fixMaxhealth * run.vehicleManager.autoFixScale);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!heroDriving || (_partedAt.Remove(other, out var partedAt) && Time.Now - partedAt < sameContactSeconds))
            return;

        if (other.Node.Get<EnemyBase>() is { isDead: false } enemy)
            ram(enemy);
        else if (other.Node.TryGet(out IBreakable? obstruction))
            crashInto(obstruction);
    }

    protected override void OnCollisionExit(Collider other)
    {
        _frozenTouches.parted(other);
        if (heroDriving)
            _partedAt[other] = Time.Now;
    }

    private void initHealth()
    {
        _partedAt.Clear();
        (_isDead, _curAutoFixTime, fixMaxhealth, curHealth) = (false, 0, 0, 0);
        hitVFX.Active = false;
        checkFixMaxHealth();
    }

    private void setHealth(float health)
    {
        curHealth = Math.Min(health, fixMaxhealth);
        healthProgress.Value = curHealth / fixMaxhealth;
    }

    private void ram(EnemyBase enemy)
    {
        if (run.inputManager.inMoving)
        {
            enemy.gainDamage(getBaseDamage());
            if (enemy.isDead)
                AchievementInstance.instance.addCarKillAchieveCount();
            hitVFX.Reactivate();
            SoundType.CarHitBody.play();
        }

        if (_frozenTouches.strikesNow(enemy))
            takeBlow(enemy);
    }

    /// <summary>Only a driven vehicle feels what it touches.</summary>
    private void takeBlow(EnemyBase enemy)
    {
        if (heroDriving)
            onDamage(enemy.bodyDamage);
    }

    private void crashInto(IBreakable obstruction)
    {
        obstruction.getDamage(obstructionDamage);
        hitVFX.Reactivate();
        SoundType.CarHitObs.play();
        if (obstruction.isBuild)
            SoundType.CarHitObsBuildAdd.play();

        onDamage(crashDamage);
    }

    private void explode()
    {
        var blast = run.bulletFactory.getVehicleBoom();
        blast.Node.Position = pos;
        blast.damage = boomDamageScale * getBaseDamage();
        run.bulletFactory.getFireField().Node.Position = pos with { Y = fireHeight };
        wreck.Spawn(pos, Node.Rotation);
        SoundType.BucketBoom.play();
    }
}
