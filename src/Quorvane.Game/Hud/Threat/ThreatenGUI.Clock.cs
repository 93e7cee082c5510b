namespace Quorvane.Game.Hud;

public sealed partial class ThreatenGUI
{
    /// <summary>Whole seconds as "mm:ss". Minutes do not wrap into hours.</summary>
    public static string getTimeStr(int time) => $"{time / 60:00}:{time % 60:00}";
}
