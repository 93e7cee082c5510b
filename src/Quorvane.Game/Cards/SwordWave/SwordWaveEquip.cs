using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Cards;

/// <summary>Sends out bursts of cutting waves, each in a random direction.</summary>
public sealed class SwordWaveEquip : Component
{
    /// <summary>Seconds between the waves of a burst.</summary>
    private const float waveMulGap = 0.15f;

    public required Node muzzleVFX { get; init; }

    public float damage { get; set; }
    public int waveNum { get; set; }
    public float waveSpeed { get; set; } = 1;
    public float scale { get; set; } = 1;

    /// <summary>Replaces the running timer, and starts a burst at once. The gap counts from the end of a burst.</summary>
    public void startShootWave(float gapTime)
    {
        StopAllRoutines();
        StartRoutine(bursts(gapTime));
    }

    public void doShootWave()
    {
        var wave = GamePlayInstance.instance!.bulletFactory.getSwordWavePrefab();
        wave.Node.Position = Node.Position + Vector3.UnitY;
        wave.Node.SetUniformScale(scale);
        wave.damage = damage;
        wave.secondMoveDist = waveSpeed;
        wave.shot(Node.Forward.TurnedBy(Rng.Rules.Range(0, 360)).Flat);
        VFXBase.restartMuzzle(muzzleVFX);
    }

    /// <summary>A wave more taken in the middle of a burst still goes out with it, and puts the next burst off.</summary>
    private IEnumerator<Wait> bursts(float gapTime)
    {
        while (true)
        {
            SoundType.SwordWave.play();
            for (var i = 0; i < waveNum; i++)
            {
                doShootWave();
                yield return Wait.Seconds(waveMulGap);
            }

            yield return Wait.Seconds(gapTime);
        }
    }
}
