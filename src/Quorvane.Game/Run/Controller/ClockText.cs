namespace Quorvane.Game.Run;

public static class ClockText
{
    /// <summary>Whole seconds as "mm:ss". Minutes do not wrap into hours.</summary>
    public static string of(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
