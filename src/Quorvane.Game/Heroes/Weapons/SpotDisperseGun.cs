namespace Quorvane.Game.Heroes;

/// <summary>A gun that drops shells around the aim point, where they burst into bullets.</summary>
public sealed class SpotDisperseGun : MainWeaponBase
{
    private const float shellHeight = 0.1f;
    private const float widestScatter = 0.8f;

    public required Template<SpotDisperseBullet> shell { get; init; }

    protected override void fireProjectile(float rotateAngle, bool needAimRange)
    {
        var spot = input.mousePointWorldPos + getAimRangeRandomOffest() * Rng.Rules.Range(0, widestScatter);
        shell.Spawn(spot with { Y = shellHeight }).init(this);
    }
}
