namespace Ravenmoor.Desktop;

/// <summary>
/// The GLSL of each <see cref="Shading"/>. Textures and output are premultiplied by alpha, so that filtering leaves
/// no halo. Each gets a program of its own, because a software rasteriser pays for every branch at every pixel.
/// </summary>
internal static class ShaderSource
{
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        uniform vec2 targetSize;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        void main()
        {
            uv = cornerUv;
            color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
            gl_Position = vec4(position / targetSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Masking = """
        vec2 inMask = (gl_FragCoord.xy - maskArea.xy) / (maskArea.zw - maskArea.xy);
        vec2 inside = step(0.0, inMask) * step(inMask, vec2(1.0));
        pixel *= texture(mask, mix(maskUvs.xy, maskUvs.zw, inMask)).a * inside.x * inside.y;
        """;

    /// <param name="untextured">
    /// The texture is <see cref="Texture.White"/>, which gives the corners' colour alone: sampling it would cost as
    /// much at each pixel as a picture does.
    /// </param>
    public static string Fragment(Shading shading, bool masked, bool untextured) => $$"""
        #version 330 core
        uniform sampler2D picture;
        uniform sampler2D mask;
        uniform vec4 maskArea;
        uniform vec4 maskUvs;
        uniform vec2 texel;
        uniform vec3 tint;
        uniform float amount;
        noperspective in vec2 uv;
        noperspective in vec4 color;
        out vec4 pixel;
        vec4 near(float x, float y) { return textureLod(picture, uv + vec2(x, y) * amount * texel, 0.0); }
        float solid(float x, float y) { return clamp(near(x, y).a * 2.5 - 0.75, 0.0, 1.0); }
        void main()
        {
            {{(untextured ? "pixel = vec4(1.0);" : Body(shading))}}
            pixel *= color;
            {{(masked ? Masking : "")}}
        }
        """;

    private static string Body(Shading shading) => shading switch
    {
        Shading.Plain => "pixel = texture(picture, uv);",
        Shading.Additive or Shading.Light => "pixel = vec4(texture(picture, uv).rgb, 0.0);",
        Shading.Grey => """
            pixel = texture(picture, uv);
            pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), amount);
            """,
        Shading.Tint => """
            pixel = texture(picture, uv);
            pixel.rgb = mix(pixel.rgb, tint * pixel.a, amount);
            """,
        Shading.DistanceField => """
            float depth = textureLod(picture, uv, 0.0).a;
            float perPixel = max(length(vec2(dFdx(depth), dFdy(depth))), 0.004);
            pixel = vec4(clamp((depth - amount) / perPixel + 0.5, 0.0, 1.0));
            """,
        Shading.Rim => """
            float around = solid(1.0, 0.0) + solid(0.5, 0.87) + solid(-0.5, 0.87)
                + solid(-1.0, 0.0) + solid(-0.5, -0.87) + solid(0.5, -0.87);
            pixel = vec4(min(around, 1.0) * (1.0 - solid(0.0, 0.0)));
            """,
        Shading.Blur => "pixel = (near(-1.0, -1.0) + near(-1.0, 1.0) + near(1.0, 1.0) + near(1.0, -1.0)) / 4.0;",
        _ => throw new ArgumentOutOfRangeException(nameof(shading)),
    };
}
