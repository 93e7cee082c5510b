namespace Quorvane.Game.Run;

// What the player chose in the menu to play.
public sealed partial class GamePlayInstance
{
    public enum GameplayMode
    {
        /// <summary>Unlock the towers, then take the final destination.</summary>
        Classic,

        /// <summary>Survive until the timer runs out.</summary>
        TimeLimit,

        /// <summary>Destroy the nests, then the tracker.</summary>
        BroodWar,

        /// <summary>Defend the core through every wave.</summary>
        GuardBase,
    }

    /// <summary>The mode of the current run, or of the next one while in the menu.</summary>
    [ProcessWide("The mode chosen in the main menu, which the next run plays too.")]
    public static GameplayMode gameplayMode { get; set; } = GameplayMode.BroodWar;

    /// <summary>The difficulty row of the chosen mode and difficulty.</summary>
    public static LevelInfoConfig.DiffChangeParam diffChangeParam =>
        ConfigInstance.instance.getLevelConfig().getDiffChangeParam(gameplayMode, DataSave.instance.curGameChooseDiffLevel);
}
