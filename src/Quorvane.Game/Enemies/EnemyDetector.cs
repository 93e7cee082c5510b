using System.Runtime.InteropServices;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>The living enemies inside the trigger on this node, in the order in which they came until they are sorted.</summary>
public sealed class EnemyDetector : Component
{
    private const float _sortGap = 1;

    private readonly List<EnemyBase> _enemies = [];
    private readonly List<EnemyBase> _snapshot = [];
    private readonly List<float> _distances = [];
    private EnemyManager? _manager;
    private float _curSortGapTime;

    public event Action<EnemyBase>? entered;

    /// <summary>Raised once for each enemy that entered, whether it walked out or died.</summary>
    public event Action<EnemyBase>? left;

    public IReadOnlyList<EnemyBase> enemies => _enemies;

    public EnemyBase? first => _enemies.Count > 0 ? _enemies[0] : null;

    /// <summary>A copy to walk while hurting enemies, since a kill changes the list. It holds until the next call.</summary>
    public ReadOnlySpan<EnemyBase> snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_enemies);
        return CollectionsMarshal.AsSpan(_snapshot);
    }

    /// <summary>Of equally near enemies, the one listed first.</summary>
    public EnemyBase? nearestTo(Vector3 point)
    {
        EnemyBase? nearest = null;
        var least = float.MaxValue;
        foreach (var enemy in _enemies)
        {
            var squared = Vector3.DistanceSquared(enemy.pos, point);
            if (squared < least)
                (nearest, least) = (enemy, squared);
        }

        return nearest;
    }

    /// <summary>Call every step. It sorts once for each second in which there was anything to sort.</summary>
    public void keepSorted(Vector3 point)
    {
        if (_enemies.Count == 0)
            return;

        _curSortGapTime += Time.Step;
        if (_curSortGapTime < _sortGap)
            return;

        _curSortGapTime = 0;
        sortNearestFirst(point);
    }

    /// <summary>
    /// Distances less than one unit apart count as equal, so a gun stays on its target until another is clearly nearer.
    /// That is no consistent order and a library sort may throw on it; a selection sort has no such need.
    /// </summary>
    public void sortNearestFirst(Vector3 point)
    {
        _distances.Clear();
        foreach (var enemy in _enemies)
            _distances.Add(Vector3.Distance(enemy.pos, point));

        var distances = CollectionsMarshal.AsSpan(_distances);
        for (var place = 0; place < distances.Length; place++)
        {
            var best = place;
            for (var i = place + 1; i < distances.Length; i++)
            {
                if ((int)(distances[i] - distances[best]) < 0)
                    best = i;
            }

            (distances[place], distances[best]) = (distances[best], distances[place]);
            (_enemies[place], _enemies[best]) = (_enemies[best], _enemies[place]);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet<EnemyBase>(out var enemy) || enemy.isDead || _enemies.Contains(enemy))
            return;

        // Not when enabled: a detector that is part of the scene wakes before the run does.
        if (_manager is null)
        {
            _manager = GamePlayInstance.instance!.enemyManager;
            _manager.enemyDieNotifyEvent += forget;
        }

        _enemies.Add(enemy);
        entered?.Invoke(enemy);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.TryGet<EnemyBase>(out var enemy))
            forget(enemy);
    }

    protected override void OnDisable()
    {
        _manager?.enemyDieNotifyEvent -= forget;
        _manager = null;
        while (_enemies.Count > 0)
            forget(_enemies[^1]);
    }

    private void forget(EnemyBase enemy)
    {
        if (_enemies.Remove(enemy))
            left?.Invoke(enemy);
    }
}
