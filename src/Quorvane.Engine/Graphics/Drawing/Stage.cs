namespace Quorvane.Engine.Graphics;

/// <summary>All that can be seen in a world: its drawables, particles, cameras and light.</summary>
public sealed class Stage
{
    private readonly List<Drawable> _drawables = [];

    public ParticlePool Particles { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<SceneLight> Lights { get; } = [];

    /// <summary>Fills a list with what a view sees.</summary>
    public void Collect(DrawList list, CameraView view)
    {
        list.Begin(view, Lights is [.., var last] ? last.Lighting : Lighting.Dusk);
        for (var next = 0; next < _drawables.Count;)
            next = DrawFrom(next, list);
        Particles.Draw(list);
    }

    internal void Add(Drawable drawable)
    {
        drawable.StageIndex = _drawables.Count;
        _drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = _drawables[^1];
        _drawables[drawable.StageIndex] = last;
        last.StageIndex = drawable.StageIndex;
        _drawables.RemoveAt(_drawables.Count - 1);
    }

    /// <summary>Draws to the end, or up to a drawable that throws, and returns where to go on.</summary>
    private int DrawFrom(int index, DrawList list)
    {
        try
        {
            for (; index < _drawables.Count; index++)
                _drawables[index].Draw(list);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame. Switching it off moves another into its place.
            Log.Exception(exception);
            _drawables[index].Enabled = false;
        }

        return index;
    }
}
