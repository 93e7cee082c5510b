/*
 * Lays out the team-mates as a model sheet, then puts them into quiet runs, once as chests to open
 * and once as followers facing walkers.
 */
namespace Quorvane.Playtest;

/// <summary>The team-mates: side by side, waiting to be picked up, and all together in a fight.</summary>
internal static class MateShots
{
    public static IEnumerable<Shot> All =>
    [
        new("mates", studio =>
            studio.ModelSheet([.. MateModels.All.Values.Select(model => (model.Mesh.Name, (Action<Node>)(node => model.AddTo(node))))])),
        new("mates-waiting", Waiting),
        new("mates-fighting", Fighting),
    ];

    private static void Waiting(Studio studio)
    {
        var run = studio.StartQuietRun();
        // Yaw takes 0, 60 and so on to 300: six chests in a ring of radius 6.
        for (var yaw = 0; yaw < 360; yaw += 60)
            run.gridFactory.placeChest(ChestReward.ChestType.teamMate, run.hero.pos + Vector3.FromYaw(yaw) * 6);

        studio.Wait(3);
    }

    private static void Fighting(Studio studio)
    {
        var hero = studio.StartQuietRun().hero;
        // One of each mate, each at a follow position drawn for it.
        foreach (var mate in Mates.All.Values)
            mate.Create(hero.Node).standPos = hero.getRandomMateFollowPos();

        studio.Wait(1);
        studio.AddWalkers(90, new Vector3(12, 0, -2), radius: 5);
        studio.Wait(1.5f);
    }
}
