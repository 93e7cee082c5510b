using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A turret that stands for a while and is worn down by touch. The more of them stand, the stronger each one is.</summary>
public sealed class StandGun : AutoGun
{
    /// <summary>The height at which a turret is placed; its legs reach down from there.</summary>
    public const float standHeight = 1;

    private const float startStandTime = 5;
    private const float startAtkIncrease = 0.5f;
    private const float _fireGap = 1;
    private const float gapCutPerGun = 0.1f;
    private const float turnSharePerStep = 0.5f;
    private const int flashesPerHit = 3;
    private const float burstDamagePerRatio = 100;
    private const float burstSeconds = 1;

    private float _curStandTime;
    private float _health;
    private bool _isStanding;

    public static float standTime { get; set; } = startStandTime;

    public static int curStandGunNum { get; private set; }

    /// <summary>What each standing turret adds to the damage ratio of all.</summary>
    public static float gunNumAtkIncrease { get; set; } = startAtkIncrease;

    /// <summary>Whether a turret ends in a blast.</summary>
    public static bool dieBroken { get; set; }

    public required Node gunRotateModel { get; init; }
    public required HitFlash hitFlash { get; init; }

    /// <summary>Shown when one more hit will break it.</summary>
    public required Node smokeVFX { get; init; }

    public required Template<VFXBase> dieVFXPrefab { get; init; }
    public required Template<NovaDamageBullet> dieBrokenPrefab { get; init; }

    public override float fireGap => _fireGap - gapCutPerGun * (curStandGunNum - 1);

    protected override SoundType shotSound => SoundType.StandGunShot;

    public static void staticReset() =>
        (standTime, curStandGunNum, gunNumAtkIncrease, dieBroken) = (startStandTime, 0, startAtkIncrease, false);

    public void init(int health)
    {
        _isStanding = true;
        _health = health;
        curStandGunNum++;
    }

    public void onDamage(int damage)
    {
        _health -= damage;
        if (_health <= 0)
        {
            destroySelf();
            return;
        }

        if (_health == 1)
            smokeVFX.Active = true;
        hitFlash.flash(Color.White, flashesPerHit);
    }

    /// <summary>Ends the turret, once, however many enemies reach it together.</summary>
    public void destroySelf()
    {
        if (!_isStanding)
            return;

        dieVFXPrefab.Spawn(Node.Position.Flat);
        if (dieBroken)
        {
            dieBrokenPrefab.Spawn().setUp(bulletAddition.damageRatio * burstDamagePerRatio, burstSeconds, Node.Position.Flat);
            SoundType.BucketBoom.play();
        }

        unInit();
        GamePlayInstance.instance!.equipFactory.returnEquip(Node);
    }

    protected override void prepareShot()
    {
        var threatBonus = SuperRobotItem.s_stageAddDmageScale * GamePlayInstance.instance!.enemyManager.curThreaLevel;
        bulletAddition.damageRatio = 1 + gunNumAtkIncrease * curStandGunNum + threatBonus;
        bulletAddition.pierceNum = curStandGunNum;
    }

    protected override void OnStep()
    {
        if (detector.first is { } target)
            gunRotateModel.Yaw = Scalars.LerpAngle(gunRotateModel.Yaw, (target.pos - Node.Position).Yaw, turnSharePerStep);
        detector.keepSorted(Node.Position);
        fireUpdate();

        _curStandTime += Time.Step;
        if (_curStandTime >= standTime)
            destroySelf();
    }

    private void unInit()
    {
        _isStanding = false;
        _curStandTime = 0;
        curStandGunNum--;
        smokeVFX.Active = muzzleVFX.Active = false;
    }
}
