using System.Runtime.InteropServices;

namespace Quorvane.Engine.Ui;

/// <summary>What the interface shows in a frame, back to front. The engine fills it and the renderer only reads it.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDraw> _draws = [];

    public ReadOnlySpan<UiDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Add(in UiDraw draw) => _draws.Add(draw);

    internal void Clear() => _draws.Clear();
}
