/*
 * Holds the damage, size and fire of the launcher and copies them into each bomb as it is thrown,
 * so a change reaches only later bombs. Each attack hands its target to throwBoom.
 */
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Cards;

/// <summary>Lobs a bomb into the thick of the horde every few seconds.</summary>
public sealed partial class BoomEquip : CrowdSeekingEquip
{
    /// <summary>
    /// With the gravity of 100 in BoomFlyObj, this gives a launch speed of 25 and a peak height of
    /// 3.125, whatever the distance.
    /// </summary>
    private const float flightSeconds = 0.5f;

    private float _scale = 1;
    private float _bodyFireDamage;

    public required Template<BoomFlyObj> boomFlyObj { get; init; }

    public void startThrowBoom(float gapTime) => startAttacks(gapTime);

    public void setDamage(float value) => damage = value;

    public void setScale(float scale) => _scale = scale;

    public void setFire(float bodyFireDamage) => _bodyFireDamage = bodyFireDamage;

    public void throwBoom(Vector3 pos)
    {
        var bomb = boomFlyObj.Spawn(Node.Position);
        bomb.setDamage(damage);
        bomb.setScale(_scale);
        bomb.setFire(_bodyFireDamage);
        bomb.startThrow(pos, flightSeconds);
    }

    protected override void attack(Vector3 target, bool isBackShot) => throwBoom(target);
}
