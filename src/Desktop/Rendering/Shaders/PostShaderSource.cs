/*
 * Holds two GLSL fragment stages as text, both reading the picture in texture0 at fragTexCoord.
 * The first smooths edges, then multiplies by the filter, then mixes in the vignette, so the
 * vignette colour itself is neither smoothed nor filtered, and it writes alpha as 1. The second
 * passes the texel through, alpha included.
 */
namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The full-screen pass over the 3D scene: FXAA (the render texture has no multisampling), then the post volume's colour
/// filter and vignette.
/// </summary>
internal static class PostShaderSource
{
    /// <summary>
    /// The blur runs along an edge, at right angles to the change in brightness. With both upper
    /// taps at luma 1 and both lower ones at 0, dir is (-2, 0), reduce 0.0625 and scale 16, so
    /// (-32, 0) is clamped to (-8, 0) times u_texel; a reads a sixth of that to either side, b adds
    /// reads at half. If b's luma leaves the range of the five taps, the wide reads met something
    /// else and a is kept. The floor of 1/128 prevents division by zero on flat or black areas. The
    /// vignette's edge is 1 at the corners, so u_vignette of 0.8 already covers them fully.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 u_texel;
        uniform vec4 u_filter;
        uniform vec4 u_vignetteColor;
        uniform float u_vignette;
        uniform float u_aspect;
        out vec4 finalColor;

        const vec3 LUMA = vec3(0.299, 0.587, 0.114);

        // The five taps on whole pixels are fetched unfiltered: llvmpipe pays much less for a fetch than for a
        // filtered read, and a filtered read at a pixel's centre gives that pixel anyway.
        vec3 near(ivec2 p, ivec2 offset, ivec2 last) {
            return texelFetch(texture0, clamp(p + offset, ivec2(0), last), 0).rgb;
        }

        vec3 fxaa(vec2 uv) {
            ivec2 size = textureSize(texture0, 0);
            ivec2 p = ivec2(uv * vec2(size)), last = size - 1;
            vec3 nw = near(p, ivec2(-1, -1), last);
            vec3 ne = near(p, ivec2(1, -1), last);
            vec3 sw = near(p, ivec2(-1, 1), last);
            vec3 se = near(p, ivec2(1, 1), last);
            vec3 m = near(p, ivec2(0), last);
            float lnw = dot(nw, LUMA), lne = dot(ne, LUMA), lsw = dot(sw, LUMA), lse = dot(se, LUMA), lm = dot(m, LUMA);
            float lmin = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float lmax = max(lm, max(max(lnw, lne), max(lsw, lse)));
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * u_texel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = dot(b, LUMA);
            return (lb < lmin || lb > lmax) ? a : b;
        }

        void main() {
            vec3 color = fxaa(fragTexCoord) * u_filter.rgb;
            vec2 centred = (fragTexCoord - 0.5) * vec2(u_aspect, 1.0);
            float edge = length(centred) / length(vec2(u_aspect, 1.0) * 0.5);
            float vignette = clamp(u_vignette * smoothstep(0.25, 1.0, edge) * 1.25, 0.0, 1.0);
            finalColor = vec4(mix(color, u_vignetteColor.rgb, vignette), 1.0);
        }
        """;

    /// <summary>The scene's picture scaled up to the window: one filtered read and nothing else.</summary>
    public const string ScaleUpFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;
}
