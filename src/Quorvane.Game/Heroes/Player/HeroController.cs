/*
 * Each frame this carries the player's input into the hero's position, facing and run animation.
 * On foot, the input direction becomes a step of the body that the map keeps within its ring; in a
 * vehicle, the vehicle moves first and the hero is then placed on it.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>Moves the hero by the player's input and turns the figure toward the aim.</summary>
public sealed class HeroController : Component
{
    private const float runAnimationSpeed = 2;

    public required Body rigid { get; init; }

    /// <summary>What turns: the figure and the muzzle.</summary>
    public required Node aniBody { get; init; }

    public required Hero hero { get; init; }
    public required CharacterModelChange characterModelChange { get; init; }

    /// <summary>Brings a point into the ring between two circles around a centre.</summary>
    public static Vector3 getLegalPos(Vector3 point, Vector3 center, float outsideRadius, float insideRadius)
    {
        // With the centre at the origin and radii 10 and 2, a point 13 away comes back at 10 and
        // one 1 away at 2. Only the inward case is flattened.
        var distance = Vector3.Distance(point, center);
        var direction = (point - center).Normalized;
        if (distance > outsideRadius)
            return center + direction * outsideRadius;
        return distance < insideRadius ? (center + direction * insideRadius).Flat : point;
    }

    public void setRotateUpdate() => aniBody.Face(GamePlayInstance.instance!.inputManager.lookAtDire);

    protected override void OnStart()
    {
        if (GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.GuardBase)
            rigid.Node.Position = GamePlayInstance.instance!.mapCreator.heroInitPos.Flat;
    }

    protected override void OnFrame()
    {
        // Turning takes no account of elapsed time, so without the scale check the figure would
        // still follow the aim during the level-up pause.
        if (hero.isDie || Time.Scale == 0 || GamePlayInstance.instance is not { } run)
            return;

        if (hero.curVehicle is { } vehicle)
        {
            drive(vehicle);
            return;
        }

        var move = run.inputManager.curMoveDire.ClampedTo(1);
        rigid.MoveTo(run.mapCreator.keepInRing(rigid.Node.Position + move.OnGround * (hero.getMoveSpeed() * Time.Delta)));
        characterModelChange.animator.SetFloat("RunSpeed", move == Vector2.Zero ? 0 : runAnimationSpeed);
        setRotateUpdate();
    }

    private void drive(Vehicle vehicle)
    {
        vehicle.addForceUpdate();
        // Set directly, not through MoveTo, since driving has lifted the collider out of contact.
        rigid.Node.Position = vehicle.pos;
        aniBody.Face(vehicle.Node.Forward);
    }
}
