namespace Quorvane.Playtest;

/// <summary>Does all of a frame's drawing that needs no window: it fills the draw list, and builds the meshes that this takes.</summary>
public sealed class DrawListRenderer : IRenderer
{
    public DrawList List { get; } = new();

    public void DrawFrame()
    {
        if (Camera.Main is { } camera)
            World.Current.Stage.Collect(List, camera.View);
    }

    public byte[] Photograph(Camera camera, Vector2Int size) => throw new NotSupportedException("A picture needs a window.");
}
