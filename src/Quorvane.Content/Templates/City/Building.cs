using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Templates;

/// <summary>Makes a kind of building from its drawing.</summary>
public static class Building
{
    /// <param name="name">The name of its mesh.</param>
    /// <param name="size">Its walls, without the roof.</param>
    /// <param name="wall">The colour of its walls, and so of its rubble.</param>
    /// <param name="glow">The light that its front throws on the pavement.</param>
    /// <param name="draw">All but the bare walls.</param>
    public static Breakable Of(string name, Vector3 size, Color wall, Color glow, Action<Architect> draw)
    {
        var mesh = new Mesh(name, m =>
        {
            var architect = new Architect(m, size);
            architect.Walls(wall);
            draw(architect);
        });

        return new Breakable(mesh, size, Color.Lerp(wall, Palette.Concrete, 0.35f))
        {
            IsBuilding = true,
            Dress = node => node.AddPool(new Vector3(0, 0, size.Z / 2 + 1.6f), glow.WithAlpha(0.6f), size.X + 2),
        };
    }
}
