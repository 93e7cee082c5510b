using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A bomber's pass: the plane streaks over the point where it was called, and bombs burst all around that point.</summary>
public sealed class FlyBoom : Component
{
    private const float approachDistance = 30;
    private const float flightPerFrame = 1.5f;
    private const float blastSeconds = 2;

    private bool _inFly = true;
    private Vector3 _flyForward;

    public required Node flyTrans { get; init; }

    /// <summary>Seconds before the first explosion.</summary>
    public float delayTime { get; init; } = 1;

    /// <summary>Mean seconds between explosions.</summary>
    public float boomGapTime { get; init; } = 0.3f;

    public int boomNum { get; init; } = 10;

    /// <summary>Half the width of the square in which the bombs fall.</summary>
    public int boomRadius { get; init; } = 30;

    public float damage { get; set; } = 50;
    public float fireDamage { get; init; } = 5;
    public float boomScale { get; set; } = 1.5f;

    protected override void OnStart()
    {
        SoundType.PlaneBoomSkill.play();
        _flyForward = flyTrans.Forward.TurnedBy(Rng.Looks.Range(0, 360));
        flyTrans.LocalPosition -= _flyForward * approachDistance;
        flyTrans.Face(_flyForward);
        flyTrans.SkipBlend();
        StartRoutine(bombingIE());
    }

    protected override void OnFrame()
    {
        if (_inFly && Time.Scale != 0)
            flyTrans.LocalPosition += _flyForward * flightPerFrame;
    }

    private IEnumerator<Wait> bombingIE()
    {
        yield return Wait.Seconds(delayTime);

        // Hidden too, or a fast hero could catch up with a plane that hangs in the air.
        _inFly = flyTrans.Active = false;
        for (var i = 0; i < boomNum; i++)
        {
            explode();
            yield return Wait.Seconds(boomGapTime * Rng.Rules.Range(0.5f, 1.5f));
        }

        Node.Destroy();
    }

    private void explode()
    {
        var offset = new Vector3(Rng.Rules.Range(-boomRadius, boomRadius), 0, Rng.Rules.Range(-boomRadius, boomRadius));
        var blast = GamePlayInstance.instance!.bulletFactory.getBoomDamageBullet();
        blast.setUp(damage, blastSeconds, Node.Position + offset, boomScale);
        blast.bodyFireDamage = fireDamage;
        SoundType.BucketBoom.play();
    }
}
