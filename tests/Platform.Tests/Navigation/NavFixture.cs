using System.Numerics;
using Platform.Navigation;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Navigation;

/// <summary>
/// A fresh world per test with helpers to lay out floors and walls as render boxes, bake them with a
/// surface (cells 0.25 m, agents 0.5 m in radius unless told otherwise) and check where paths go.
/// </summary>
public abstract class NavFixture : IDisposable
{
    protected const float Cell = 0.25f;
    protected const float Radius = 0.5f;
    protected const float Frame = (float)TestWorld.FrameSeconds;

    protected NavFixture()
    {
        world = new TestWorld();
    }

    protected TestWorld world { get; }

    public void Dispose() => world.Dispose();

    /// <summary>A floor whose top is at y = 0, centred on the origin.</summary>
    protected static GameObject Floor(float width = 20f, float length = 20f) =>
        Block(new Vector3(0f, -0.5f, 0f), new Vector3(width, 1f, length), "floor");

    /// <summary>A 2 m high wall standing on the floor, spanning x from <paramref name="fromX"/> to <paramref name="toX"/> at depth z.</summary>
    protected static GameObject WallAcross(float z, float fromX, float toX, float thickness = 0.5f) =>
        Block(new Vector3((fromX + toX) * 0.5f, 1f, z), new Vector3(toX - fromX, 2f, thickness), "wall");

    protected static GameObject Block(Vector3 center, Vector3 size, string name = "block")
    {
        var go = new GameObject(name);
        go.transform.position = center;
        go.AddComponent<MeshRenderer>().size = size;
        return go;
    }

    protected static NavMeshSurface Bake(float cellSize = Cell, float radius = Radius)
    {
        var surface = new GameObject("surface").AddComponent<NavMeshSurface>();
        surface.cellSize = cellSize;
        surface.agentRadius = radius;
        surface.BuildNavMesh();
        return surface;
    }

    protected static NavMeshAgent Agent(Vector3 at, float speed = 3f)
    {
        var go = new GameObject("agent");
        go.transform.position = at;
        go.AddComponent<MeshRenderer>().shape = PrimitiveShape.Capsule;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.speed = speed;
        return agent;
    }

    protected static NavMeshPath PathBetween(Vector3 from, Vector3 to, int areaMask = NavMesh.AllAreas)
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, areaMask, path);
        return path;
    }

    /// <summary>Points every few centimetres along the path's corners.</summary>
    protected static List<Vector3> Walk(NavMeshPath path, float step = 0.05f)
    {
        var points = new List<Vector3>();
        var corners = path.corners;
        for (int i = 1; i < corners.Length; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            int parts = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(a, b) / step));
            for (int k = 0; k <= parts; k++)
                points.Add(Vector3.Lerp(a, b, k / (float)parts));
        }
        return points;
    }

    protected static float Length(NavMeshPath path)
    {
        float length = 0f;
        var corners = path.corners;
        for (int i = 1; i < corners.Length; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    /// <summary>Metres sideways (x and z) from a point to a box given by centre and size.</summary>
    protected static float Sideways(Vector3 point, Vector3 center, Vector3 size)
    {
        float dx = MathF.Max(0f, MathF.Abs(point.X - center.X) - size.X * 0.5f);
        float dz = MathF.Max(0f, MathF.Abs(point.Z - center.Z) - size.Z * 0.5f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>Every point of the path lies over walkable surface.</summary>
    protected static void AssertOnSurface(NavMeshPath path)
    {
        foreach (var point in Walk(path))
        {
            Assert.True(NavMesh.SamplePosition(point, out var hit, 0.05f, NavMesh.AllAreas), $"{point} is off the surface");
            Assert.True(hit.distance < 0.01f, $"{point} is {hit.distance} m from the surface");
        }
    }
}
