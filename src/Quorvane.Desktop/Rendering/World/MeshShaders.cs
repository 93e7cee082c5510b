/*
 * Holds the GLSL that MeshRenderer compiles, with defines put in front, for the shadow pass and
 * the visible passes. Both vertex shaders begin with Placement, so a shadow is cast from the same
 * pose and place as the mesh that is seen. Vertex works out colour and light and passes on where
 * to read the two ground maps, and Fragment reads them and adds haze and vignette. What Vertex
 * puts out must match what Fragment takes in, with SHEER and without.
 */
namespace Quorvane.Desktop.Rendering;

/// <summary>
/// The shaders of meshes. They take linear light to be the square of a colour, which is close to sRGB and much cheaper
/// on a software renderer. Faces are flat, so all lighting but shadows and pools is done per vertex.
/// </summary>
internal static class MeshShaders
{
    /// <summary>
    /// Locations 0 to 3 are per vertex and 4 to 10 per instance, in the order and sizes that
    /// GpuMesh sets; aWorld fills 4 to 6. Matrices come as three rows, so the vector stands on the
    /// left of the product. Bone 5 lies in texels 15 to 17 of its frame's row. aPose names two rows
    /// and a blend: with z at 0.25, a quarter of the second is mixed into the first. The tiny
    /// addend keeps normalize from dividing by zero when an instance is scaled to nothing.
    /// </summary>
    private const string Placement = ShaderParts.Projection + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aBoneAndUnlit;
        layout(location = 4) in mat3x4 aWorld;
        layout(location = 7) in vec4 _Color;
        layout(location = 8) in vec4 _ColorGlitter;
        layout(location = 9) in float _Angle;
        layout(location = 10) in vec3 aPose;

        #ifdef SKINNED
        uniform sampler2D uBones;

        mat3x4 boneIn(float row) {
            ivec2 at = ivec2(aBoneAndUnlit.x * 3.0, row);
            return mat3x4(texelFetch(uBones, at, 0), texelFetch(uBones, at + ivec2(1, 0), 0), texelFetch(uBones, at + ivec2(2, 0), 0));
        }
        #endif

        void place(out vec3 position, out vec3 normal) {
            position = aPosition;
            normal = aNormal;
        #ifdef SKINNED
            mat3x4 bone = boneIn(aPose.x);
            if (aPose.z > 0.0)
                bone += (boneIn(aPose.y) - bone) * aPose.z;
            position = vec4(position, 1.0) * bone;
            normal = vec4(normal, 0.0) * bone;
        #endif
            position = vec4(position, 1.0) * aWorld;
            normal = normalize(vec4(normal, 0.0) * aWorld + 1e-9);
        }

