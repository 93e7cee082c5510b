namespace Quorvane.Playtest;

/// <summary>For tools and tests, which look at a world from outside. The game holds references instead.</summary>
public static class WorldSearch
{
    /// <summary>Every component of a class, active or not.</summary>
    public static IEnumerable<T> FindAll<T>(this World world) where T : class => world.Roots.SelectMany(root => root.AllInChildren<T>());
}
