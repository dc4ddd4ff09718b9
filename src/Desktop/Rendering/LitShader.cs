/*
 * Compiles the shader once, keeps its uniform locations, and sends the lighting and fog values
 * through them. Apply has to run before the meshes it should affect are drawn, because uniforms
 * hold their last values until set again. Positions and directions are sent mirrored, matching the
 * space the meshes are built in.
 */
using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

/// <summary>The compiled lit shader and its per-frame uniforms: the eye, the sun, spot lights, ambient light and fog.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int _viewPos;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _ambientColor;
    private readonly int _fogMode;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly SpotLightUniforms _spots;

    public LitShader()
    {
        shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        // raylib hands back its default shader when ours fails to compile.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lit shader failed to compile; raylib's log above says why.");
        // Names must match the GLSL uniforms exactly; an unknown one gives −1, and setting that
        // has no effect.
        _viewPos = Raylib.GetShaderLocation(shader, "viewPos");
        _sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        _ambientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        _fogMode = Raylib.GetShaderLocation(shader, "fogMode");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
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
        // The fragment shader uses this direction without normalising it, hence unit length here.
        // Without a sun any unit vector serves, since the zero colour below removes its light.
        SetVector(_sunDirection, sun is null ? -Vector3.UnitY : Vector3.Normalize(ZMirror.Point(sun.transform.forward)));
        SetVector(_sunColor, sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity);
        SetVector(_ambientColor, Rgb(environment.ambientLight));
        // The enum's number goes straight to the shader, which tests for 1, 2 and 3; 0 falls
        // through to no fog.
        Raylib.SetShaderValue(shader, _fogMode, environment.fog ? (int)environment.fogMode : 0, ShaderUniformDataType.Int);
        SetVector(_fogColor, Rgb(environment.fogColor));
        // Packed as x, y, z: linear fog reads start and end, both exponential modes only density.
        SetVector(_fogRange, new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity));
        _spots.Apply(shader, spots);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private void SetVector(int location, Vector3 value) =>
        Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);
}
