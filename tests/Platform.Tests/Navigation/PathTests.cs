/*
 * Lays out floors and walls, bakes them with the fixture's helpers, then checks the paths and
 * samples that come back. In most tests one call to PathBetween joins a start and a target ten
 * metres apart on the line x = 0, with the obstacle between them, and the status, corners and
 * sampled points show what the bake made of it. The geometry has to exist before Bake, and Bake
 * has to come before a query, since queries go through the static NavMesh.
 */
using System.Numerics;
using Platform.Navigation;

namespace PlatformTests.Navigation;

public sealed class PathTests : NavFixture
{
    private static readonly Vector3 _start = new(0f, 0f, -5f);
    private static readonly Vector3 _target = new(0f, 0f, 5f);

    [Fact]
    public void A_path_goes_around_a_wall_and_keeps_an_agents_radius_from_it()
    {
        Floor();
        var wall = WallAcross(z: 0f, fromX: -6f, toX: 6f);
        Bake();

        var path = PathBetween(_start, _target);

        // The ends are compared exactly, so a path that snapped its first or last corner to a cell
        // centre would fail here.
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(path.corners.Length >= 3, "a straight line would cross the wall");
        Assert.Equal(_start, path.corners[0]);
        Assert.Equal(_target, path.corners[^1]);
        // Round the end of the wall, a radius clear of it: about 17 m.
        Assert.InRange(Length(path), 16.5f, 18.5f);
        AssertOnSurface(path);
        var size = wall.GetComponent<Platform.Rendering.MeshRenderer>()!.size;
        // Checking points a few centimetres apart also catches a leg that cuts past the wall
        // between two corners that are themselves clear.
        foreach (var point in Walk(path))
            Assert.True(Sideways(point, wall.transform.position, size) >= Radius - 0.01f, $"{point} brushes the wall");
    }

    // Columns: gap width (m), whether the path gets through. A 1 m wide agent needs a gap of more than 1 m.
    [Theory]
    [InlineData(2f, true)]
    [InlineData(0.8f, false)]
    public void A_path_goes_through_a_gap_the_agent_fits_through(float gap, bool through)
    {
        Floor();
        WallAcross(z: 0f, fromX: -10f, toX: 3f);
        // An agent's centre has to stay 0.5 m from both wall ends. With a gap of 2 that leaves x
        // from 3.5 to 4.5; with 0.8 it would need x above 3.5 and below 3.3, so nothing is left.
        WallAcross(z: 0f, fromX: 3f + gap, toX: 10f);
        Bake();

        var path = PathBetween(_start, _target);

        Assert.Equal(through ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial, path.status);
        AssertOnSurface(path);
        if (through)
            Assert.Contains(Walk(path), p => MathF.Abs(p.Z) < 0.05f && p.X > 3f && p.X < 3f + gap);
    }

    [Fact]
    public void A_target_behind_a_closed_wall_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        Floor();
        WallAcross(z: 0f, fromX: -10f, toX: 10f);
        Bake();

        var path = PathBetween(_start, _target);

        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        var end = path.corners[^1];
        // At least a radius short of the wall's face, and no more than two cells more (the bake is cautious).
        Assert.InRange(end.Z, -0.25f - Radius - 2f * Cell, -0.25f - Radius + 0.01f);
        // Start and target share x = 0, so the nearest reachable point is straight ahead and may
        // be off sideways by at most one cell.
        Assert.InRange(end.X, -Cell, Cell);
        AssertOnSurface(path);
    }

    [Fact]
    public void A_wall_thinner_than_a_cell_still_blocks()
    {
        Floor();
        // The wall fills z from 0.075 to 0.125, a tenth of a 0.5 m cell, so a bake that looked
        // just at cell centres could miss it.
        WallAcross(z: 0.1f, fromX: -10f, toX: 10f, thickness: 0.05f);
        Bake(cellSize: 0.5f);

        Assert.Equal(NavMeshPathStatus.PathPartial, PathBetween(_start, _target).status);
    }

    [Fact]
    public void A_target_off_the_surface_gives_no_sample_within_a_small_radius()
    {
        Floor();
        Bake();
        // The floor ends at z = 10 and the walkable part a radius earlier, at 9.5. The point is
        // thus about 3.5 m from the surface: out of reach for a 1 m search, within reach for a 5 m
        // one.
        var offTheEdge = new Vector3(0f, 0f, 13f);

        Assert.False(NavMesh.SamplePosition(offTheEdge, out var miss, 1f, NavMesh.AllAreas));
        Assert.False(miss.hit);

        Assert.True(NavMesh.SamplePosition(offTheEdge, out var hit, 5f, NavMesh.AllAreas));
        Assert.InRange(hit.position.Z, 10f - Radius - Cell, 10f - Radius + 0.01f);
        Assert.Equal(0f, hit.position.Y, 3);
        Assert.Equal(Vector3.Distance(offTheEdge, hit.position), hit.distance, 4);
    }

    [Fact]
    public void A_path_climbs_a_low_step_but_not_a_high_one()
    {
        Floor();
        // Both steps span the full width of the floor, so there is no way round them. Their tops
        // are at 0.3 and 1, and the targets below lie on those tops. The way to the high step
        // crosses the low one first, so its partial path comes from the second climb.
        Block(new Vector3(0f, 0.15f, 3f), new Vector3(20f, 0.3f, 2f), "low step");
        Block(new Vector3(0f, 0.5f, 7f), new Vector3(20f, 1f, 2f), "high step");
        Bake();

        var onTheLow = PathBetween(_start, new Vector3(0f, 0.3f, 3f));
        var onTheHigh = PathBetween(_start, new Vector3(0f, 1f, 7f));

        Assert.Equal(NavMeshPathStatus.PathComplete, onTheLow.status);
        Assert.Equal(0.3f, onTheLow.corners[^1].Y, 3);
        Assert.Equal(NavMeshPathStatus.PathPartial, onTheHigh.status);
    }

    [Fact]
    public void Corners_of_a_straight_run_are_just_its_ends()
    {
        Floor();
        Bake();

        // The run goes 10 m along x and 10 m along z over open floor. A corner left over from the
        // cells crossed on the way would make the list longer than two.
        var path = PathBetween(new Vector3(-4f, 0f, -7f), new Vector3(6f, 0f, 3f));

        Assert.Equal([new Vector3(-4f, 0f, -7f), new Vector3(6f, 0f, 3f)], path.corners.ToArray());
    }
}
