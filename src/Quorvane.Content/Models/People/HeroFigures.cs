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

    /// <summary>The whole hero with a gun, large enough to fill the middle of the menu.</summary>
    public static Sprite FullLength(int hero) => new($"Hero.{All[hero].Name}.Full");

    /// <summary>Makes the portraits ("Hero.Ranger") and the full-length pictures known.</summary>
    public static void AddPictures()
    {
        for (var i = 0; i < All.Count; i++)
        {
            var figure = All[i];
            Pictures.Add($"Hero.{figure.Name}", figure.Portrait());
            Pictures.Add(FullLength(i).Name!, figure.FullLength(GunModels.AutoRifle.Mesh));
        }
    }
}
