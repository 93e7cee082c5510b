namespace Quorvane.Desktop.Rendering;

/// <summary>What one frame asked of the GPU, over all passes.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Notes one draw call.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Reset() => DrawCalls = Triangles = 0;
}
