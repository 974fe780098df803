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

    private readonly int _viewPos, _sky, _ground, _sunDir, _sunColor;
    private readonly int _pointPos, _pointColor, _pointRange, _dirt, _tint, _dye;
    private readonly Vector3[] _pointPositions = new Vector3[SceneLighting.MaxPoints], _pointColors = new Vector3[SceneLighting.MaxPoints];
    private readonly float[] _pointRanges = new float[SceneLighting.MaxPoints];
    private long _litFrame = -1;
    private readonly int _lightVP, _shadowOn, _shadowTexel, _shadowOffset;
    private RlMaterial _material;

    /// <param name="instanced">Built to draw many copies of a mesh at once (<see cref="InstancedDraw"/>).</param>
    public SceneProgram(string name, string fragment, GameLog log, bool instanced = false)
    {
        var shader = Raylib.LoadShaderFromMemory(instanced ? LitShaderSource.InstancedVertex : LitShaderSource.Vertex, fragment);
        if (shader.Id == Rlgl.GetShaderIdDefault())
            log.Error($"The {name} shader did not compile; its objects are drawn flat.");
        if (instanced) InstancedDraw.PointModelAtInstances(ref shader, log, name);
        shader.Locs[(int)ShaderLocationIndex.MapDiffuse + ShadowSlot] = Raylib.GetShaderLocation(shader, "u_shadowMap");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
        _viewPos = Raylib.GetShaderLocation(shader, "u_viewPos");
        _sky = Raylib.GetShaderLocation(shader, "u_sky");
        _ground = Raylib.GetShaderLocation(shader, "u_ground");
        _sunDir = Raylib.GetShaderLocation(shader, "u_sunDir");
        _sunColor = Raylib.GetShaderLocation(shader, "u_sunColor");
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

    /// <summary>The frame's lights and shadow, handed over the first time the program draws in a frame.</summary>
    public void SetLighting(SceneLighting l, Vector3 viewPos, ShadowMap shadow, long frame)
    {
        var s = _material.Shader;
        if (_viewPos < 0 || frame == _litFrame) return;
        _litFrame = frame;
        Raylib.SetShaderValue(s, _viewPos, viewPos, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, _sky, l.Sky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(s, _ground, l.Ground, ShaderUniformDataType.Vec3);
        fixed (Vector3* p = l.SunDirections) Raylib.SetShaderValueV(s, _sunDir, p, ShaderUniformDataType.Vec3, SceneLighting.MaxSuns);
        fixed (Vector3* p = l.SunColors) Raylib.SetShaderValueV(s, _sunColor, p, ShaderUniformDataType.Vec3, SceneLighting.MaxSuns);

        Raylib.SetShaderValue(s, _shadowOn, shadow.Active ? 1 : 0, ShaderUniformDataType.Int);
        _material.Maps[ShadowSlot].Texture = shadow.Active ? shadow.Depth : default;
        if (!shadow.Active) return;
        Raylib.SetShaderValueMatrix(s, _lightVP, shadow.LightViewProjection);
        Raylib.SetShaderValue(s, _shadowTexel, 1f / shadow.Size, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(s, _shadowOffset, shadow.Texel * 1.5f, ShaderUniformDataType.Float);
    }

    /// <summary>The point lights one renderer is lit by (indexes into the frame's lights, as many as the program was built for).</summary>
    public void SetPoints(SceneLighting l, ReadOnlySpan<int> lights)
    {
        if (lights.Length == 0 || _pointPos < 0) return;
        for (int i = 0; i < lights.Length; i++)
        {
            _pointPositions[i] = l.PointPositions[lights[i]];
            _pointColors[i] = l.PointColors[lights[i]];
            _pointRanges[i] = l.PointRanges[lights[i]];
        }
        var s = _material.Shader;
        fixed (Vector3* p = _pointPositions) Raylib.SetShaderValueV(s, _pointPos, p, ShaderUniformDataType.Vec3, lights.Length);
        fixed (Vector3* p = _pointColors) Raylib.SetShaderValueV(s, _pointColor, p, ShaderUniformDataType.Vec3, lights.Length);
        fixed (float* p = _pointRanges) Raylib.SetShaderValueV(s, _pointRange, p, ShaderUniformDataType.Float, lights.Length);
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
