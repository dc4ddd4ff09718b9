/*
 * Copies spot lights into four parallel arrays and uploads them to a shader as uniform arrays. The
 * constructor looks up the uniform locations once; Apply then fills slot i of each array from
 * light i and sends the filled part. The same shader must be given to both, since the locations
 * belong to it.
 */
using System.Numerics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The lit shader's spot light arrays, filled from the first few enabled spot lights each frame.</summary>
internal sealed class SpotLightUniforms
{
    // Where the cone starts to fade, as a share of its half-angle.
    private const float FullLightShare = 0.75f;
    private const float Deg2Rad = MathF.PI / 180f;

    private readonly Vector3[] _positions = new Vector3[SpotLight.MaxLit];
    private readonly Vector3[] _directions = new Vector3[SpotLight.MaxLit];
    private readonly Vector3[] _colors = new Vector3[SpotLight.MaxLit];
    private readonly Vector3[] _cones = new Vector3[SpotLight.MaxLit];
    private readonly int _count;
    private readonly int _position;
    private readonly int _direction;
    private readonly int _color;
    private readonly int _cone;

    public SpotLightUniforms(Shader shader)
    {
        _count = Raylib.GetShaderLocation(shader, "spotCount");
        _position = Raylib.GetShaderLocation(shader, "spotPosition");
        _direction = Raylib.GetShaderLocation(shader, "spotDirection");
        _color = Raylib.GetShaderLocation(shader, "spotColor");
        _cone = Raylib.GetShaderLocation(shader, "spotCone");
    }

    /// <summary>
    /// Takes lights in list order, so those past SpotLight.MaxLit are ignored.
    /// </summary>
    public void Apply(Shader shader, IReadOnlyList<SpotLight> lights)
    {
        int count = Math.Min(lights.Count, SpotLight.MaxLit);
        for (int i = 0; i < count; i++)
            Fill(i, lights[i]);
        // The count goes up even when it is zero, otherwise the shader would keep the previous
        // call's lights.
        Raylib.SetShaderValue(shader, _count, count, ShaderUniformDataType.Int);
        if (count == 0)
            return;
        Raylib.SetShaderValueV(shader, _position, _positions.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(shader, _direction, _directions.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(shader, _color, _colors.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(shader, _cone, _cones.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
    }

    private void Fill(int i, SpotLight light)
    {
        var t = light.transform;
        // The clamp keeps the half-angle between 0.5 and 89.5 degrees, so its cosine stays above
        // zero.
        float halfAngle = Math.Clamp(light.spotAngle, 1f, 179f) * 0.5f * Deg2Rad;
        _positions[i] = ZMirror.Point(t.position);
        _directions[i] = Vector3.Normalize(ZMirror.Point(t.forward));
        _colors[i] = new Vector3(light.color.r, light.color.g, light.color.b) * light.intensity;
        // Holds the cosine of the edge, the cosine where fading starts, and the range. A 60 degree
        // spot gives cos 30° = 0.866 and cos 22.5° = 0.924.
        _cones[i] = new Vector3(MathF.Cos(halfAngle), MathF.Cos(halfAngle * FullLightShare), MathF.Max(light.range, 0.001f));
    }
}
