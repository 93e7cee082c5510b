using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed class ShadowMap : GroundMap
{
    private const float HalfDepth = 90;

    public ShadowMap(GL gl, int size) : base(gl, size, TextureFormat.Depth)
    {
        Texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Texture.Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
    }

    public void Draw(SeenGround ground, Lighting lighting, MeshRenderer meshes)
    {
        Begin(ground, Quaternion.Looking(-lighting.ToSun), HalfDepth);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Less);

        // Pushed back a little, so that a surface does not shade itself.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(2.2f, 6);
        meshes.DrawShadows(ViewProjection);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        End();
    }
}
