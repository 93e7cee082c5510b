using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A slow ball that bursts once it has no hits left.</summary>
public sealed class EnergyBallBullet : SimpleBullet
{
    private const float blastSeconds = 2;

    public float boomDamage { get; set; }

    /// <summary>The size of its burst.</summary>
    public float scale { get; set; } = 1;

    public override void destroySelf()
    {
        base.destroySelf();
        if (pierceNum > 0)
            return;

        GamePlayInstance.instance!.bulletFactory.getEnergyBoomDamageBullet().setUp(boomDamage, blastSeconds, Node.Position, scale);
        SoundType.BucketBoom.play();
    }

    protected override void OnReuse()
    {
        base.OnReuse();
        boomDamage = 0;
        scale = 1;
    }
}
