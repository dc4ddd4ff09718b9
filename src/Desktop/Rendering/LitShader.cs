using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

/// <summary>
/// The compiled lit shader and its per-frame uniforms: the eye, the sun and its shadow map, spot lights,
/// ambient and rim light, exposure and fog; and the surface atlas with its per-surface values, made again
/// only when the content changes.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const int ShadowTextureUnit = 10;
    private const int SurfaceTextureUnit = 11;

    private readonly int _viewPos;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _ambientColor;
    private readonly int _skyTint;
    private readonly int _groundTint;
    private readonly int _rimColor;
    private readonly int _exposure;
    private readonly int _shadowsOn;
    private readonly int _shadowMap;
    private readonly int _shadowTexel;
    private readonly int _shadowNormalOffset;
    private readonly int _lightViewProjection;
    private readonly int _fogMode;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _surfaceAtlas;
    private readonly int _surfaceScale;
    private readonly int _surfaceShine;
    private readonly int _surfaceGlow;
    private readonly int _halfScreenHeight;
    private readonly SpotLightUniforms _spots;
    private SurfaceAtlas? _atlas;
    private Vector3 _rim;

    /// <param name="sunShadows">Whether the sun's shadow map shades what it draws; without, the shadow lookups are compiled out.</param>
    public LitShader(bool sunShadows)
    {
        // Defined after the version line, where the shader's own directives begin.
        string fragment = sunShadows ? LitShaderSource.Fragment.Replace("#version 330\n", "#version 330\n#define SUN_SHADOWS\n") : LitShaderSource.Fragment;
        shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, fragment);
        // raylib hands back its default shader when ours fails to compile.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lit shader failed to compile; raylib's log above says why.");
        _viewPos = Raylib.GetShaderLocation(shader, "viewPos");
        _sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        _ambientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        _skyTint = Raylib.GetShaderLocation(shader, "skyTint");
        _groundTint = Raylib.GetShaderLocation(shader, "groundTint");
        _rimColor = Raylib.GetShaderLocation(shader, "rimColor");
        _exposure = Raylib.GetShaderLocation(shader, "exposure");
        _shadowsOn = Raylib.GetShaderLocation(shader, "shadowsOn");
        _shadowMap = Raylib.GetShaderLocation(shader, "shadowMap");
        _shadowTexel = Raylib.GetShaderLocation(shader, "shadowTexel");
        _shadowNormalOffset = Raylib.GetShaderLocation(shader, "shadowNormalOffset");
        _lightViewProjection = Raylib.GetShaderLocation(shader, "lightViewProjection");
        _fogMode = Raylib.GetShaderLocation(shader, "fogMode");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
        _surfaceAtlas = Raylib.GetShaderLocation(shader, "surfaceAtlas");
        _surfaceScale = Raylib.GetShaderLocation(shader, "surfaceScale");
        _surfaceShine = Raylib.GetShaderLocation(shader, "surfaceShine");
        _surfaceGlow = Raylib.GetShaderLocation(shader, "surfaceGlow");
        _halfScreenHeight = Raylib.GetShaderLocation(shader, "halfScreenHeight");
        _spots = new SpotLightUniforms(shader);
    }

    /// <summary>
    /// Owned here: materials may borrow it, but must not draw with it after Dispose.
    /// </summary>
    public Shader shader { get; }

    /// <summary>Sets this frame's uniforms; <paramref name="eye"/> is in raylib's (mirrored) space.</summary>
    public void Apply(RenderEnvironment environment, DirectionalLight? sun, IReadOnlyList<SpotLight> spots, Vector3 eye)
    {
        SetVector(_viewPos, eye);
        SetVector(_sunDirection, sun is null ? -Vector3.UnitY : Vector3.Normalize(ZMirror.Point(sun.transform.forward)));
        SetVector(_sunColor, sun is null ? Vector3.Zero : Linear(sun.color) * sun.intensity);
        SetVector(_ambientColor, Linear(environment.ambientLight));
        var look = environment.lighting;
        SetVector(_skyTint, Linear(look.skyTint));
        SetVector(_groundTint, Linear(look.groundTint));
        _rim = Linear(look.rimColor) * look.rimStrength;
        UseRim(false);
        Raylib.SetShaderValue(shader, _exposure, look.exposure, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, _fogMode, environment.fog ? (int)environment.fogMode : 0, ShaderUniformDataType.Int);
        SetVector(_fogColor, Rgb(environment.fogColor));
        SetVector(_fogRange, new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity));
        _spots.Apply(shader, spots);
        // With the projection raylib passes, it tells how many pixels a metre spans, which picks the textures' mip levels.
        Raylib.SetShaderValue(shader, _halfScreenHeight, Raylib.GetRenderHeight() * 0.5f, ShaderUniformDataType.Float);
        ApplySurfaces();
    }


    /// <summary>Rim light for what is drawn next: on for figures and things that move, off for the level's walls and floors, which it would wash out.</summary>
    public void UseRim(bool on) => SetVector(_rimColor, on ? _rim : Vector3.Zero);

    /// <summary>Shades by <paramref name="map"/> as its last pass drew it, or by no shadows when null.</summary>
    public void ApplyShadows(ShadowMap? map)
    {
        Raylib.SetShaderValue(shader, _shadowsOn, map is null ? 0 : 1, ShaderUniformDataType.Int);
        if (map is null)
            return;
        Raylib.SetShaderValueMatrix(shader, _lightViewProjection, map.lightViewProjection);
        Raylib.SetShaderValue(shader, _shadowTexel, 1f / ShadowMap.Size, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, _shadowNormalOffset, 1.5f * map.texelMetres, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, _shadowMap, ShadowTextureUnit, ShaderUniformDataType.Int);
        // Mesh draws bind only their material's maps, so the shadow map is bound here, on a unit they leave alone.
        Rlgl.ActiveTextureSlot(ShadowTextureUnit);
        Rlgl.EnableTexture(map.depthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        _atlas?.Dispose();
        Raylib.UnloadShader(shader);
    }

    // Mesh draws bind only their material's maps, so the atlas is bound here, on a unit they leave alone.
    private void ApplySurfaces()
    {
        var library = SurfaceTable.library;
        if (_atlas is null || _atlas.library != library)
        {
            _atlas?.Dispose();
            _atlas = new SurfaceAtlas(library);
            Raylib.SetShaderValue(shader, _surfaceAtlas, SurfaceTextureUnit, ShaderUniformDataType.Int);
            Raylib.SetShaderValueV(shader, _surfaceScale, _atlas.scales, ShaderUniformDataType.Float, SurfaceAtlas.Slots);
            Raylib.SetShaderValueV(shader, _surfaceShine, _atlas.shine, ShaderUniformDataType.Vec2, SurfaceAtlas.Slots);
            Raylib.SetShaderValueV(shader, _surfaceGlow, _atlas.glow, ShaderUniformDataType.Vec3, SurfaceAtlas.Slots);
        }
        Rlgl.ActiveTextureSlot(SurfaceTextureUnit);
        Rlgl.EnableTexture(_atlas.texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    // Colours are picked on screen; light adds up in linear terms (gamma 2, as the shader takes surfaces).
    private static Vector3 Linear(Color c) => new(c.r * c.r, c.g * c.g, c.b * c.b);

    private void SetVector(int location, Vector3 value) =>
        Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);
}
