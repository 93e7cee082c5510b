using Quorvane.Engine.Input;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Run;

// Where the hero aims: by mouse, by stick, or at the nearest enemy.
public sealed partial class InputManager
{
    /// <summary>How far from the hero, in pixels, the aim rests when a direction is all there is to go by.</summary>
    private const float aimReach = 300;

    private const float groundRayLength = 1000;

    private Vector2 _trueMouseInputCache;

    /// <summary>The aim point in screen pixels.</summary>
    public Vector3 mousePointPos { get; private set; }

    /// <summary>The aimed point on the ground.</summary>
    public Vector3 mousePointWorldPos { get; private set; }

    /// <summary>From the hero to the aimed point, level with the ground.</summary>
    public Vector3 lookAtDire { get; private set; }

    public void characterAimInput(InputContext context)
    {
        if (context.IsPressed)
            aimToward(context.Value);
    }

    /// <summary>The nearest enemy in range on the screen; without one, a point ahead of the hero.</summary>
    public Vector3 findNearestEnemyScreenPos()
    {
        if (findNearestEnemy() is { } enemy)
            return run.curCamera.WorldToScreen(enemy.pos);

        return aheadOfHero();
    }

    /// <summary>A point ahead of the hero on the screen, where he goes or last went.</summary>
    private Vector3 aheadOfHero()
    {
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        return new Vector3(centre + aimReach * (inMoving ? curMoveDire : _preMoveDire), 0);
    }

    private static EnemyBase? findNearestEnemy()
    {
        // The mosquitoes of a rush become targets by joining the other enemies, where they stay until they die.
        var enemies = run.enemyManager.enemySet;
        foreach (var mosquito in run.enemyManager.groupEnemySet)
            enemies.Add(mosquito);

        var heroPos = run.getHeroPos();
        EnemyBase? nearest = null;
        var nearestSquared = float.MaxValue;
        foreach (var enemy in enemies)
        {
            var squared = Vector3.DistanceSquared(enemy.pos, heroPos);
            if (squared < nearestSquared && enemy.canAim && !enemy.isDead)
                (nearest, nearestSquared) = (enemy, squared);
        }

        return nearestSquared <= PlayerSettings.autoAimRadius * PlayerSettings.autoAimRadius ? nearest : null;
    }

    private void updateAimPoint()
    {
        if (PlayerSettings.autoAim)
        {
            mousePointPos = findNearestEnemyScreenPos();
        }
        else if (tryGetRightStickAim(out var direction))
        {
            aimToward(direction);
        }
        else if (Devices.All.LastUsed == DeviceKind.Touch)
        {
            // A finger has no pointer to rest on, so off the right stick the hero aims where he goes.
            mousePointPos = aheadOfHero();
        }
        else if (Devices.Mouse.Position != _trueMouseInputCache)
        {
            // Only a mouse that moved takes the aim from the stick.
            _trueMouseInputCache = Devices.Mouse.Position;
            mousePointPos = new Vector3(_trueMouseInputCache, 0);
        }
    }

    /// <summary>Aims at a point in a direction from the hero on the screen, as a stick does.</summary>
    private void aimToward(Vector2 direction) =>
        mousePointPos = run.curCamera.WorldToScreen(run.getHeroPos()) with { Z = 0 } + new Vector3(aimReach * direction, 0);

    private void castGroundRay()
    {
        var ray = run.curCamera.ScreenToRay(mousePointPos.AsVector2());
        if (!World.Current.Physics.Raycast(ray, groundRayLength, Layer.GridCheck, out var hit))
            return;

        mousePointWorldPos = hit.Point;
        lookAtDire = (hit.Point - run.getHeroPos()).Flat;
    }
}
