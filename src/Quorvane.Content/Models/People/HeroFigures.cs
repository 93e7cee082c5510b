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

    /// <summary>The hero's portrait, such as "Hero.Ranger".</summary>
    public static Sprite PictureOf(Figure figure) => new($"Hero.{figure.Name}");

    public static void AddPictures()
    {
        foreach (var figure in All)
            Pictures.Add(PictureOf(figure).Name!, figure.Portrait());
    }
}
