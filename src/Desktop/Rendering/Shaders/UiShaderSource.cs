namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The one shader the whole UI is drawn with, so that Raylib keeps the UI in one batch and breaks it only where the
/// texture changes. Pictures and glyphs are drawn as Raylib's own shader draws them (texture × vertex colour).
/// Rounded and outlined panels are drawn from a signed distance, so their edges and outlines stay smooth without
/// multisampling; a panel's quad names its slot in the panel uniforms by its depth (see <see cref="PanelPainter"/>).
/// </summary>
internal static class UiShaderSource
{
    public const int PanelSlots = 64;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec2 u_shape[64];
        uniform vec4 u_outlineColor[64];
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out int panel;
        flat out vec2 halfSize;
        flat out float radius;
        flat out float outline;
        flat out vec4 outlineColor;

        void main() {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // Raylib's own quads lie at depths just above -1; a panel's at its slot + 1.
            int slot = int(vertexPosition.z + 0.5) - 1;
            panel = slot >= 0 ? 1 : 0;
            int s = clamp(slot, 0, 63);
            // A panel's corner lies its half size from the centre: its texture coordinates are that corner in pixels.
            halfSize = abs(vertexTexCoord);
            radius = u_shape[s].x;
            outline = u_shape[s].y;
            outlineColor = u_outlineColor[s];
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in int panel;
        flat in vec2 halfSize;
        flat in float radius;
        flat in float outline;
        flat in vec4 outlineColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        float roundedBox(vec2 p, vec2 halfSize, float r) {
            vec2 q = abs(p) - halfSize + r;
            return min(max(q.x, q.y), 0.0) + length(max(q, 0.0)) - r;
        }

        void main() {
            if (panel == 0) {
                finalColor = texture(texture0, fragTexCoord) * fragColor;
                return;
            }
            float d = roundedBox(fragTexCoord, halfSize, radius);
            float coverage = clamp(0.5 - d, 0.0, 1.0);
            vec4 color = fragColor;
            if (outline > 0.0) color = mix(outlineColor, fragColor, clamp(0.5 - (d + outline), 0.0, 1.0));
            finalColor = vec4(color.rgb, color.a * coverage);
        }
        """;
}
