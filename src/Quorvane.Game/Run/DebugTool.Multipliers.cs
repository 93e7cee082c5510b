namespace Quorvane.Game.Run;

// Factors that the rules apply. They stay at 1 unless a developer changes them.
public sealed partial class DebugTool
{
    public static float fastMoveScale { get; set; } = 1;
    public static float stageTimeScale { get; set; } = 1;
    public static float progressFastRatio { get; set; } = 1;
}
