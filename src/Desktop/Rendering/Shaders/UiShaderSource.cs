namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Rounded UI panels drawn from a signed distance, so their edges and outlines stay smooth in a render texture
/// that has no multisampling.
/// </summary>
internal static class UiShaderSource
{
    public const string PanelFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec2 u_size;
        uniform float u_radius;
        uniform float u_outline;
        uniform vec4 u_outlineColor;
        out vec4 finalColor;

        float roundedBox(vec2 p, vec2 halfSize, float r) {
            vec2 q = abs(p) - halfSize + r;
            return min(max(q.x, q.y), 0.0) + length(max(q, 0.0)) - r;
        }

        void main() {
            vec2 p = (fragTexCoord - 0.5) * u_size;
            float d = roundedBox(p, u_size * 0.5, u_radius);
            float coverage = clamp(0.5 - d, 0.0, 1.0);
            vec4 color = fragColor;
            if (u_outline > 0.0) color = mix(u_outlineColor, fragColor, clamp(0.5 - (d + u_outline), 0.0, 1.0));
            finalColor = vec4(color.rgb, color.a * coverage);
        }
        """;
}
