using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Screens;

/// <summary>
/// Takes the place of the banners of its kind that are still up, so that three bosses make one warning and not a wall of them.
/// </summary>
internal sealed class ReplacesItsLike : Component
{
    protected override void OnStart()
    {
        foreach (var older in Node.Parent!.AllInChildren<ReplacesItsLike>().TakeWhile(other => other != this).ToList())
        {
            if (older.Node.Name == Node.Name)
                older.Node.Destroy();
        }
    }
}
