using Quorvane.Engine.Maths;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Map;

// The places that keys lead to. Each is handed to one key chest, opened by its key, and done when its own chest is opened.
public sealed partial class MapGridCreator
{
    private readonly HashSet<Vector2Int> _moveChestGridPos = [];

    /// <summary>Those that no key chest has been given yet.</summary>
    private readonly List<Vector2Int> _remmainMoveChestGridPos = [];

    private readonly OrderedDictionary<Vector2Int, IObjectiveMark> _moveChestArrow = [];

    /// <summary>The destinations whose key the hero holds.</summary>
    public IReadOnlyList<Vector2Int> moveChestPos => _moveChestArrow.Keys;

    public bool isMoveChestDest(Vector2Int pos) => _moveChestGridPos.Contains(pos);

    public bool canCreateMoveChest() => _remmainMoveChestGridPos.Count > 0;

    /// <summary>Hands out a destination for a key, or null when none is left.</summary>
    public Vector2Int? getNewMoveChestDest() => canCreateMoveChest() ? Rng.Rules.Take(_remmainMoveChestGridPos) : null;

    public void unlockMoveChest(Vector2Int pos)
    {
        _moveChestArrow[pos] = GamePlayInstance.instance!.spawnArrowGUI(isMoveChest: true);
        _moveChestArrow[pos].setPos(pos);
        infoPanelGUI.setMoveChest(true);
    }

    public bool isMoveChestUnlockDest(Vector2Int pos) => _moveChestArrow.ContainsKey(pos);

    public IObjectiveMark getMoveChestDestArrowGUI(Vector2Int pos) => _moveChestArrow[pos];

    /// <summary>Completes a destination, and tells whether the hero held its key. Its chest gives the arrow back.</summary>
    public bool checkChestDestDone(Vector2Int pos)
    {
        if (!_moveChestArrow.Remove(pos))
            return false;

        AchievementInstance.instance.achieveOnce(AchieveType.FirstGetMoveChest);
        infoPanelGUI.setMoveChest(_moveChestArrow.Count > 0);
        return true;
    }

    private void createMoveChestPos()
    {
        var radius = levelConfig.moveChestCellRadiusRange;
        var across = Enumerable.Range(-radius, 2 * radius).ToArray();
        var candidates = across.SelectMany(_ => across, (x, y) => new Vector2Int(x, y)).Except(_haveCreateGridPos).ToList();

        for (var i = 0; i < levelConfig.moveChestNum && candidates.Count > 0; i++)
        {
            var pos = Rng.Rules.Take(candidates);
            _haveCreateGridPos.Add(pos);
            _moveChestGridPos.Add(pos);
            _remmainMoveChestGridPos.Add(pos);
        }
    }
}
