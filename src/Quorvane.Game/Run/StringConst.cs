namespace Quorvane.Game.Run;

/// <summary>Names that several parts of the game share.</summary>
public static class StringConst
{
    /// <summary>Names of collision layers; the layers themselves are in <see cref="Layer"/>.</summary>
    public static class LayerConst
    {
        public const string HERO = "Hero";
        public const string GRIDCHECK = "GridCheck";
        public const string VOCCLUSION = "VisualOcclusion";
    }
}
