namespace Quorvane.Game.Run;

/// <summary>Fixed names, grouped by what they name.</summary>
public static class StringConst
{
    /// <summary>The names of three collision layers. The others take the names of their fields in <see cref="Layer"/>.</summary>
    public static class LayerConst
    {
        public const string HERO = "Hero";
        public const string GRIDCHECK = "GridCheck";
        public const string VOCCLUSION = "VisualOcclusion";
    }
}
