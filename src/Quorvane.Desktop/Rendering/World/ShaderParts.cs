using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering;

/// <summary>What the mesh and quad shaders have in common.</summary>
internal static class ShaderParts
{
    public const string Projection = """
        uniform mat4 uViewProjection;
        uniform vec4 uEye;

        vec3 towardEye(vec3 point) { return normalize(uEye.xyz - point * uEye.w); }

        // Sliding a point toward the eye changes its depth, but not its place in the picture.
        vec4 project(vec3 point, float pull) { return uViewProjection * vec4(point + towardEye(point) * pull, 1.0); }

        """;

    /// <summary>A perspective view's position, or with a w of 0 the direction toward an orthographic one.</summary>
    public static Vector4 EyeOf(CameraView view) => view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1);
}
