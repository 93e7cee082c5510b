namespace Quorvane.Game.Map;

public sealed partial class MapGrid
{
    /// <summary>The kind of a cell's core.</summary>
    public enum GridType
    {
        Square,
        Build,

        /// <summary>Not a kind: the plain kinds, which are drawn at random, come before it.</summary>
        RandEnd,
        Chest,

        /// <summary>A tower, or in BroodWar a nest.</summary>
        Dest,
        FinalDest,
        MoveChestSource,

        /// <summary>Where a key leads.</summary>
        MoveChestDest,
    }

    /// <summary>All that is kept of a cell while the hero is away, so that he finds it as he left it.</summary>
    public sealed class GridData
    {
        public required GridType gridType { get; init; }
        public required int coreIndex { get; init; }
        public required int roadIndex { get; init; }

        /// <summary>True until what a cell gets only once has been placed.</summary>
        public bool firstData { get; set; } = true;

        /// <summary>The cell's chest, until it has been opened.</summary>
        public ChestReward? chestRewardMark
        {
            get => field is { IsAlive: true } ? field : null;
            set;
        }

        /// <summary>In the order of the core's <see cref="GridObj.obsList"/>. Null until the cell has first been dropped.</summary>
        public GridObstruct.ObstructStats[]? gridObsDatas { get; set; }

        /// <summary>The tower is unlocked or the nest destroyed. It never goes back.</summary>
        public bool destUnlock
        {
            get;
            set => field |= value;
        }

        public bool finalDestActive { get; set; }
        public bool haveGenerateCar { get; set; }
    }
}
