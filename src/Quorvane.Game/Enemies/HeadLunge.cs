/*
 * Eases a head node toward offsets from its resting place. attack and hurt each put the head back
 * at rest and start their own timer, and step, called once per time step, advances whichever is
 * running. Both can run at once; the recoil is then applied after the bite, from where the bite
 * left the head. reset stops both for a new life.
 */
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Enemies;

/// <summary>Moves a loose head: drawn back and snapped forward for a bite, or knocked back by a hit.</summary>
public sealed class HeadLunge(Node root)
{
    /// <summary>
    /// The phases of a bite follow one another, so they end at 0.05, 0.35 and 0.8 seconds.
    /// </summary>
    private const float _inAtkHeadDuration1 = 0.05f;
    private const float _inAtkHeadDuration2 = 0.3f;
    private const float _outAtkHeadDuration = 0.45f;
    private const float _inHurtHeadDuration = 0.27f;
    private const float _outHurtHeadDuration = 0.4f;

    // The share of the remaining way that the head covers in a step.
    private const float attackPace = 0.5f;
    /// <summary>
    /// Paces count per step, not per second: at 0.5, a distance of 1 shrinks to 0.5, then 0.25.
    /// Another step length would change the motion.
    /// </summary>
    private const float recoilPace = 0.15f;
    private const float recoverPace = 0.3f;

    private static readonly Vector3 _inAtkHeadPosOffest1 = new(-0.071f, -0.108f, -0.333f);
    private static readonly Vector3 _inAtkHeadPosOffest2 = new(-0.214f, -0.189f, 0.3f);

    /// <summary>
    /// Read at construction, so the node must be at rest by then.
    /// </summary>
    private readonly Vector3 _originHeadPos = root.LocalPosition;
    private bool _inAtkHeadLerp;
    private float _curAtkHeadLerpTime;
    private bool _inHurtHeadLerp;
    private float _curHurtHeadLerpTime;
    private Vector3 _inHurtHeadPosOffest = new(0, 0, -0.543f);

    /// <summary>Changes how far a hit knocks the head back.</summary>
    public void setHurtOffset(Vector3 offset) => _inHurtHeadPosOffest = offset;

    public void attack()
    {
        (_inAtkHeadLerp, _curAtkHeadLerpTime) = (true, 0);
        root.LocalPosition = _originHeadPos;
    }

    public void hurt()
    {
        (_inHurtHeadLerp, _curHurtHeadLerpTime) = (true, 0);
        root.LocalPosition = _originHeadPos;
    }

    public void reset()
    {
        (_inAtkHeadLerp, _inHurtHeadLerp) = (false, false);
        root.LocalPosition = _originHeadPos;
    }

    public void step()
    {
        if (_inAtkHeadLerp)
            attackStep();
        if (_inHurtHeadLerp)
            hurtStep();
    }

    private void attackStep()
    {
        _curAtkHeadLerpTime += Time.Step;
        _inAtkHeadLerp = _curAtkHeadLerpTime <= _inAtkHeadDuration1 + _inAtkHeadDuration2 + _outAtkHeadDuration;
        var offset = _curAtkHeadLerpTime switch
        {
            <= _inAtkHeadDuration1 => _inAtkHeadPosOffest1,
            <= _inAtkHeadDuration1 + _inAtkHeadDuration2 => _inAtkHeadPosOffest2,
            _ => Vector3.Zero,
        };
        // Easing alone never quite arrives, so the step that ends the bite uses a pace of 1 and
        // lands exactly at rest.
        approach(offset, _inAtkHeadLerp ? attackPace : 1);
    }

    private void hurtStep()
    {
        _curHurtHeadLerpTime += Time.Step;
        _inHurtHeadLerp = _curHurtHeadLerpTime <= _inHurtHeadDuration + _outHurtHeadDuration;
        if (_curHurtHeadLerpTime <= _inHurtHeadDuration)
            approach(_inHurtHeadPosOffest, recoilPace);
        else
            approach(Vector3.Zero, _inHurtHeadLerp ? recoverPace : 1);
    }

    /// <summary>
    /// The goal is measured from the resting place, not from the current position, so repeated
    /// steps do not add up offsets.
    /// </summary>
    private void approach(Vector3 offset, float pace) =>
        root.LocalPosition = Vector3.Lerp(root.LocalPosition, _originHeadPos + offset, pace);
}
