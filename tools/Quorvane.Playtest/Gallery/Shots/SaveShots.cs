namespace Quorvane.Playtest;

/// <summary>The notices of a save that cannot be read or written, over the title.</summary>
internal static class SaveShots
{
    private static readonly string[] Notices =
        ["Tips.SaveHeld", "Tips.SaveFull", "Tips.SaveLocked", "Tips.SaveInUse", "Tips.SaveFailing", "Tips.SaveAgain"];

    public static IEnumerable<Shot> All => [new("save-notices", Show)];

    private static void Show(Studio studio)
    {
        studio.Game.OpenMenu();
        studio.Wait(1);
        var start = studio.World.FindAll<GameInit>().Single();
        foreach (var key in Notices)
        {
            start.saveTipsPrefab.Create(start.Node).Key = key;
            // Past its fade, which takes the first few tenths of its time.
            studio.Wait(1.5f);
            studio.Snap(key["Tips.Save".Length..].ToLowerInvariant());
        }
    }
}
