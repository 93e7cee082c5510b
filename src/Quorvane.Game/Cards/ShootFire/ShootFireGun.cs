using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>A flame thrower on the hero's gun, which spits a short burst at the end of each period.</summary>
public sealed class ShootFireGun : Component
{
    private const float burstSeconds = 0.5f;

    private float _fireGapTime = 1;

    /// <summary>Only the first is active at the start.</summary>
    public required ShootFireBullet[] fireBullets { get; init; }

    /// <summary>Starts the cycle anew, with its pause.</summary>
    public void startFire(float fireGapTime)
    {
        _fireGapTime = fireGapTime;
        StopAllRoutines();
        StartRoutine(cycle());
    }

    public void setFire(bool open)
    {
        foreach (var flame in fireBullets)
            flame.setOpen(open);
        if (open)
            SoundType.FireShot.play();
    }

    public void setDamage(float damage) => Array.ForEach(fireBullets, flame => flame.damage = damage);

    public void setBodyFireDuff(float damage) => Array.ForEach(fireBullets, flame => flame.bodyFireDamage = damage);

    public void setFireScale(float scale) => Array.ForEach(fireBullets, flame => flame.Node.SetUniformScale(scale));

    public void startUpAllFire() => Array.ForEach(fireBullets, flame => flame.Node.Active = true);

    private IEnumerator<Wait> cycle()
    {
        while (true)
        {
            // Closing comes first, so that a restart in the middle of a burst does not leave it burning.
            setFire(false);
            yield return Wait.Seconds(_fireGapTime - burstSeconds);
            setFire(true);
            yield return Wait.Seconds(burstSeconds);
        }
    }
}
