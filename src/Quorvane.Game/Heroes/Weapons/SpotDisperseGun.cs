using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Heroes;

/// <summary>A gun that drops shells around the aim point, where they burst into bullets.</summary>
public sealed class SpotDisperseGun : MainWeaponBase
{
    private const float shellHeight = 0.1f;
    private const float widestScatter = 0.8f;

    public required Template<SpotDisperseBullet> shell { get; init; }

    /// <summary>Its shells always scatter around the aim, whatever the angle.</summary>
    public override void fire(float rotateAngle, bool calculBullet, bool needAimRange, bool needVSFX)
    {
        for (var i = 0; i < weaponConfig.bulletDivideNum; i++)
            dropShell();
        finishShot(calculBullet, needVSFX);
    }

    private void dropShell()
    {
        var spot = input.mousePointWorldPos + getAimRangeRandomOffest() * Rng.Rules.Range(0, widestScatter);
        shell.Spawn(spot with { Y = shellHeight }).init(this);
    }
}
