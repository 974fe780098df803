using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>One compiled scene shader with its Raylib material and the uniform locations the renderer sets.</summary>
internal sealed unsafe class SceneProgram : IDisposable
{
    // Raylib binds material map i to texture unit i when it draws; the shadow map rides in this slot.
    private const int ShadowSlot = (int)MaterialMapIndex.Metalness;

    private readonly int _viewPos, _sky, _ground, _sunCount, _sunDir, _sunColor;
    private readonly int _pointCount, _pointPos, _pointColor, _pointRange, _dirt, _tint, _dye;
    private readonly int _lightVP, _shadowOn, _shadowTexel, _shadowOffset;
    private RlMaterial _material;

    public SceneProgram(string name, string fragment, GameLog log)
    {
        var shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, fragment);
        if (shader.Id == Rlgl.GetShaderIdDefault())
            log.Error($"The {name} shader did not compile; its objects are drawn flat.");
        shader.Locs[(int)ShaderLocationIndex.MapDiffuse + ShadowSlot] = Raylib.GetShaderLocation(shader, "u_shadowMap");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
        _viewPos = Raylib.GetShaderLocation(shader, "u_viewPos");
        _sky = Raylib.GetShaderLocation(shader, "u_sky");
        _ground = Raylib.GetShaderLocation(shader, "u_ground");
        _sunCount = Raylib.GetShaderLocation(shader, "u_sunCount");
        _sunDir = Raylib.GetShaderLocation(shader, "u_sunDir");
        _sunColor = Raylib.GetShaderLocation(shader, "u_sunColor");
        _pointCount = Raylib.GetShaderLocation(shader, "u_pointCount");
        _pointPos = Raylib.GetShaderLocation(shader, "u_pointPos");
        _pointColor = Raylib.GetShaderLocation(shader, "u_pointColor");
        _pointRange = Raylib.GetShaderLocation(shader, "u_pointRange");
        _dirt = Raylib.GetShaderLocation(shader, "u_dirt");
        _tint = Raylib.GetShaderLocation(shader, "u_tint");
        _dye = Raylib.GetShaderLocation(shader, "u_dye");
        _lightVP = Raylib.GetShaderLocation(shader, "u_lightVP");
        _shadowOn = Raylib.GetShaderLocation(shader, "u_shadowOn");
        _shadowTexel = Raylib.GetShaderLocation(shader, "u_shadowTexel");
        _shadowOffset = Raylib.GetShaderLocation(shader, "u_shadowOffset");
    }

    /// <summary>The material to draw with, coloured and textured for one renderer.</summary>
    public RlMaterial Prepare(Raylib_cs.Color color, Texture2D texture)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        return _material;
    }

    public void SetLighting(SceneLighting l, Vector3 viewPos, ShadowMap shadow)
    {
        var s = _material.Shader;
        if (_viewPos < 0) return;
        Raylib.SetShaderValue(s, _viewPos, viewPos, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, _sky, l.Sky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, _ground, l.Ground, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, _sunCount, l.SunCount, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(s, _pointCount, l.PointCount, ShaderUniformDataType.Int);
        fixed (Vector3* p = l.SunDirections) Raylib.SetShaderValueV(s, _sunDir, p, ShaderUniformDataType.Vec3, SceneLighting.MaxSuns);
        fixed (Vector3* p = l.SunColors) Raylib.SetShaderValueV(s, _sunColor, p, ShaderUniformDataType.Vec3, SceneLighting.MaxSuns);
        fixed (Vector3* p = l.PointPositions) Raylib.SetShaderValueV(s, _pointPos, p, ShaderUniformDataType.Vec3, SceneLighting.MaxPoints);
        fixed (Vector3* p = l.PointColors) Raylib.SetShaderValueV(s, _pointColor, p, ShaderUniformDataType.Vec3, SceneLighting.MaxPoints);
        fixed (float* p = l.PointRanges) Raylib.SetShaderValueV(s, _pointRange, p, ShaderUniformDataType.Float, SceneLighting.MaxPoints);

        Raylib.SetShaderValue(s, _shadowOn, shadow.Active ? 1 : 0, ShaderUniformDataType.Int);
        _material.Maps[ShadowSlot].Texture = shadow.Active ? shadow.Depth : default;
        if (!shadow.Active) return;
        Raylib.SetShaderValueMatrix(s, _lightVP, shadow.LightViewProjection);
        Raylib.SetShaderValue(s, _shadowTexel, 1f / shadow.Size, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(s, _shadowOffset, shadow.Texel * 1.5f, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// The dog's dirt amount (0 clean … 1 dirty), tint, and whether the tint dyes the coat by its brightness (1) or
    /// multiplies it (0); ignored by shaders without them.
    /// </summary>
    public void SetDirt(float dirt, Vector4 tint, float dye)
    {
        if (_dirt < 0) return;
        Raylib.SetShaderValue(_material.Shader, _dirt, dirt, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_material.Shader, _tint, tint, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_material.Shader, _dye, dye, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        // The maps hold textures owned elsewhere (pictures, the shadow map); Raylib would unload them with the material.
        for (int i = 0; i <= (int)MaterialMapIndex.Brdf; i++) _material.Maps[i].Texture = default;
        Raylib.UnloadMaterial(_material);
    }
}