        """;

    /// <summary>
    /// DrawShadows puts the sun's matrix into uViewProjection. The material's pull is left out
    /// here.
    /// </summary>
    public const string ShadowVertex = Placement + """
        void main() {
            vec3 position, normal;
            place(position, normal);
            gl_Position = uViewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Depth is written without the shader's help, so there is nothing to put out.
    /// </summary>
    public const string ShadowFragment = "void main() { }";

    /// <summary>
    /// Flat outputs take one vertex's value for the whole triangle. Where lit is 0, by the material
    /// or the vertex, ambient turns white and the sun drops out, so the plain colour shows. The
    /// sky's share is 1 for a face that looks up, 0.6 for a wall and 0.2 for one that looks down.
    /// The step lets only faces within about 18 degrees of level take the ground's shade.
    /// </summary>
    public const string Vertex = Placement + """
        uniform mat4 uShadowLookup, uPoolLookup;
        uniform vec3 uToSun, uSun, uSky, uGround;
        uniform vec4 uHazePlane;
        uniform vec4 uMaterialColor;
        uniform float uShading, uRim, uPull;

        out vec4 vAlbedo;
        out vec4 vShadowAndHaze;
        out vec3 vPoolAndHeight;
        flat out vec4 vAmbientAndLit;
        flat out vec4 vSunAndLevel;
        flat out vec3 vGlitter;
        #ifdef SHEER
        out vec2 vAround;
        flat out vec2 vAngleAndRim;
        #endif

        void main() {
            vec3 position, normal;
            place(position, normal);
            gl_Position = project(position, uPull);

            vec4 color = aColor * _Color * uMaterialColor;
            vAlbedo = vec4(color.rgb * color.rgb, color.a);
            vGlitter = _ColorGlitter.rgb * _ColorGlitter.rgb * 0.8;

            // A face that looks at the viewer gets a little extra, so that figures stand out of the shade.
            float facing = abs(dot(normal, towardEye(position)));
            float lit = uShading * (1.0 - aBoneAndUnlit.y);
            vec3 ambient = mix(uGround, uSky, normal.y * 0.4 + 0.6) + 0.09 * facing * (1.0 - abs(normal.y));
            vAmbientAndLit = vec4(mix(vec3(1.0), ambient, lit), lit);
            vSunAndLevel = vec4(uSun * max(dot(normal, uToSun), 0.0) * lit, step(0.95, normal.y));

            vec4 point = vec4(position, 1.0);
            vShadowAndHaze = vec4((uShadowLookup * point).xyz, dot(uHazePlane, point));
            vPoolAndHeight = vec3((uPoolLookup * point).xy, position.y);
        #ifdef SHEER
            vAround = aPosition.xz;
            vAngleAndRim = vec2(radians(_Angle), 1.0 - uRim * sqrt(facing));
        #endif
        }
        """;

    /// <summary>
    /// Soft shadows average four reads, half a texel out towards each corner. Shade is strongest up
    /// to a height of 0.23 and gone at 0.5, while lamps fade between 0.5 and 5.5. The root undoes
    /// the squaring of colours, and haze comes after the vignette so that it is not darkened. With
    /// SHEER, _Angle cuts a sector that opens from +z towards +x: 90 shows a quarter, 0 nothing and
    /// 360 everything. Colour is premultiplied, and a glow of 1 brings the alpha to 0, so that
    /// blending only adds light.
    /// </summary>
    public const string Fragment = """
        uniform sampler2DShadow uShadows;
        uniform sampler2D uPools;
        uniform vec3 uHaze;
        uniform vec2 uPixelToView;
        uniform float uVignette, uGlow;

        in vec4 vAlbedo;
        in vec4 vShadowAndHaze;
        in vec3 vPoolAndHeight;
        flat in vec4 vAmbientAndLit;
        flat in vec4 vSunAndLevel;
        flat in vec3 vGlitter;
        #ifdef SHEER
        in vec2 vAround;
        flat in vec2 vAngleAndRim;
        #endif
        out vec4 fragment;

        float sunlight(vec3 at) {
        #ifdef SOFT_SHADOWS
            vec3 texel = vec3(0.5 / vec2(textureSize(uShadows, 0)), 0.0);
            vec3 other = texel * vec3(1.0, -1.0, 0.0);
            return 0.25 * (texture(uShadows, at + texel) + texture(uShadows, at - texel) + texture(uShadows, at + other) + texture(uShadows, at - other));
        #else
            return texture(uShadows, at);
        #endif
        }

        void main() {
            // Shade lies on the ground only, while light reaches some way up.
            vec4 pool = texture(uPools, vPoolAndHeight.xy) * vAmbientAndLit.w;
            float shade = pool.a * vSunAndLevel.w * clamp(1.5 - abs(vPoolAndHeight.z) * 3.0, 0.0, 0.8);
            vec3 lamps = pool.rgb * pool.rgb * inversesqrt(dot(pool.rgb, pool.rgb) + 0.02) * clamp(1.1 - vPoolAndHeight.z * 0.2, 0.0, 1.0);

            vec3 light = (vAmbientAndLit.rgb + vSunAndLevel.rgb * sunlight(vShadowAndHaze.xyz)) * (1.0 - shade);
            vec3 color = sqrt(max(vAlbedo.rgb * (light + 2.0 * lamps) + 0.17 * lamps + vGlitter, 0.0));

            vec2 fromMiddle = gl_FragCoord.xy * uPixelToView - 1.0;
            float corner = dot(fromMiddle, fromMiddle) * 0.5;
            color = mix(color * (1.0 - uVignette * corner * sqrt(corner)), uHaze, clamp(vShadowAndHaze.w, 0.0, 1.0));

        #ifdef SHEER
            float turn = atan(-vAround.x, -vAround.y - 1e-6) + radians(180.0);
            float alpha = clamp(vAlbedo.a, 0.0, 1.0) * vAngleAndRim.y * step(turn, vAngleAndRim.x * 1.001 - 0.001);
            fragment = vec4(color * alpha, alpha * (1.0 - uGlow));
        #else
            fragment = vec4(color, 1.0);
        #endif
        }
        """;
}
