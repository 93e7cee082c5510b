namespace Quorvane.Game.Cards;

/// <summary>A flame thrower on the hero's gun, which spits a short burst at the end of each period.</summary>
public sealed class ShootFireGun : Component
{
    private const float burstSeconds = 0.5f;

    /// <summary>Degrees a second. An aim that jumps would otherwise throw the burning jets all over the screen.</summary>
    private const float sweepSpeed = 240;

    private bool _isOpen;
    private float _jetYaw;

    /// <summary>What the jets come from. It follows the aim, and lags behind it during a burst.</summary>
    public required Node swivel { get; init; }

    /// <summary>Only the first is active at the start.</summary>
    public required ShootFireBullet[] fireBullets { get; init; }

    /// <summary>Starts the cycle anew, with its pause.</summary>
    public void startFire(float fireGapTime)
    {
        StopAllRoutines();
        StartRoutine(cycle(fireGapTime));
    }

    public void setFire(bool open)
    {
        _isOpen = open;
        foreach (var flame in fireBullets)
            flame.setOpen(open);
        if (open)
            SoundType.FireShot.play();
    }

    public void setDamage(float damage) => Array.ForEach(fireBullets, flame => flame.damage = damage);

    public void setBodyFireDuff(float damage) => Array.ForEach(fireBullets, flame => flame.bodyFireDamage = damage);

    public void setFireScale(float scale) => Array.ForEach(fireBullets, flame => flame.Node.SetUniformScale(scale));

    public void startUpAllFire() => Array.ForEach(fireBullets, flame => flame.Node.Active = true);

    protected override void OnLateFrame()
    {
        var turn = Scalars.AngleBetween(_jetYaw, Node.Yaw);
        swivel.Yaw = _jetYaw += _isOpen ? Scalars.MoveToward(0, turn, sweepSpeed * Time.Delta) : turn;
    }

    private IEnumerator<Wait> cycle(float fireGapTime)
    {
        while (true)
        {
            // Closing comes first, so that a restart in the middle of a burst does not leave it burning.
            setFire(false);
            yield return Wait.Seconds(fireGapTime - burstSeconds);
            setFire(true);
            yield return Wait.Seconds(burstSeconds);
        }
    }
}
