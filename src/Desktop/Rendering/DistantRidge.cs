using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Color = Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// One distant layer as flat silhouettes in the world: ridges beside the way stay put, so they slide
/// past at a pace set by their distance; a range across the way keeps its distance ahead and shifts only
/// with the eye's sideways moves. Either way nearer layers move more than farther ones.
/// </summary>
internal sealed class DistantRidge
{
    /// <summary>Metres behind the eye that ridges beside the way still reach, for a look over the shoulder.</summary>
    public const float Behind = 120f;

    /// <summary>Metres ahead of the eye that ridges beside the way reach.</summary>
    public const float Ahead = 1600f;

    /// <summary>A range across the way spans this many times its distance to each side.</summary>
    public const float AcrossWidth = 2.5f;

    // Samples per spacing near the eye.
    private const float Detail = 12f;

    // How far below the horizon a silhouette's foot reaches, as a share of its distance, and how misty it is there.
    private const float FootDepth = 0.15f;
    private const float FootMist = 0.45f;

    private readonly DistantLayer _layer;
    private readonly RidgeProfile _profile;
    private readonly float[] _samples;

    public DistantRidge(DistantLayer layer)
    {
        _layer = layer;
        _profile = new RidgeProfile(layer.shape, layer.spacing, layer.seed);
        _samples = new float[RidgeSamples.Capacity(Math.Max(Behind + Ahead, 2f * AcrossWidth * layer.distance), step)];
    }

    public DistantLayer layer => _layer;

    private float step => _layer.spacing / Detail;

    /// <summary>Where the layer's outline stands in the world, between two samples, for the eye at <paramref name="eye"/>.</summary>
    public (Vector3 top, Vector3 foot) Outline(Vector3 eye, float along, bool right)
    {
        float foot = -FootDepth * _layer.distance;
        if (_layer.placement == DistantPlacement.Across)
            return (new Vector3(along, _layer.height * _profile.At(along), eye.Z + _layer.distance), new Vector3(along, foot, eye.Z + _layer.distance));
        // The far side reads the skyline half a repeat on, so the two sides differ.
        float x = right ? _layer.distance : -_layer.distance;
        float height = _layer.height * _profile.At(right ? along + _profile.period * 0.5f : along);
        return (new Vector3(x, height, along), new Vector3(x, foot, along));
    }

    /// <summary>Sample positions along the layer for the eye at <paramref name="eye"/>; a view of a buffer made once.</summary>
    public ReadOnlySpan<float> Samples(Vector3 eye)
    {
        int count = _layer.placement == DistantPlacement.Across
            ? RidgeSamples.Fill(eye.X, eye.X - AcrossWidth * _layer.distance, eye.X + AcrossWidth * _layer.distance, step, _samples)
            : RidgeSamples.Fill(eye.Z, eye.Z - Behind, eye.Z + Ahead, step, _samples);
        return _samples.AsSpan(0, count);
    }

    /// <summary>Adds the layer's quads to raylib's batch; call inside a 3D mode with depth off.</summary>
    public void Draw(Vector3 eye, Color horizon)
    {
        var top = Color.Lerp(_layer.color, horizon, _layer.haze).ToRaylib();
        var foot = Color.Lerp(_layer.color, horizon, MathF.Min(1f, _layer.haze + FootMist)).ToRaylib();
        var samples = Samples(eye);
        DrawSide(eye, samples, right: false, top, foot);
        if (_layer.placement == DistantPlacement.Sides)
            DrawSide(eye, samples, right: true, top, foot);
    }

    private void DrawSide(Vector3 eye, ReadOnlySpan<float> samples, bool right, RlColor top, RlColor foot)
    {
        Rlgl.Begin(DrawMode.Quads);
        var (lastTop, lastFoot) = Outline(eye, samples[0], right);
        for (int i = 1; i < samples.Length; i++)
        {
            var (nextTop, nextFoot) = Outline(eye, samples[i], right);
            Vertex(lastFoot, foot);
            Vertex(nextFoot, foot);
            Vertex(nextTop, top);
            Vertex(lastTop, top);
            (lastTop, lastFoot) = (nextTop, nextFoot);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 world, RlColor color)
    {
        var p = ZMirror.Point(world);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
