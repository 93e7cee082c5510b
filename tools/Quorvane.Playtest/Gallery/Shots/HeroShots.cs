/*
 * Shows the heroes on sheets, from the playing camera, in menu pictures and in a live run. Armed
 * joins a figure with a gun and serves both the model sheet and FromAbove, while MenuPictures lays
 * out icons that must first be registered by name. Moments alone starts a run, and sets off the
 * hero's effects directly instead of playing up to them.
 */
namespace Quorvane.Playtest;

/// <summary>The heroes, their guns, their pictures and their effects.</summary>
internal static class HeroShots
{
    /// <summary>
    /// An array, so that Armed can pick a gun by number.
    /// </summary>
    private static readonly GunModel[] Guns = [.. GunModels.All.Values];

    public static IEnumerable<Shot> All =>
    [
        new("heroes", studio => studio.ModelSheet([.. HeroFigures.All.Select((figure, i) => (figure.Name, Armed(figure, i)))])),
        new("heroes-clips", studio => studio.ClipSheet(HeroFigures.All[1].Head, HeroFigures.All[1].Body)),
        new("heroes-from-above", FromAbove),
        new("heroes-pictures", MenuPictures),
        new("heroes-close-up", studio => studio.Snap(HeroFigures.All[0].FullLength(GunModels.AutoRifle.Mesh))),
        new("heroes-moments", Moments),
        new("heroes-effects", studio => studio.EffectSheet(
            cell: 7,
            ("Level-up", HeroParticles.LevelUp, 1),
            ("Rebirth", HeroParticles.Rebirth, 1),
            ("Shield hit", HeroParticles.ShieldHit, 1),
            ("Shield blast", HeroParticles.ShieldBlast, 3),
            ("Death", HeroParticles.Death, 1),
            ("Nova", ShotParticles.ElectricNova, 2.2f),
            ("Fire field", ShotParticles.BurningGround, 2.5f))),
    ];

    /// <summary>
    /// The number wraps around, so there may be more heroes than guns: with 5 guns, hero 6 gets gun
    /// 1.
    /// </summary>
    private static Action<Node> Armed(Figure figure, int gun) => node => figure.AddTo(node, Guns[gun % Guns.Length].Mesh);

    /// <summary>At playing distance, facing four ways.</summary>
    private static void FromAbove(Studio studio)
    {
        studio.AddFloor();
        studio.Look();
        foreach (var (column, figure) in HeroFigures.All.Index())
        {
            for (var row = 0; row < 4; row++)
            {
                // Places are 3.6 apart, with column 4 in the middle. The rows face 160, 250, 340
                // and 430 degrees, the last being the same as 70.
                var place = studio.Place(_ => { }, new Vector3(column - 4, 0, row - 1.8f) * 3.6f, yaw: 160 + 90 * row);
                // The yaw stays on the outer node and the camera component sits on a child, so the
                // two turns do not overwrite each other.
                Armed(figure, column)(place.AddChild("Figure").Add(new FaceTheCamera()).Node);
            }
        }
    }

    /// <summary>What happens to the hero in a run.</summary>
    private static void Moments(Studio studio)
    {
        var run = studio.Game.StartRun();
        // Keeps enemies from arriving and disturbing the staged moments.
        run.enemyManager.pause = true;
        studio.Wait(1.5f);

        run.hero.addExtraBlock(1);
        run.hero.addHealth(1);
        run.hero.showGainMoneyVFXNum(50);
        studio.Wait(0.3f);
        studio.Snap("shield-and-heal");

        // Lets the shield and healing effects fade before the next picture.
        studio.Wait(1);
        // Reports a death without any enemy, worth the experience of the hero's current level,
        // which brings the level-up at once.
        new EventHelper().fireEvent(CommonEvent.ID.enemyDie, run.hero.curUpgradeEXP);
        studio.Wait(0.2f);
        studio.Snap("level-up");
    }

    private static void MenuPictures(Studio studio)
    {
        // The icons below are found by name, so the pictures must be registered before the sheet
        // is built.
        HeroFigures.AddPictures();
        GunModels.AddPictures();
        studio.Place(node =>
        {
            var sheet = node.AddCanvas().Shape(Theme.Face, radius: 0).Stretched().AsColumn(padding: 10, stretch: false);
            var portraits = sheet.Row(gap: 4);
            var figures = sheet.Grid(5, 300, 365, gap: 0);
            var guns = sheet.Row(gap: 4);
            foreach (var (i, figure) in HeroFigures.All.Index())
            {
                portraits.Icon($"Hero.{figure.Name}", 190);
                // Add registers the picture under a name made from the index and returns it, so
                // the icon can use the name right away.
                figures.Icon(Pictures.Add($"FullLength{i}", HeroFigures.All[i].FullLength(GunModels.AutoRifle.Mesh)).Name, 365);
            }

            foreach (var type in GunModels.All.Keys)
                guns.Icon(GunModels.PictureOf(type).Name, 230).High(115);
        });
    }
}
