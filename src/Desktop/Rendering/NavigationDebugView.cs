using System.Numerics;
using Platform.Input;
using Platform.Navigation;
using Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// The developer view of navigation, shown and hidden with F4 in developer mode: the walkable cells of
/// every registered surface, tinted by area, over the scene, and each agent's path with its corners.
/// A surface's cells are merged into runs along x once per bake, so drawing costs little per frame.
/// </summary>
internal sealed class NavigationDebugView
{
    // Metres above the cells' tops, so the tint sits on floors without fighting them for depth.
    private const float Lift = 0.03f;
    private const float CornerSize = 0.12f;

    private static readonly Color[] _areaTints =
    [
        new(40, 150, 255, 90), new(255, 60, 60, 90), new(255, 200, 40, 90), new(90, 220, 110, 90),
        new(200, 90, 255, 90), new(255, 130, 40, 90), new(40, 220, 220, 90), new(240, 240, 240, 90),
    ];

    private static readonly Color _pathColor = new(255, 230, 40, 255);
    private static readonly Color _endColor = new(60, 255, 90, 255);

    private readonly List<SurfaceRuns> _surfaces = new();
    private bool _shown;

    public void Draw()
    {
        if (Platform.Input.Input.GetDeveloperKeyDown(Key.F4))
            _shown = !_shown;
        var world = RenderWorld.current;
        if (!_shown || world.mainCamera is not { } camera)
            return;
        var view = ViewPoint.Of(camera, world.environment);
        ViewMatrices.Begin(camera, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        DrawSurfaces(view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        DrawPaths();
        Raylib.EndMode3D();
    }

    private void DrawSurfaces(in ViewPoint view)
    {
        var registered = NavMesh.registeredData;
        for (int i = _surfaces.Count - 1; i >= 0; i--)
        {
            if (!Contains(registered, _surfaces[i].data))
                _surfaces.RemoveAt(i);
        }
        for (int i = 0; i < registered.Count; i++)
        {
            var runs = RunsOf(registered[i]);
            for (int r = 0; r < runs.count; r++)
                DrawRun(runs[r], view);
        }
    }

    private static void DrawRun(in CellRun run, in ViewPoint view)
    {
        var centre = (run.from + run.to) * 0.5f;
        if (!view.Sees(centre, Vector3.Distance(run.from, run.to) * 0.5f))
            return;
        var tint = _areaTints[run.area % _areaTints.Length];
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Vertex(run.from.X, run.from.Y, run.from.Z);
        Vertex(run.to.X, run.from.Y, run.from.Z);
        Vertex(run.to.X, run.from.Y, run.to.Z);
        Vertex(run.from.X, run.from.Y, run.to.Z);
        Rlgl.End();
    }

    private static void DrawPaths()
    {
        var agents = NavMeshAgent.activeAgents;
        for (int i = 0; i < agents.Count; i++)
        {
            if (!agents[i].hasPath)
                continue;
            var corners = agents[i].path.corners;
            for (int c = 0; c < corners.Length; c++)
            {
                var at = Lifted(corners[c]);
                if (c > 0)
                    Raylib.DrawLine3D(Lifted(corners[c - 1]), at, _pathColor);
                Raylib.DrawCube(at, CornerSize, CornerSize, CornerSize, c == corners.Length - 1 ? _endColor : _pathColor);
            }
        }
    }

    private static Vector3 Lifted(Vector3 point) => ZMirror.Point(point + new Vector3(0f, Lift, 0f));

    private static void Vertex(float x, float y, float z) => Rlgl.Vertex3f(x, y + Lift, -z);

    private CellRuns RunsOf(NavMeshData data)
    {
        foreach (var surface in _surfaces)
        {
            if (surface.data == data)
            {
                if (surface.version != data.version)
                    surface.Rebuild();
                return surface.runs;
            }
        }
        var added = new SurfaceRuns(data);
        _surfaces.Add(added);
        return added.runs;
    }

    private static bool Contains(IReadOnlyList<NavMeshData> registered, NavMeshData data)
    {
        for (int i = 0; i < registered.Count; i++)
        {
            if (registered[i] == data)
                return true;
        }
        return false;
    }

    /// <summary>The runs of one surface as of the bake it was made from.</summary>
    private sealed class SurfaceRuns
    {
        public SurfaceRuns(NavMeshData data)
        {
            this.data = data;
            Rebuild();
        }

        public NavMeshData data { get; }

        public int version { get; private set; }

        public CellRuns runs { get; } = new();

        public void Rebuild()
        {
            version = data.version;
            runs.Fill(data);
        }
    }

    /// <summary>One strip of walkable cells along x with the same area and height: corner to corner, at the cells' height.</summary>
    private readonly record struct CellRun(Vector3 from, Vector3 to, int area);

    /// <summary>A surface's walkable cells merged into strips along x, row by row, for drawing.</summary>
    private sealed class CellRuns
    {
        // Heights closer than this draw as one strip.
        private const float SameHeight = 1e-3f;

        private readonly List<CellRun> _runs = new();

        public int count => _runs.Count;

        public CellRun this[int index] => _runs[index];

        public void Fill(NavMeshData data)
        {
            _runs.Clear();
            for (int z = 0; z < data.gridDepth; z++)
            {
                int x = 0;
                while (x < data.gridWidth)
                    x = AddRunFrom(data, x, z);
            }
        }

        // Adds the run starting at (x, z), if that cell is walkable; answers where the next run may start.
        private int AddRunFrom(NavMeshData data, int x, int z)
        {
            if (!data.TryGetCell(x, z, out float height, out int area))
                return x + 1;
            int end = x + 1;
            while (end < data.gridWidth && data.TryGetCell(end, z, out float h, out int a) && a == area && MathF.Abs(h - height) < SameHeight)
                end++;
            float size = data.cellSize;
            var origin = data.gridOrigin;
            var from = new Vector3(origin.X + x * size, height, origin.Z + z * size);
            var to = new Vector3(origin.X + end * size, height, origin.Z + (z + 1) * size);
            _runs.Add(new CellRun(from, to, area));
            return end;
        }
    }
}
