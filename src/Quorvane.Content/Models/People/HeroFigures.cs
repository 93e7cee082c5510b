using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The playable heroes and their pictures.</summary>
public static class HeroFigures
{
    /// <summary>In the order of the rows of Heroes.json.</summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        MenHeroes.Ranger,
        WomenHeroes.Courier,
        MenHeroes.Bulwark,
        WomenHeroes.Gunner,
        WomenHeroes.Scholar,
        MenHeroes.Veteran,
        WomenHeroes.Duellist,
        MenHeroes.Driver,
        WomenHeroes.Mechanic,
    ];

    /// <summary>Makes the portraits known, such as "Hero.Ranger".</summary>
    public static void AddPictures()
    {
        foreach (var figure in All)
            Pictures.Add($"Hero.{figure.Name}", figure.Portrait());
    }
}
