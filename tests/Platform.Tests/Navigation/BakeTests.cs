/*
 * Checks which parts of a scene a bake turns into walkable surface: clearance from walls,
 * headroom, slope, round shapes, modifiers, layers and colliders. Most tests build blocks, bake,
 * and then probe with SamplePosition, using a short reach so that a hit means the surface is open
 * at that very spot. The tests of the grid itself read cells from the baked data instead. Whatever
 * affects the bake, such as a shape, parent, layer or modifier, must be set before it runs.
 */
using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

namespace PlatformTests.Navigation;

public sealed class BakeTests : NavFixture
{
    // Columns: cell size, agent radius (m).
    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.4f, 0.3f)]
    public void Cells_keep_the_agents_radius_from_a_wall_and_close_no_more_than_two_cells_beyond(float cellSize, float radius)
    {
        Floor();
        WallAcross(z: 0f, fromX: -10f, toX: 10f);
        var data = Bake(cellSize, radius).navMeshData!;

        // One column through the middle is enough: the wall spans the floor, so only z matters
        // this far from the side edges.
        int x = data.gridWidth / 2;
        for (int z = 0; z < data.gridDepth; z++)
        {
            float centre = data.gridOrigin.Z + (z + 0.5f) * cellSize;
            // The wall is 0.5 m thick, so its face is 0.25 m from z = 0; inside the wall the
            // distance is negative and the cell must be closed.
            float fromWall = MathF.Abs(centre) - 0.25f;
            float fromEdge = 10f - MathF.Abs(centre);
            bool open = data.TryGetCell(x, z, out _, out _);
            // Between the two limits either answer is accepted, to leave room for rounding to
            // cells. With cells of 0.25 m and a radius of 0.5 m, a centre 0.625 m from the wall is
            // not judged, while one at 1.125 m must be open.
            if (fromWall < radius || fromEdge < radius)
                Assert.False(open, $"cell at z {centre} is within the radius of a wall or an edge");
            else if (fromWall >= radius + 2f * cellSize && fromEdge >= radius + 2f * cellSize)
                Assert.True(open, $"cell at z {centre} is well clear and should be open");
        }
    }

    // A 4 m floor with a wall across it, baked in a box ten times as wide: the grid stops a cell past the
    // floor's edges, and every cell of it is as the bake of a box that just fits the floor makes it.
    [Fact]
    public void A_box_wider_than_its_solids_bakes_only_the_cells_they_reach_and_bakes_them_the_same()
    {
        Floor(width: 4f, length: 4f);
        WallAcross(z: 0.5f, fromX: -1f, toX: 2f);
        var sources = new List<NavMeshBuildSource>();
        NavMeshBuilder.CollectSources(new Bounds(Vector3.Zero, new Vector3(100f)), ~0, NavMeshCollectGeometry.RenderMeshes, 0, new List<NavMeshBuildMarkup>(), sources);
        var settings = new NavMeshBuildSettings { cellSize = Cell, agentRadius = Radius };

        // This box covers x from -17 to 23 and z from -22 to 18, off centre on purpose, so the
        // grid's origin can't simply follow the box's middle.
        var wide = NavMeshBuilder.BuildNavMeshData(settings, sources, new Bounds(new Vector3(3f, 0f, -2f), new Vector3(40f, 6f, 40f)));
        var fitting = NavMeshBuilder.BuildNavMeshData(settings, sources, new Bounds(Vector3.Zero, new Vector3(4f, 6f, 4f)));

        // A 4 m floor is 16 cells of 0.25 m, or 18 with one more on each side; the whole box would
        // take 160.
        Assert.InRange(wide.gridWidth, 16, 18);
        Assert.InRange(wide.gridDepth, 16, 18);
        int open = 0;
        // Twenty cell centres each way, reaching half a metre past the floor, so points outside
        // the grids are compared too.
        for (float x = -2.5f + Cell / 2; x < 2.5f; x += Cell)
        {
            for (float z = -2.5f + Cell / 2; z < 2.5f; z += Cell)
            {
                var a = CellAt(wide, x, z);
                Assert.Equal(CellAt(fitting, x, z), a);
                open += a.open ? 1 : 0;
            }
        }
        // Guards against two grids that agree only because all their cells are closed, or all
        // open.
        Assert.InRange(open, 40, 200);
    }

    /// <summary>
    /// Looks a cell up by world position, because two grids may start at different origins. Floor
    /// is needed, as a bare cast rounds towards zero and would put a point just before the origin
    /// into cell 0. Indices outside the grid must come back as closed.
    /// </summary>
    private static (bool open, float height, int area) CellAt(NavMeshData data, float x, float z)
    {
        int cx = (int)MathF.Floor((x - data.gridOrigin.X) / data.cellSize);
        int cz = (int)MathF.Floor((z - data.gridOrigin.Z) / data.cellSize);
        bool open = data.TryGetCell(cx, cz, out float height, out int area);
        return (open, height, area);
    }

    // Columns: the free height under a beam across the floor (m), whether the floor under it is walkable for a 2 m agent.
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    public void Floor_under_an_overhang_is_walkable_only_with_an_agents_height_free(float clearance, bool walkable)
    {
        Floor();
        // The centre is raised by half the beam's thickness, so its underside is at the clearance
        // and its top 0.5 m higher.
        Block(new Vector3(0f, clearance + 0.25f, 0f), new Vector3(20f, 0.5f, 3f), "beam");
        Bake();

        // With 1.5 m free the floor below is closed, and the reach of 3 m lets the sample find the
        // beam's own top at 2 m instead.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 0f), out var hit, 3f, NavMesh.AllAreas));
        if (walkable)
            Assert.Equal(0f, hit.position.Y, 3);
        else
            Assert.Equal(clearance + 0.5f, hit.position.Y, 3);
    }

    // Columns: tilt of a 6 m square slab about x (degrees), whether its top is walkable with the 45° limit.
    [Theory]
    [InlineData(20f, true)]
    [InlineData(60f, false)]
    public void Tops_steeper_than_the_agents_slope_are_not_walkable(float tilt, bool walkable)
    {
        // There is no floor in this test, so a hit can only be on the slab.
        var slab = Block(new Vector3(0f, 3f, 0f), new Vector3(6f, 0.5f, 6f), "slab");
        slab.transform.rotation = Euler.ToQuaternion(tilt, 0f, 0f);
        Bake();

        // The middle of the top face: half the 0.5 m thickness up in the slab's own space, then
        // turned with it.
        var top = slab.transform.TransformPoint(new Vector3(0f, 0.25f, 0f));
        Assert.Equal(walkable, NavMesh.SamplePosition(top, out var hit, 0.3f, NavMesh.AllAreas));
        if (walkable)
            Assert.True(hit.distance < 0.1f, $"the top is {hit.distance} m from the surface");
    }

    [Theory]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Capsule)]
    public void Round_obstacles_block_a_round_footprint(PrimitiveShape shape)
    {
        Floor();
        var post = Block(new Vector3(0f, 0.5f, 0f), new Vector3(4f, 3f, 4f), "post");
        // The block becomes a round post of 2 m radius, which reaches from y = -1 to 2 and so cuts
        // through the floor.
        post.GetComponent<MeshRenderer>()!.shape = shape;
        Bake();

        // Within the footprint plus the radius the floor is closed; where a square post's corner would stand it is open.
        Assert.False(NavMesh.SamplePosition(new Vector3(2.3f, 0f, 0f), out _, 0.05f, NavMesh.AllAreas));
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, -2.3f), out _, 0.05f, NavMesh.AllAreas));
        // This point is 2.97 m from the centre, almost a metre clear of the round post, but only
        // 0.14 m from where a square post's corner would be.
        Assert.True(NavMesh.SamplePosition(new Vector3(2.1f, 0f, 2.1f), out var corner, 0.05f, NavMesh.AllAreas));
        Assert.Equal(0f, corner.position.Y, 3);
    }

    [Fact]
    public void Objects_carrying_an_agent_are_never_baked()
    {
        Floor();
        var crate = Block(new Vector3(-3f, 1f, 0f), new Vector3(1f, 2f, 1f), "crate");
        var character = Block(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 1f), "character");
        character.AddComponent<NavMeshAgent>();
        var sword = Block(new Vector3(3f, 1f, 2f), new Vector3(0.3f, 2f, 1f), "sword");
        // The sword has no agent of its own; it is left out only because a parent carries one.
        sword.transform.SetParent(character.transform);
        Bake();

        // The crate has the character's size but no agent, and shows that such a block does close
        // the floor.
        Assert.False(NavMesh.SamplePosition(new Vector3(-3f, 0f, 0f), out _, 0.05f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(3f, 0f, 0f), out var under, 0.05f, NavMesh.AllAreas));
        Assert.Equal(0f, under.position.Y, 3);
        Assert.True(NavMesh.SamplePosition(new Vector3(3f, 0f, 2f), out _, 0.05f, NavMesh.AllAreas));
    }

    [Fact]
    public void Modifiers_leave_sources_out_or_change_their_area_for_themselves_and_their_children()
    {
        Floor();
        var ignored = WallAcross(z: 0f, fromX: -10f, toX: 10f);
        ignored.AddComponent<NavMeshModifier>().ignoreFromBuild = true;
        var patches = new GameObject("patches");
        var patch = Block(new Vector3(0f, 0.005f, 5f), new Vector3(4f, 0.01f, 4f), "patch");
        patch.transform.SetParent(patches.transform);
        // The modifier sits on an empty parent, so the patch can get area 5 only by inheriting it.
        Override(patches, 5);
        var nearer = Block(new Vector3(6f, 0.005f, 5f), new Vector3(2f, 0.01f, 2f), "nearer");
        nearer.transform.SetParent(patches.transform);
        // Its own modifier must win over the parent's, giving 6 and not 5.
        Override(nearer, 6);
        var data = Bake().navMeshData!;

        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, -2f), out var floor, 0.05f, NavMesh.AllAreas));
        Assert.Equal(1 << NavMesh.Walkable, floor.mask);
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 5f), out var patched, 0.05f, NavMesh.AllAreas));
        Assert.Equal(1 << 5, patched.mask);
        Assert.True(NavMesh.SamplePosition(new Vector3(6f, 0f, 5f), out var nearest, 0.05f, NavMesh.AllAreas));
        Assert.Equal(1 << 6, nearest.mask);
        // The wall left out: paths cross where it stands, and the baked box does not reach its height.
        Assert.Equal(NavMeshPathStatus.PathComplete, PathBetween(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 2f)).status);
        // The patches' tops, at 0.01 m, are the highest sources left; the wall would have raised
        // the bounds.
        Assert.Equal(0.01f, data.sourceBounds.max.Y, 4);
    }

    [Fact]
    public void An_obstacle_modifier_flush_with_the_floor_closes_it()
    {
        Floor();
        // The top is at -0.25 + 0.25 = 0, level with the floor, so at equal heights the
        // not-walkable area has to win.
        var mark = Block(new Vector3(0f, -0.25f, 0f), new Vector3(4f, 0.5f, 4f), "no-go mark");
        Override(mark, NavMesh.NotWalkable);
        // Without a radius nothing is closed beyond the mark itself, which ends at z = 2, so 2.2
        // stays open.
        Bake(radius: 0f);

        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 0f), out _, 0.05f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 2.2f), out _, 0.05f, NavMesh.AllAreas));
    }

    [Fact]
    public void A_volume_surface_bakes_only_its_box_and_only_its_layers()
    {
        Floor();
        var other = Block(new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f), "ignored layer");
        other.layer = PhysicsLayers.Player;
        var surface = new GameObject("surface").AddComponent<NavMeshSurface>();
        surface.collectObjects = CollectObjects.Volume;
        // With its size of 8 m the box covers x from -4 to 4 and z from -2 to 6. The origin is
        // inside; z = -5 is 3 m outside, beyond the 1 m reach of the sample below.
        surface.center = new Vector3(0f, 0f, 2f);
        surface.size = new Vector3(8f, 4f, 8f);
        surface.layerMask = ~(1 << PhysicsLayers.Player);
        surface.BuildNavMesh();

        // A hit at height 0 shows the block was skipped: baked, it would have closed the floor
        // here.
        Assert.True(NavMesh.SamplePosition(Vector3.Zero, out var hit, 0.05f, NavMesh.AllAreas));
        Assert.Equal(0f, hit.position.Y, 3);
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, -5f), out _, 1f, NavMesh.AllAreas));
        // The floor is centred on z = 0, so a centre at z = 2 shows that the bounds follow the
        // surface's box and not the solids.
        Assert.Equal(new Vector3(0f, 0f, 2f), surface.navMeshData!.sourceBounds.center);
    }

    [Fact]
    public void Colliders_bake_when_the_surface_reads_physics_and_triggers_do_not()
    {
        // These objects have colliders and no renderers, so a bake that read meshes would find
        // nothing. The floor's top is at y = 0.
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(20f, 1f, 20f);
        var pillar = new GameObject("pillar");
        pillar.transform.position = new Vector3(-3f, 1f, 0f);
        pillar.AddComponent<CapsuleCollider>().radius = 0.5f;
        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(3f, 1f, 0f);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.size = new Vector3(2f, 2f, 2f);
        trigger.isTrigger = true;
        var surface = new GameObject("surface").AddComponent<NavMeshSurface>();
        surface.useGeometry = NavMeshCollectGeometry.PhysicsColliders;
        surface.cellSize = Cell;
        surface.BuildNavMesh();

        Assert.False(NavMesh.SamplePosition(new Vector3(-3f, 0f, 0f), out _, 0.05f, NavMesh.AllAreas));
        // The trigger's box stands on the floor from y = 0 to 2 and would close this spot if it
        // were baked.
        Assert.True(NavMesh.SamplePosition(new Vector3(3f, 0f, 0f), out var inZone, 0.05f, NavMesh.AllAreas));
        Assert.Equal(0f, inZone.position.Y, 3);
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 5f), out _, 0.05f, NavMesh.AllAreas));
    }

    /// <summary>
    /// Gives the object an area number, not a mask bit. Children without a modifier of their own
    /// take it over, and it counts only for bakes made afterwards.
    /// </summary>
    private static void Override(GameObject go, int area)
    {
        var modifier = go.AddComponent<NavMeshModifier>();
        modifier.overrideArea = true;
        modifier.area = area;
    }
}
