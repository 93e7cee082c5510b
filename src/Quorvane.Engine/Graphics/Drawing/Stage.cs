using Quorvane.Engine.Collections;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Graphics;

/// <summary>All that can be seen in a world: its drawables, particles, cameras and light.</summary>
public sealed class Stage
{
    public ParticlePool Particles { get; } = new();

    internal Roster<Drawable> Drawables { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<SceneLight> Lights { get; } = [];

    /// <summary>Fills a list with what a view sees.</summary>
    public void Collect(DrawList list, CameraView view)
    {
        list.Begin(view, Lights is [.., var last] ? last.Lighting : Lighting.Dusk);
        for (var next = 0; next < Drawables.Members.Length;)
            next = DrawFrom(next, list);
        Particles.Draw(list);
    }

    /// <summary>Draws to the end, or up to a drawable that throws, and returns where to go on.</summary>
    private int DrawFrom(int index, DrawList list)
    {
        var drawables = Drawables.Members;
        try
        {
            for (; index < drawables.Length; index++)
                drawables[index].Draw(list);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame. Switching it off moves another into its place.
            Log.Exception(exception);
            drawables[index].Enabled = false;
        }

        return index;
    }
}
