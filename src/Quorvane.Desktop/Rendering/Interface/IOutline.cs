using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>A shape that the atlas can hold: a character or an icon.</summary>
internal interface IOutline
{
    /// <summary>The length in the path that counts as the shape's size.</summary>
    float Em { get; }

    /// <summary>A new path around the shape's origin, with y running down; null if there is nothing to see.</summary>
    SKPath? Trace();
}
