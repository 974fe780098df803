namespace PawHouse.Desktop.Rendering;

/// <summary>
/// GLSL shared by the scene shaders: the vertex stage, and soft toon lighting (wrap-around diffuse in smooth bands,
/// a sky/ground hemisphere, a rim and a small cartoon highlight) from up to two suns and four point lights, with
/// the first sun's soft shadow. The lighting is written without branches where it can be: llvmpipe shades a block of
/// pixels at once and pays for every branch its pixels disagree on, so working out both sides and choosing is cheaper
/// (and gives the same values); and a loop costs it dearly even when it runs no round, so the shadow's taps, the suns
/// and the point lights are counted when the shader is built (<see cref="Build"/>), one build per count.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragObjectPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        void main() {
            fragObjectPosition = vertexPosition;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The vertex stage for many copies of one mesh in one draw: each copy's model matrix comes in as a per-instance
    /// attribute, and Raylib's mvp then holds only view and projection.
    /// </summary>
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragObjectPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        void main() {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragObjectPosition = vertexPosition;
            fragPosition = world.xyz;
            // The inverse transpose, as matNormal is for a single draw, so stretched copies keep true normals: up to
            // a factor it is the matrix of cofactors (three cross products, far cheaper per vertex than inverse()),
            // whose sign follows the determinant's, so mirrored copies keep theirs.
            mat3 m = mat3(instanceTransform);
            mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            fragNormal = normalize(cofactors * vertexNormal) * sign(dot(m[0], cofactors[0]));
            fragColor = vertexColor;
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// The attribute <see cref="InstancedVertex"/> reads each copy's model matrix from. Its place is fixed past the
    /// ones Raylib binds its vertex attributes to (0–7): Raylib points the matrix's four places at the copies in the
    /// mesh's own vertex array, and a place the linker chose could be one a shader without colours or normals left free.
    /// </summary>
    public const string InstanceAttribute = "instanceTransform";

    public const string FragmentHeader = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragObjectPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        """;

    public const string Lighting = """
        uniform vec3 u_viewPos;
        uniform vec3 u_sky;
        uniform vec3 u_ground;
        uniform vec3 u_sunDir[2];
        uniform vec3 u_sunColor[2];
        uniform vec3 u_pointPos[4];
        uniform vec3 u_pointColor[4];
        uniform float u_pointRange[4];
        uniform sampler2D u_shadowMap;
        uniform mat4 u_lightVP;
        uniform int u_shadowOn;
        uniform float u_shadowTexel;
        uniform float u_shadowOffset;

        float shadowTap(vec3 s, float x, float y) {
            return s.z - 0.001 > texture(u_shadowMap, s.xy + vec2(x, y) * u_shadowTexel * 1.5).r ? 0.0 : 1.0;
        }

        // How much of the first sun reaches this point, softened at the shadow's edge: one tap, four corner taps, or
        // the four corners where they agree and all nine where they do not.
        float sunVisibility(vec3 pos, vec3 n, float ndl) {
            // Pushed out along the normal, more so at grazing light, so surfaces do not shadow themselves.
            vec4 clip = u_lightVP * vec4(pos + n * u_shadowOffset * (1.0 + 2.0 * (1.0 - abs(ndl))), 1.0);
            vec3 s = clip.xyz / clip.w * 0.5 + 0.5;
        #if SHADOW_TAPS == 1
            float lit = shadowTap(s, 0.0, 0.0);
        #else
            float corners = shadowTap(s, -1.0, -1.0) + shadowTap(s, 1.0, -1.0) + shadowTap(s, -1.0, 1.0) + shadowTap(s, 1.0, 1.0);
        #if SHADOW_TAPS == 4
            float lit = corners / 4.0;
        #else
            float sides = shadowTap(s, 0.0, 0.0) + shadowTap(s, -1.0, 0.0) + shadowTap(s, 1.0, 0.0) + shadowTap(s, 0.0, -1.0) + shadowTap(s, 0.0, 1.0);
            float lit = corners == 0.0 || corners == 4.0 ? corners / 4.0 : (corners + sides) / 9.0;
        #endif
        #endif
            bool unshaded = u_shadowOn == 0 || ndl < -0.5 || s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0;
            return unshaded ? 1.0 : lit;
        }

        // Bright sums roll off towards white without shifting hue, so strong lights never bleach colours.
        vec3 softClip(vec3 c) {
            float m = max(max(c.r, c.g), c.b);
            return m <= 0.85 ? c : c * ((0.85 + 0.15 * (1.0 - exp(-(m - 0.85) / 0.15))) / m);
        }

        // Wrap-around diffuse, stepped into four soft bands and mixed a little with the smooth value.
        float toonDiffuse(float ndl) {
            float x = clamp((ndl + 0.5) / 1.5, 0.0, 1.0);
            float f = x * 3.0;
            float b = floor(f);
            float banded = (b + smoothstep(0.4, 0.6, f - b)) / 3.0;
            return mix(x, banded, 0.75);
        }

        vec3 shade(vec3 albedo, vec3 n, vec3 pos, float rimScale) {
            vec3 v = normalize(u_viewPos - pos);
            vec3 light = mix(u_ground, u_sky, n.y * 0.5 + 0.5);
            vec3 sunSum = vec3(0.0);
            vec3 highlight = vec3(0.0);
        #if SUN_COUNT > 0
            float visible = sunVisibility(pos, n, dot(n, normalize(u_sunDir[0])));
            for (int i = 0; i < SUN_COUNT; i++) {
                vec3 l = normalize(u_sunDir[i]);
                float ndl = dot(n, l);
                float shadow = i == 0 ? visible : 1.0;
                light += u_sunColor[i] * toonDiffuse(ndl) * shadow;
                sunSum += u_sunColor[i];
                float nh = dot(n, normalize(l + v));
                highlight += u_sunColor[i] * smoothstep(0.95, 0.98, nh) * step(0.0, ndl) * shadow * 0.12;
            }
        #endif
        #if POINT_COUNT > 0
            for (int i = 0; i < POINT_COUNT; i++) {
                vec3 d = u_pointPos[i] - pos;
                float dist = max(length(d), 1e-4);
                float att = clamp(1.0 - dist / u_pointRange[i], 0.0, 1.0);
                light += u_pointColor[i] * toonDiffuse(dot(n, d / dist)) * att * att;
            }
        #endif
            float rim = smoothstep(0.6, 0.9, 1.0 - max(dot(n, v), 0.0)) * rimScale;
            vec3 rimColor = (u_sky + sunSum) * 0.22;
            return softClip(albedo * light + rim * rimColor + highlight);
        }

        """;

    /// <summary>A lit fragment stage built for <paramref name="build"/>'s shadow taps, suns and point lights.</summary>
    public static string Build(string fragment, LitBuild build) => fragment.Replace("#version 330\n",
        $"#version 330\n#define SHADOW_TAPS {build.ShadowTaps}\n#define SUN_COUNT {build.Suns}\n#define POINT_COUNT {build.Points}\n");
}

/// <summary>What a lit shader is built for: the shadow's taps per pixel (1, 4 or 9), the suns (0–2) and the point lights (0–4).</summary>
internal readonly record struct LitBuild(int ShadowTaps, int Suns, int Points);
