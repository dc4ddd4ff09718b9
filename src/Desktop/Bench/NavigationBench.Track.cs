/*
 * Builds the scene the navigation bench measures and picks the points its paths and agents use.
 * Measure runs BuildTrack and bakes the surface first; SpawnAgents and PathEnds come after,
 * because OnTrack looks points up in the baked mesh.
 */
using System.Numerics;
using Platform.Navigation;
using Platform.Rendering;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>The bench's track: floors laid end to end along +z, obstacles of every shape strewn on them.</summary>
internal sealed partial class NavigationBench
{
    private const int Tiles = 20;
    private const float TileLength = 30f;
    private const float TileWidth = 12f;
    private const int Obstacles = 200;
    private const float TrackLength = Tiles * TileLength;

    private static readonly PrimitiveShape[] _obstacleShapes =
        [PrimitiveShape.Box, PrimitiveShape.Box, PrimitiveShape.Cylinder, PrimitiveShape.Sphere, PrimitiveShape.Capsule];

    private static void BuildTrack()
    {
        // Floor tops lie at y = 0, and the tiles run from z = 0 to 600.
        for (int tile = 0; tile < Tiles; tile++)
            Shape(PrimitiveShape.Box, new Vector3(0f, -0.5f, (tile + 0.5f) * TileLength), new Vector3(TileWidth, 1f, TileLength), 0f);
        for (int i = 0; i < Obstacles; i++)
        {
            var size = new Vector3(Rng.Range(0.5f, 2f), Rng.Range(0.5f, 2.5f), Rng.Range(0.5f, 2f));
            // Each tile gets 10 of the 200 obstacles. As 20 is a multiple of the five shape slots,
            // those on one tile share a shape.
            float z = (i % Tiles) * TileLength + Rng.Range(1f, TileLength - 1f);
            var at = new Vector3(Rng.Range(-TileWidth * 0.5f + 1f, TileWidth * 0.5f - 1f), size.Y * 0.5f, z);
            Shape(_obstacleShapes[i % _obstacleShapes.Length], at, size, Rng.Range(0f, 360f));
        }
    }

    private static void Shape(PrimitiveShape shape, Vector3 at, Vector3 size, float yaw)
    {
        var go = new GameObject(shape.ToString());
        go.transform.SetPositionAndRotation(at, Euler.ToQuaternion(0f, yaw, 0f));
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.size = size;
    }

    private static NavMeshAgent[] SpawnAgents()
    {
        var agents = new NavMeshAgent[Agents];
        for (int i = 0; i < Agents; i++)
        {
            var go = new GameObject("agent");
            go.transform.position = OnTrack(new Vector3(Rng.Range(-5f, 5f), 0f, TrackLength * 0.5f + Rng.Range(-40f, 40f)));
            agents[i] = go.AddComponent<NavMeshAgent>();
        }
        return agents;
    }

    // A random walkable start and an end up to 40 m from it along the track.
    private static (Vector3 from, Vector3 to) PathEnds() =>
        PathEnds(OnTrack(new Vector3(Rng.Range(-5f, 5f), 0f, Rng.Range(0f, TrackLength))));

    private static (Vector3 from, Vector3 to) PathEnds(Vector3 from)
    {
        // Leaves room for a full crossing: sqrt(40² - 12²) is about 38.2 m along, so with 12 m
        // across the straight line is still 40 m, before OnTrack moves the end.
        float along = Rng.Range(-1f, 1f) * MathF.Sqrt(PathReach * PathReach - TileWidth * TileWidth);
        var to = new Vector3(Rng.Range(-5f, 5f), 0f, Math.Clamp(from.Z + along, 1f, TrackLength - 1f));
        return (from, OnTrack(to));
    }

    /// <summary>
    /// With no mesh within 5 m the point comes back unchanged, so the result is not certain to be
    /// walkable.
    /// </summary>
    private static Vector3 OnTrack(Vector3 point) =>
        NavMesh.SamplePosition(point, out var hit, 5f, NavMesh.AllAreas) ? hit.position : point;
}
