namespace PawHouse.Desktop.Rendering;

/// <summary>The fragment stages of the scene shaders the game's materials name: "Toon", "Unlit" and "Dog".</summary>
internal static class SceneShaderSource
{
    public const string ToonFragment = LitShaderSource.FragmentHeader + LitShaderSource.Lighting + """
        void main() {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(shade(albedo.rgb, normalize(fragNormal), fragPosition, 1.0), albedo.a);
        }
        """;

    public const string UnlitFragment = LitShaderSource.FragmentHeader + """
        void main() {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// Toon plus dirt: as the transition value rises, a few soft patches of grey-brown dust with specks of grit grow
    /// out of object-space noise on the coat, which keeps its own colours (a dusty dog, not a darker one) and most of
    /// its rim; "_Aldebo" tints the whole dog. With "_Dye" at 1 a coloured tint dyes the coat by its
    /// brightness instead of multiplying it, so cream patches stay paler than the fur and the ears darker (multiplied,
    /// a pure red flattens every part to one red); white leaves the coat exactly as it is either way.
    /// </summary>
    public const string DogFragment = LitShaderSource.FragmentHeader + LitShaderSource.Lighting + """
        uniform float u_dirt;
        uniform vec4 u_tint;
        uniform float u_dye;

        float hash(vec3 p) {
            p = fract(p * vec3(0.1031, 0.1030, 0.0973));
            p += dot(p, p.yzx + 33.33);
            return fract((p.x + p.y) * p.z);
        }

        float valueNoise(vec3 x) {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * f * (f * (f * 6.0 - 15.0) + 10.0);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x),
                           mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                           mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }

        // Soft-edged patches: a little domain warp keeps them from lining up with the noise grid.
        float blotches(vec3 p) {
            p += vec3(valueNoise(p * 0.7 + 5.2), valueNoise(p * 0.7 + 9.1), valueNoise(p * 0.7 + 1.3)) * 1.2;
            return 0.55 * valueNoise(p) + 0.3 * valueNoise(p * 2.1 + 7.1) + 0.15 * valueNoise(p * 4.3 + 3.7);
        }

        void main() {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float tintStrength = u_dye * (max(u_tint.r, max(u_tint.g, u_tint.b)) - min(u_tint.r, min(u_tint.g, u_tint.b)));
            float brightness = dot(albedo.rgb, vec3(0.3, 0.59, 0.11));
            // The lightest patches keep a little of their lightness, so they show as a paler shade of the tint.
            vec3 dyed = brightness * u_tint.rgb + (1.0 - u_tint.rgb) * smoothstep(0.75, 1.0, brightness) * 0.5;
            albedo.rgb = mix(albedo.rgb * u_tint.rgb, dyed, tintStrength);
            albedo.a *= u_tint.a;
            float t = clamp(u_dirt, 0.0, 1.0);
            vec3 p = fragObjectPosition * 7.0;
            float patches = blotches(p);
            float threshold = 0.84 - 0.22 * t;
            float shown = smoothstep(0.0, 0.15, t);
            float mask = smoothstep(threshold - 0.05, threshold + 0.08, patches) * shown;
            // Grit: fine specks, thick in the patches and scattered a little way around them.
            float grit = step(0.83, valueNoise(fragObjectPosition * 55.0)) * smoothstep(threshold - 0.14, threshold, patches) * shown;
            vec3 dust = mix(vec3(0.5, 0.42, 0.34), vec3(0.38, 0.31, 0.25), valueNoise(p * 3.0));
            vec3 coat = albedo.rgb * (1.0 - 0.06 * t);
            coat = mix(coat, mix(coat, dust, 0.85), mask);
            coat = mix(coat, dust * 0.62, grit * 0.7);
            finalColor = vec4(shade(coat, normalize(fragNormal), fragPosition, 1.0 - 0.25 * t), albedo.a);
        }
        """;
}
