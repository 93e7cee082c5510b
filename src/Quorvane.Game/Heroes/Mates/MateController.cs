/*
 * Moves a team-mate by pulling its body towards standPos in every step, and runs its legs whenever
 * the hero's input says that he moves. Its maker must set standPos before the first step, as
 * MateChestChoose does right after creating it. The heroDrive event hides and shows the figure.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>A team-mate's body. It keeps to its place beside the hero, and rides along unseen while he drives.</summary>
public sealed class MateController : Component
{
    private const float _curMoveSpeedScale = 5;
    private const float runAnimationSpeed = 2;

    private readonly EventHelper _evt = new();

    public enum MateType
    {
        katana,
        nurse,
        soldier,
        boom,
        sniper,
        engineer,
    }

    public required Body rigid { get; init; }

    public required Animator animator { private get; init; }

    /// <summary>The place that it chases. Its maker sets it.</summary>
    public Node standPos { get; set; } = null!;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public Animator getAnimator() => animator;

    public void driveHide(bool hide) => animator.Node.Active = !hide;

    protected override void OnStart()
    {
        _evt.addListener(CommonEvent.ID.heroDrive, onHeroDrive);
        // The event tells only of changes, so a mate that is created during a drive has to read
        // the present state itself.
        driveHide(run.hero.inDriving);
    }

    protected override void OnDestroy() => _evt.removeAllListener();

    protected override void OnStep()
    {
        // The pull grows with the distance, like a spring: 2 units away gives a force of 10, and
        // at the place itself it is 0.
        rigid.AddForce((standPos.Position - Node.Position) * _curMoveSpeedScale);
        animator.SetFloat("RunSpeed", run.inputManager.inMoving ? runAnimationSpeed : 0);
    }

    private bool onHeroDrive(CommonEvent param)
    {
        driveHide(param.data<bool>());
        return false;
    }
}
