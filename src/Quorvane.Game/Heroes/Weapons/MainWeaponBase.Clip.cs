/*
 * Keeps count of the rounds in the clip and runs the reload that refills it. A shot that costs a
 * round comes in through spendBullet, and once none is left checkReload starts the reload at once.
 * While inReload is set, OnStep skips the firing cadence, and reloadUpdate has to be called on
 * each physics step until it fills the clip and lets the gun fire again.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// The clip and its reload.
public partial class MainWeaponBase
{
    /// <summary>Forgives the rounding of summed steps, so that one second is 50 steps and not 51.</summary>
    private const float stepRounding = 1e-4f;

    private const float reloadSpinPerStep = 20;

    private static readonly float[] emptyClipFanAngles = [-50, -30, -10, 10, 30, 50];

    private float _curReloadTime;

    public SoundType reloadSound { get; init; } = SoundType.HandGunReload;
    public bool needRotateReloadAni { get; init; } = true;

    public int curBulletNum { get; private set; }
    public bool inReload { get; private set; }

    public int baseBulletCapacity => weaponConfig.bulletCapacity;
    public int bulletCapacity => baseBulletCapacity + _addition.extraBulletCapacity;

    /// <summary>
    /// Worked out anew at each read, so an upgrade during a reload counts from the next step. With
    /// 2 s in the config and ratios of 0.8 and 1, it takes 1.6 s, or 80 steps.
    /// </summary>
    public float reloadTime => weaponConfig.reloadTime * countedReloadRatio() * hero.skillReloadRatio;

    /// <summary>Adds room to the clip, and the rounds to fill it.</summary>
    public void addBulletCapacity(int rounds)
    {
        _addition.extraBulletCapacity += rounds;
        curBulletNum += rounds;
        announceCapacity();
    }

    /// <summary>One physics step of a running reload.</summary>
    public void reloadUpdate()
    {
        if (!inReload)
            return;

        _curReloadTime += Time.Step;
        _reloadProgress.Value = _curReloadTime / reloadTime;
        if (needRotateReloadAni)
            Node.LocalRotation *= Quaternion.FromYaw(reloadSpinPerStep);
        if (_curReloadTime < reloadTime - stepRounding)
            return;

        setInReload(false);
        Node.LocalRotation = Quaternion.Identity;
        // Set, not added to, because bulletCapacity already includes rounds gained through
        // addBulletCapacity during the reload.
        curBulletNum = bulletCapacity;
        // The gap timer stands still during a reload, so without this the first shot would still
        // have to wait out the last one's gap.
        _canFire = true;
        announceRounds();
    }

    private void spendBullet()
    {
        var isFree = _addition.noCostBulletProbably > 0 && Rng.Rules.Chance(_addition.noCostBulletProbably);
        if (!isFree)
            curBulletNum--;
        announceRounds();
        checkReload();
    }

    private void checkReload()
    {
        if (curBulletNum > 0)
            return;

        if (_addition.capacityEmptyShoot)
        {
            // These shots must not cost a round: the clip is still empty, so spendBullet would
            // lead back here without end.
            foreach (var angle in emptyClipFanAngles)
                fire(angle, calculBullet: false, needAimRange: false, needVSFX: false);
        }

        _curReloadTime = 0;
        _reloadProgress.Value = 0;
        setInReload(true);
        reloadSound.play();
    }

    private void setInReload(bool reloading)
    {
        inReload = reloading;
        _aimGUI.setInReload(reloading);
        _reloadProgress.Node.Active = reloading;
    }

    private void announceCapacity()
    {
        _evt.fireEvent(CommonEvent.ID.mainWeaponBulletCapacity, bulletCapacity);
        announceRounds();
    }

    private void announceRounds() => _evt.fireEvent(CommonEvent.ID.mainWeaponBulletChange, curBulletNum);
}
