using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;

namespace Quorvane.Game.Map;

/// <summary>The root of a core: all that stands in a cell besides its roads. One copy serves many cells in turn.</summary>
public sealed class GridObj : Component
{
    private const float bucketChance = 0.2f;

    /// <summary>The obstructions that the cell remembers. Left empty, it becomes all that are in the core but the buckets.</summary>
    public GridObstruct[] obsList { get; set; } = [];

    /// <summary>Explosive barrels, each of which is there or not by chance whenever the cell is built.</summary>
    public GridObstruct[] buckets { get; init; } = [];

    /// <summary>The spot for the cell's chest or cannon station.</summary>
    public required Node chestRewardRoot { get; init; }

    public Node[] carGeneratePos { get; init; } = [];

    public DestUnlock? destUnlock { get; init; }

    public AlienNest? alienNest { get; init; }

    public void init()
    {
        if (obsList.Length == 0)
            obsList = [.. Node.AllInChildren<GridObstruct>().Where(obstruct => obstruct.Node.Active && !obstruct.isBucket)];

        foreach (var bucket in buckets)
        {
            bucket.Node.Active = Rng.Rules.Chance(bucketChance);
            if (bucket.Node.Active)
                bucket.init(bucket.freshStats);
        }
    }

    public void setUnlockState(bool unlock, Vector2Int pos) => destUnlock?.setUnlock(unlock, pos);

    /// <summary>Shows the ruin of a nest that was destroyed before, or else the nest at full health.</summary>
    public void resetNestState(bool unlock, Vector2Int pos)
    {
        alienNest?.selfPos = pos;
        if (unlock)
            alienNest?.setDeathBody(true);
        else
            alienNest?.init();
    }

    public bool getUnlockState() => destUnlock?.isDone ?? alienNest?.isDead ?? false;

    public void clear() => alienNest?.clear();
}
