using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>Fires a piercing laser into the thick of the horde every few seconds, and the branches into which it forks.</summary>
public sealed class SplitLaserEquip : CrowdSeekingEquip
{
    /// <summary>A laser's chance to fork at a hit.</summary>
    public float splitProbab { get; set; }

    /// <summary>How often a laser may fork.</summary>
    public int splitNum { get; set; }

    public void startShootLaser(float gapTime) => startAttacks(gapTime);

    public SplitLaserBullet doShootLaser(Vector3 startPos, Vector3 distPos, bool needSound)
    {
        var laser = GamePlayInstance.instance!.bulletFactory.getSplitLaserPrefab();
        laser.Node.Position = startPos;
        laser.damage = damage;
        laser.splitNum = splitNum;
        laser.splitProbab = splitProbab;
        laser.splitLaserEquip = this;
        laser.shot((distPos - startPos).Flat);
        if (needSound)
            SoundType.LaserShot.play();
        return laser;
    }

    protected override void attack(Vector3 target, bool isBackShot) =>
        doShootLaser(Node.Position + Vector3.UnitY, target, needSound: !isBackShot);
}
