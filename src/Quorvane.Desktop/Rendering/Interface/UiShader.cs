/*
 * Holds the GLSL for both stages of the interface's program. The vertex stage spreads one UiQuad
 * instance into four corners and passes its values on unchanged across the quad, with colours
 * premultiplied. The fragment stage picks a branch by kind, works out how far the pixel lies
 * inside the shape, and turns that into coverage. Partial fill and clipping are then multiplied
 * in, whatever the kind.
 */
namespace Quorvane.Desktop.Rendering;

/// <summary>The one program that draws the whole interface, so that only a rendered picture ever ends a batch.</summary>
internal static class UiShader
{
    /// <summary>
    /// The kinds are floats because they travel in a vector input, and the first three must equal
    /// the numbers in Kinds.
    /// </summary>
    public const float Box = 0;
    public const float Glow = 1;
    public const float Field = 2;
    public const float Picture = 3;

    /// <summary>
    /// The corner comes from the vertex number: 0 to 3 give (-1,-1), (1,-1), (-1,1) and (1,1). A
    /// box grows by one pixel on each side to leave room for its soft rim, and a glow by its width:
    /// half size (50,10) reaches to (51,11) for a box. Fields and pictures get no margin, so their
    /// share stays within 0 to 1 and never samples outside their region.
    /// </summary>
    public const string Vertex = Kinds + """
        layout(location = 0) in vec4 inPlace;
        layout(location = 1) in vec4 inAxes;
        layout(location = 2) in vec4 inClip;
        layout(location = 3) in vec4 inShape;
        layout(location = 4) in vec4 inStyle;
        layout(location = 5) in vec4 inGradient;
        layout(location = 6) in vec4 inColor;
        layout(location = 7) in vec4 inGradientColor;
        layout(location = 8) in vec4 inEdgeColor;

        uniform vec2 screenSize;

        out vec2 point;
        flat out vec2 halfSize;
        flat out vec4 clip, shape, style, gradient, color, gradientColor, edgeColor;

        vec4 premultiplied(vec4 straight) { return vec4(straight.rgb * straight.a, straight.a); }

        void main()
        {
            float margin = inStyle.x == GLOW ? inStyle.y : inStyle.x == BOX ? 1.0 : 0.0;
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
            halfSize = inPlace.zw;
            point = corner * (halfSize + margin);
            gl_Position = vec4((inPlace.xy + inAxes.xy * point.x + inAxes.zw * point.y) / screenSize * 2.0 - 1.0, 0.0, 1.0);

            clip = inClip;
            shape = inShape;
            style = inStyle;
            gradient = inGradient;
            color = premultiplied(inColor);
            gradientColor = premultiplied(inGradientColor);
            edgeColor = premultiplied(inEdgeColor);
        }
        """;

    /// <summary>
    /// Depth is in pixels and positive inside; coverage blends over the one pixel around the edge.
    /// With half size (50,10) and radius 4, the point (49,0) has depth 4 - 3 = 1. A field sample of
    /// 0.75 with reach 4 is 2 pixels inside, and the spread adds to that, which thickens the shape.
    /// The derivatives are taken before the branches because GLSL leaves them undefined in branches
    /// that differ between neighbouring pixels. Mode 2 fills clockwise from the top, mode 0 from
    /// the left and others from the bottom.
    /// </summary>
    public const string Fragment = Kinds + """
        uniform sampler2D atlas;
        uniform sampler2D picture;

        in vec2 point;
        flat in vec2 halfSize;
        flat in vec4 clip, shape, style, gradient, color, gradientColor, edgeColor;

        out vec4 result;

        const float TURN = 6.2831853;

        float coverage(float depth) { return clamp(depth + 0.5, 0.0, 1.0); }

        float depthInBox()
        {
            float radius = point.y > 0.0 ? shape.x : shape.y;
            vec2 past = abs(point) - halfSize + radius;
            return radius - length(max(past, 0.0)) - min(max(past.x, past.y), 0.0);
        }

        vec4 paint(vec2 share)
        {
            float along = gradient.x == 0.0 ? 1.0 - share.y : gradient.x == 1.0 ? share.x : length(share * 2.0 - 1.0);
            return mix(color, gradientColor, clamp((along - gradient.y) / (gradient.z - gradient.y), 0.0, 1.0));
        }

        float filled(vec2 share)
        {
            float fill = style.z, mode = style.w;
            // The angle of the very centre is undefined.
            if (mode == 2.0)
                return coverage((fill - fract(atan(point.x, point.y + 1e-6) / TURN)) * TURN * length(point));

            vec2 depth = (fill - share) * halfSize * 2.0;
            return coverage(mode == 0.0 ? depth.x : depth.y);
        }

        void main()
        {
            float kind = style.x, width = style.y;
            vec2 share = point / halfSize * 0.5 + 0.5;
            vec2 stepX = dFdx(share), stepY = dFdy(share);

            result = paint(share);
            if (kind == BOX)
            {
                float depth = depthInBox();
                vec4 edge = edgeColor * coverage(width - depth);
                result = (edge + result * (1.0 - edge.a)) * coverage(depth);
            }
            else if (kind == GLOW)
            {
                float depth = depthInBox();
                float nearness = clamp(1.0 + depth / width, 0.0, 1.0);
                result *= nearness * nearness * nearness * coverage(1.0 - depth);
            }
            else if (kind == FIELD)
            {
                result *= coverage((textureLod(atlas, mix(shape.xy, shape.zw, share), 0.0).r - 0.5) * 2.0 * width + gradient.w);
            }
            else
            {
                result *= textureGrad(picture, share, stepX, stepY) * coverage(depthInBox());
            }

            if (style.z < 1.0)
                result *= filled(share);

            vec2 inside = step(clip.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clip.zw);
            result *= inside.x * inside.y;
        }
        """;

    /// <summary>
    /// Pictures need no name here, because the fragment stage treats every kind but these three as
    /// a picture.
    /// </summary>
    private const string Kinds = "const float BOX = 0.0, GLOW = 1.0, FIELD = 2.0;\n";
}
