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
        foreach (var drawable in _drawables)
            drawable.Draw(list);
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
}
