namespace Sevenfold.Desktop.Rendering.World;

/// <summary>One variant of the mesh shader. As much as possible is done per vertex, for a software driver's sake.</summary>
internal readonly record struct MeshShader(MeshPass Pass, bool HasBones, bool IsFaceted)
{
    public string VertexSource =>
        Header
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec4 paint;
            layout(location = 3) in vec4 boneSideGlow;
            layout(location = 4) in mat4 toWorld;
            layout(location = 8) in vec4 color;
            layout(location = 9) in vec4 tintAndFlash;
            layout(location = 10) in float pose;

            uniform sampler2D poses;
            uniform mat4 toClip, toShadowMap;
            uniform vec3 toSun, sun, shade, sky;
            uniform vec2 fogRange;
            uniform float unlit, solid, covers, lowest;

            #if !SILHOUETTE
            FACE out vec4 inShade;
            #endif
            #if SHADOWED
            FACE out vec3 addedBySun;
            out vec4 shadowPointAndFog;
            #endif

            void main() {
                vec4 point = vec4(position, 1);
                vec3 facing = normal;
            #if BONES
                ivec2 texel = ivec2(int(boneSideGlow.x * 255 + 0.5) * 3, int(pose));
                mat3x4 bone = mat3x4(
                    texelFetch(poses, texel, 0),
                    texelFetch(poses, texel + ivec2(1, 0), 0),
                    texelFetch(poses, texel + ivec2(2, 0), 0));
                point.xyz = point * bone;
                facing = vec4(facing, 0) * bone;
            #endif
                vec4 world = vec4((toWorld * point).xyz, 1);

            #if SILHOUETTE
                world.y = max(world.y, lowest);
                gl_Position = toClip * world;
            #else
                gl_Position = toClip * world;
                facing = normalize(mat3(toWorld) * facing + 1e-9);

                vec3 base = paint.rgb * color.rgb * mix(vec3(1), tintAndFlash.rgb, boneSideGlow.y);
                base = mix(base, vec3(1), tintAndFlash.a * 0.55);
                float alpha = max(paint.a * color.a, solid);
                float glow = max(max(boneSideGlow.z, unlit), tintAndFlash.a);

                // The sky lights faces unevenly, so facets stay apart in the shade; the sun's share rises early and levels off.
                vec3 ambient = shade * (0.93 + 0.07 * facing.y - 0.04 * facing.z);
                float sunny = max(dot(facing, toSun), 0.0);
                vec3 dim = base * alpha * mix(ambient, vec3(1), glow);
                vec3 bright = base * alpha * (sun - ambient) * (sunny * (1.5 - 0.5 * sunny) * (1 - glow));
                float fog = (gl_Position.w - fogRange.x) * fogRange.y;

            #if SHADOWED
                inShade = vec4(dim, alpha * covers);
                addedBySun = bright;
                shadowPointAndFog = vec4((toShadowMap * world).xyz * 0.5 + 0.5, fog);
            #else
                inShade = vec4(mix(dim + bright, sky * alpha * covers, clamp(fog, 0.0, 1.0) * (1 - unlit)), alpha * covers);
            #endif
            #endif
            }
            """;

    public string FragmentSource =>
        Header
        + """
            uniform sampler2DShadow shadowMap;
            uniform vec3 shade, sky;
            uniform float covers;

            #if !SILHOUETTE
            FACE in vec4 inShade;
            #endif
            #if SHADOWED
            FACE in vec3 addedBySun;
            in vec4 shadowPointAndFog;
            #endif
            out vec4 pixel;

            void main() {
            #if SILHOUETTE
                pixel = vec4(shade, covers);
            #elif SHADOWED
                vec3 lit = inShade.rgb + addedBySun * textureLod(shadowMap, shadowPointAndFog.xyz, 0.0);
                pixel = vec4(mix(lit, sky * inShade.a, clamp(shadowPointAndFog.w, 0.0, 1.0)), inShade.a);
            #else
                pixel = inShade;
            #endif
            }
            """;

    private string Header =>
        $"""
            #version 330 core
            #define SILHOUETTE {(Pass == MeshPass.Silhouette ? 1 : 0)}
            #define SHADOWED {(Pass == MeshPass.Shadowed ? 1 : 0)}
            #define BONES {(HasBones ? 1 : 0)}
            #define FACE {(IsFaceted ? "flat" : "smooth")}

            """;
}
