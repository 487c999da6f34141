/*
 * Builds the GLSL for each way of shading UI from one shared vertex shader and a fragment shader
 * whose main body depends on the InterfaceShader value. The inputs match the attributes that
 * InterfaceRenderer describes, and outlinePixels is set only for Outline.
 */
namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>The ways of shading UI. Each is a program of its own, since software GL pays for both sides of a branch.</summary>
internal enum InterfaceShader
{
    Standard,
    Flat,
    Greyscale,
    Outline,
}

/// <summary>The GLSL of the UI, whose colours are premultiplied throughout.</summary>
internal static class InterfaceShaders
{
    /// <summary>
    /// Maps screen units to clip space: 0 becomes -1, half the width 0 and the full width 1. Edge
    /// and box are flat, so a triangle takes them from a single vertex.
    /// </summary>
    public static string Vertex { get; } =
        $$"""
            #version 330 core
            layout(location = 0) in vec2 inPosition;
            layout(location = 1) in vec2 inUv;
            layout(location = 2) in vec4 inColor;
            layout(location = 3) in vec2 inEdge;
            layout(location = 4) in vec4 inBox;
            noperspective out vec2 uv;
            noperspective out vec4 color;
            flat out vec2 edge;
            flat out vec4 box;

            void main() {
                gl_Position = vec4(inPosition / vec2({{Screen.Width}}, {{Screen.Height}}) * 2.0 - 1.0, 0.0, 1.0);
                uv = inUv;
                color = inColor;
                edge = inEdge;
                box = inBox;
            }
            """;

    /// <summary>
    /// A positive edge.x marks a glyph, whose texel alpha is a distance turned into coverage. With
    /// slope 4 and offset -1.5, alpha 0.5 gives 0.5, 0.25 is clamped to 0 and 0.7 to 1. Outside the
    /// box paintInBox returns nothing, which keeps outline taps off neighbouring pictures in the
    /// atlas.
    /// </summary>
    public static string Fragment(InterfaceShader shader) =>
        $$"""
            #version 330 core
            uniform sampler2D picture;
            uniform float outlinePixels;
            noperspective in vec2 uv;
            noperspective in vec4 color;
            flat in vec2 edge;
            flat in vec4 box;
            out vec4 result;

            vec4 paintAt(vec2 at) {
                vec4 texel = texture(picture, at);
                return edge.x > 0.0 ? vec4(clamp(texel.a * edge.x + edge.y, 0.0, 1.0)) : texel;
            }

            vec4 paintInBox(vec2 at) {
                return at == clamp(at, box.xy, box.zw) ? paintAt(at) : vec4(0.0);
            }

            void main() {
                {{Body(shader)}}
            }
            """;

    /// <summary>
    /// Outline takes the highest alpha among 16 taps on a circle; the derivatives of uv turn its
    /// radius from pixels into texture coordinates. Black then fills only what the picture leaves
    /// open: with paint.a 0.25, near 1 and color.a 1, it adds 0.75 alpha. The grey weights sum to
    /// 1, so a premultiplied grey cannot exceed its alpha.
    /// </summary>
    private static string Body(InterfaceShader shader) =>
        shader switch
        {
            InterfaceShader.Flat => "result = color;",
            InterfaceShader.Greyscale => """
                vec4 paint = paintAt(uv) * color;
                result = vec4(vec3(dot(paint.rgb, vec3(0.299, 0.587, 0.114))), paint.a);
                """,
            InterfaceShader.Outline => """
                const int taps = 16;
                mat2 reach = mat2(dFdx(uv), dFdy(uv)) * outlinePixels;
                float near = 0.0;
                for (int i = 0; i < taps; i++) {
                    float angle = radians(360.0) * float(i) / float(taps);
                    near = max(near, paintInBox(uv + reach * vec2(cos(angle), sin(angle))).a);
                }
                vec4 paint = paintInBox(uv);
                result = paint * color + vec4(0.0, 0.0, 0.0, near * (1.0 - paint.a) * color.a);
                """,
            _ => "result = paintAt(uv) * color;",
        };
}
