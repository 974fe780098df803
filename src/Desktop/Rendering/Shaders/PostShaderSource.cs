namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The full-screen pass over the 3D scene: FXAA (the render texture has no multisampling), then the post volume's colour
/// filter and vignette.
/// </summary>
internal static class PostShaderSource
{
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

        vec3 fxaa(vec2 uv) {
            vec3 nw = texture(texture0, uv + vec2(-1.0, -1.0) * u_texel).rgb;
            vec3 ne = texture(texture0, uv + vec2(1.0, -1.0) * u_texel).rgb;
            vec3 sw = texture(texture0, uv + vec2(-1.0, 1.0) * u_texel).rgb;
            vec3 se = texture(texture0, uv + vec2(1.0, 1.0) * u_texel).rgb;
            vec3 m = texture(texture0, uv).rgb;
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
}
