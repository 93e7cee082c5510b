/*
 * Replaces the pierce rule of SimpleBullet with a chance to fork, so hits never use it up and only
 * its lifetime ends it. Each fork asks the add-on that fired it for two more bolts, which carry on
 * with the forks that are left.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>A bolt that passes through everything and may fork where it hits.</summary>
public sealed class SplitLaserBullet : SimpleBullet
{
    private const int defaultSplitNum = 1;
    private const float defaultSplitProbab = 0.5f;
    private const int hitsBetweenSplits = 2;

    private static readonly float[] branchAngles = [-90, -60, -30, 30, 60, 90];

    private int _splitGapCount;

    /// <summary>The add-on that fired it, which fires its branches too.</summary>
    public SplitLaserEquip? splitLaserEquip { get; set; }

    /// <summary>The forks that it has left.</summary>
    public int splitNum { get; set; } = defaultSplitNum;

    public float splitProbab { get; set; } = defaultSplitProbab;

    /// <summary>The hits that it needs before it can fork.</summary>
    public int splitGapNum { get; set; }

    protected override void checkPierce()
    {
        // A failed roll keeps the count, so every later hit rolls again until a fork succeeds.
        if (splitNum <= 0 || ++_splitGapCount < splitGapNum || !Rng.Rules.Chance(splitProbab))
            return;

        _splitGapCount = 0;
        splitGapNum = hitsBetweenSplits;
        // Lowered before branching, so a bolt with 2 forks gives each branch 1.
        splitNum--;

        var first = Rng.Rules.Range(0, branchAngles.Length);
        // An offset of 1 to 5 never lands on the first angle again: index 4 plus 3 is 7, which
        // wraps to 1.
        var second = (first + Rng.Rules.Range(1, branchAngles.Length)) % branchAngles.Length;
        branch(branchAngles[first]);
        branch(branchAngles[second]);
    }

    protected override void OnReuse()
    {
        base.OnReuse();
        splitLaserEquip = null;
        splitNum = defaultSplitNum;
        splitProbab = defaultSplitProbab;
        splitGapNum = 0;
        _splitGapCount = 0;
    }

    private void branch(float angle)
    {
        // Angles are measured from the line that leads away from the hero, not from the bolt's
        // flight.
        var awayFromHero = (Node.Position - GamePlayInstance.instance!.getHeroPos()).Flat;
        if (splitLaserEquip?.doShootLaser(Node.Position, Node.Position + awayFromHero.TurnedBy(angle), needSound: false) is not { } laser)
            return;

        laser.splitGapNum = hitsBetweenSplits;
        laser.splitNum = splitNum;
    }
}
