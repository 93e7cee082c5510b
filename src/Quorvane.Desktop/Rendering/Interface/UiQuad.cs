using System.Runtime.InteropServices;
using Quorvane.Engine.Ui;

namespace Quorvane.Desktop.Rendering;

/// <summary>One instance for <see cref="UiShader"/>, in the order of its inputs. All lengths are pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct UiQuad
{
    public const int VectorCount = 6;
    public const int ColorCount = 3;

    public Vector2 Center;
    public Vector2 HalfSize;

    /// <summary>The unit directions of the quad's own x and y on the screen.</summary>
    public Vector2 Right;
    public Vector2 Up;

    public Box Clip;

    /// <summary>The top and bottom radius; for a distance field, the texture coordinates of two corners.</summary>
    public Vector4 Shape;

    public float Kind;

    /// <summary>The width of a box's edge, of a glow, or the reach of a distance field.</summary>
    public float Width;

    public float Fill;
    public float FillMode;

    public float GradientDirection;
    public float GradientStart;
    public float GradientEnd;
    public float Spread;

    public uint Color;
    public uint GradientColor;
    public uint EdgeColor;
}
