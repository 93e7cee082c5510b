using Quorvane.Engine.Collections;
using Quorvane.Engine.Physics;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>
/// The enemies that touch something while all enemies stand still. A frozen enemy attacks no one, but one that still
/// touches when the freeze ends strikes then, as if it had only now arrived: a contact is reported only as it begins.
/// </summary>
public sealed class FrozenTouches
{
    private readonly OrderedSet<EnemyBase> _waiting = [];

    private static bool frozen => GamePlayInstance.instance!.enemyManager.enemyStopAction;

    /// <summary>Whether the touch of a living enemy that has just begun strikes now. If not, it waits for the thaw.</summary>
    public bool strikesNow(EnemyBase enemy)
    {
        if (!frozen)
            return true;

        _waiting.Add(enemy);
        return false;
    }

    public void parted(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { } enemy)
            _waiting.Remove(enemy);
    }

    /// <summary>
    /// Once the freeze is over, lets each enemy that still touches strike what it touches. For every physics step, so
    /// the strike is a static function of the one struck, which costs no delegate each time.
    /// </summary>
    public void strikeIfThawed<T>(T struck, Action<T, EnemyBase> strike)
    {
        if (_waiting.Count == 0 || frozen)
            return;

        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var enemy in waiting)
        {
            if (!enemy.isDead)
                strike(struck, enemy);
        }
    }
}
