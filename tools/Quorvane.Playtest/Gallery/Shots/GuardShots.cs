/*
 * Stages the defended arena in its wave, its rest and its loss, and the cannon station and kiosk
 * of an ordinary run. The arena shots begin with EnterArena, after which the helpers and shots
 * read the static run instance. Cannons are upgraded directly through doLevelUp on whatever
 * StationOf finds, and GoTo places the hero before the picture.
 */
using static Quorvane.Game.Run.AutoCannonConfig.AutoCannonType;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>The arena of GuardBase, and the cannon station and kiosk out in the city.</summary>
internal static class GuardShots
{
    public static IEnumerable<Shot> All =>
    [
        new("guard-wave", Wave),
        new("guard-rest", Rest),
        new("guard-arena", Overview),
        new("guard-lost", Lost),
        new("guard-station", TowerStation),
        new("guard-kiosk", Kiosk),
    ];

    /// <summary>
    /// Searches the roots of the world only and takes the last cannon found; it throws if there is
    /// none, so the station must already stand.
    /// </summary>
    private static AutoCannon StationOf(Studio studio) =>
        studio.World.Roots.Select(node => node.Get<AutoCannon>()).OfType<AutoCannon>().Last();

    private static void EnterArena(Studio studio) =>
        studio.StartQuietRun(new RunSetup { Mode = GameplayMode.GuardBase }).hero.noHurt = true;

    private static void GoTo(Studio studio, Vector3 point)
    {
        instance!.hero.Node.Position = point;
        studio.Wait(0.6f);
    }

    private static void Wave(Studio studio)
    {
        EnterArena(studio);
        studio.Wait(6);
        // The station is looked up again before each upgrade.
        foreach (var upgrade in new[] { ImproveCannon, ImproveCannon, AddCannon, AddCannon, AddCannon })
            StationOf(studio).doLevelUp(upgrade);
        // Eight groups, from 0 to 315 degrees, make 176 walkers. Taking off the hero's position
        // turns a point 19 from the arena's middle into an offset from him, so this must come
        // before he is moved.
        for (var yaw = 0; yaw < 360; yaw += 45)
            studio.AddWalkers(22, Vector3.FromYaw(yaw) * 19 - instance!.hero.pos, radius: 6);
        GoTo(studio, new Vector3(-4, 0, -3.5f));
        studio.Wait(2.4f);
        studio.Snap();

        // Raised after the first picture, which shows the same fight without the dome.
        StationOf(studio).doLevelUp(CoreShield);
        studio.Wait(2);
        studio.Snap("dome");
    }

    private static void Rest(Studio studio)
    {
        EnterArena(studio);
        // Polls in steps of 0.1 s until the chest's text appears, so the shot follows the game's
        // own timing instead of a fixed wait.
        while (!instance!.mapCreator.guardCore!.moneyChestText.Node.Active)
            studio.Wait(0.1f);
        studio.Wait(0.2f);
        studio.Snap("pulse");
        studio.Wait(3);
        GoTo(studio, new Vector3(1, 0, -5.2f));
        studio.Snap();
    }

    private static void Overview(Studio studio)
    {
        EnterArena(studio);
        studio.Wait(6);
        GoTo(studio, new Vector3(13, 0, 16));
        studio.Snap("edge");
        studio.Place(node => node.Add(new SceneLight(Lighting.Dusk with { HazeStart = 150, HazeEnd = 400 })));
        // At 105 the camera stays nearer than the 150 at which the haze is set to begin.
        studio.Look(distance: 105);
        studio.Snap();
    }

    private static void Lost(Studio studio)
    {
        EnterArena(studio);
        var core = instance!.mapCreator.guardCore!;
        // Deals exactly the health that is left. The game-over view is then hidden, as it would
        // cover the core.
        core.gainDamage(core.curHealth);
        instance!.gameOverView.Node.Active = false;
        studio.Wait(1.5f);
    }

    private static void TowerStation(Studio studio)
    {
        var run = studio.StartQuietRun();
        run.hero.noHurt = true;
        GoTo(studio, MapGrid.positionOf(run.mapCreator.curArrowDest) + CityBlocks.LotCenter + new Vector3(0, 0, -13));
        studio.Wait(5);
        studio.Snap("unarmed");

        // Fetched after the hero has come near and time has passed; the first upgrade follows the
        // unarmed picture.
        var station = StationOf(studio);
        station.doLevelUp(ImproveCannon);
        GoTo(studio, station.Node.Position + new Vector3(-2.4f, 0, -1));
        studio.AddWalkers(14, new Vector3(13, 0, -3), radius: 3);
        studio.Wait(1.45f);
        studio.Snap();
    }

    private static void Kiosk(Studio studio)
    {
        var run = studio.StartQuietRun();
        run.tryCreateShop(probability: 1, run.hero.pos + new Vector3(1.5f, 0, 2.6f));
        studio.Wait(6);
    }
}
