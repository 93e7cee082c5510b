using Quorvane.Engine.Animation;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The timing that the bosses' clips and effects share.</summary>
public static class BossMoves
{
    /// <summary>From the killing hit to the end of the corpse.</summary>
    public const float CorpseSeconds = 3;

    /// <summary>From the killing hit to the moment at which the body hits the ground.</summary>
    public const float ThroesSeconds = 1.1f;

    /// <summary>An attack's clip. Clips are baked once, so this and the wind-up must match the bosses' data.</summary>
    public const float AttackSeconds = 1.7f;

    /// <summary>From the start of an attack to the blow.</summary>
    public const float WindUpSeconds = 0.7f;

    /// <summary>An attack, posed from how far it is wound up and how much of the recoil is left, each from 0 to 1.</summary>
    public static void Attack(this Skeleton rig, string name, Action<Posture, float, float> pose) =>
        rig.Once(name, AttackSeconds, (posture, t) =>
        {
            const float blow = WindUpSeconds / AttackSeconds;
            var wound = Motion.Ease(t, 0, blow * 0.7f) - Motion.Ease(t, blow - 0.04f, blow + 0.02f);
            pose(posture, wound, Motion.Pulse(t, blow - 0.04f, blow + 0.03f));
            posture.Move(rig.Root, x: 0.04f * wound * Motion.Wave(t, 14));
        });

    /// <summary>
    /// A death, posed from how far the body rears in its throes and how far it has fallen. The corpse melts away,
    /// unless it is one that <paramref name="risesAgain"/>.
    /// </summary>
    public static void Perish(this Skeleton rig, Action<Posture, float, float> pose, bool risesAgain = false)
    {
        const float down = ThroesSeconds / CorpseSeconds;
        rig.Hold(EnemyClips.death, CorpseSeconds, (posture, t) =>
        {
            var fall = Motion.Ease(t, down * 0.72f, down);
            var throes = Motion.Ease(t, 0, 0.07f) * (1 - fall);
            pose(posture, throes, fall);
            posture.Turn(rig.Root, z: 5 * throes * Motion.Wave(t, 20));
            if (!risesAgain)
                posture.Scale(rig.Root, Vector3.Lerp(Vector3.One, new(0.7f, 0.03f, 0.7f), Motion.Ease(t, 0.75f)));
        }, until: BossClips.reborn);

        if (risesAgain)
            rig.Once(BossClips.reborn, 1, (posture, t) => pose(posture, Motion.Pulse(t, 0.1f, 0.45f), 1 - Motion.Ease(t, 0, 0.35f)));
    }
}
