namespace Quorvane.Game.Hud;

/// <summary>A row of hearts or shields. More than it has pips for shows as all of them.</summary>
/// <param name="items">The frame of each pip.</param>
/// <param name="lights">The lit fill of each pip.</param>
public sealed record PipRow(Node[] items, Node[] lights)
{
    public void showFrames(int maximum)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Active = i < maximum;
    }

    public void showLights(int count)
    {
        for (var i = 0; i < lights.Length && items[i].Active; i++)
            lights[i].Active = i < count;
    }
}
