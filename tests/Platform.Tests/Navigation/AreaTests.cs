/*
 * Checks how area costs and area masks steer paths and samples. LayMud builds the floor with its
 * strip and bakes it, so it comes first; costs and masks are then applied to the queries without
 * another bake. Walk turns a path into points that can be tested against the strip.
 */
using System.Numerics;
using Platform.Navigation;

namespace PlatformTests.Navigation;

/// <summary>A mud strip (area 3) across the floor at z = 0, from the left edge to x = 6; the floor beyond is a detour.</summary>
public sealed class AreaTests : NavFixture
{
    private const int Mud = 3;
    private static readonly Vector3 _start = new(0f, 0f, -5f);
    private static readonly Vector3 _target = new(0f, 0f, 5f);

    // Columns: the mud's cost, whether the path wades straight through it.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(10f, false)]
    public void Dear_areas_are_walked_round_when_a_detour_is_cheaper(float mudCost, bool straight)
    {
        LayMud(toX: 6f);
        NavMesh.SetAreaCost(Mud, mudCost);

        var path = PathBetween(_start, _target);

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The strip is 2 m deep. At cost 10 the straight line costs 8 + 2 × 10 = 28 against about
        // 16.4 m round the end at x = 6; at cost 1 it is just 10. Two corners mean start and end
        // only.
        if (straight)
            Assert.Equal(2, path.corners.Length);
        else
            Assert.All(Walk(path), p => Assert.False(MathF.Abs(p.Z) < 1f && p.X < 6f, $"{p} wades through the mud"));
    }

    // Columns: how far the mud reaches (x), the status for an agent that may not enter mud.
    [Theory]
    [InlineData(6f, NavMeshPathStatus.PathComplete)]
    [InlineData(10f, NavMeshPathStatus.PathPartial)]
    public void An_area_mask_keeps_paths_out_of_other_areas(float mudTo, NavMeshPathStatus status)
    {
        LayMud(mudTo);
        // Clears bit 3, the mud's, and leaves the other areas allowed. With mud up to x = 10 no
        // dry way across is left, hence the partial path.
        int dryFeet = NavMesh.AllAreas & ~(1 << Mud);

        var path = PathBetween(_start, _target, dryFeet);

        Assert.Equal(status, path.status);
        Assert.All(Walk(path), p => Assert.False(MathF.Abs(p.Z) < 1f && p.X < mudTo, $"{p} is in the mud"));
    }

    [Fact]
    public void Sampling_finds_only_areas_in_the_mask()
    {
        LayMud(toX: 6f);
        // Half a metre inside the strip, whose edge is at z = 1: a reach of 0.1 m finds only mud,
        // a reach of 1 m gets to the floor.
        var inMud = new Vector3(0f, 0f, 0.5f);

        Assert.True(NavMesh.SamplePosition(inMud, out var any, 0.1f, NavMesh.AllAreas));
        // The hit's mask holds the area's bit, not its number.
        Assert.Equal(1 << Mud, any.mask);
        Assert.False(NavMesh.SamplePosition(inMud, out _, 0.1f, 1 << NavMesh.Walkable));
        Assert.True(NavMesh.SamplePosition(inMud, out var dry, 1f, 1 << NavMesh.Walkable));
        Assert.Equal(1 << NavMesh.Walkable, dry.mask);
        Assert.InRange(dry.position.Z, 1f, 1.01f);
    }

    [Fact]
    public void Area_names_and_costs_follow_the_built_in_areas()
    {
        // Mud is used here as number 3 but has no registered name, so the lookup gives -1.
        Assert.Equal([0, 1, 2, -1], new[] { "Walkable", "Not Walkable", "Jump", "Mud" }.Select(NavMesh.GetAreaFromName));
        Assert.Equal(2f, NavMesh.GetAreaCost(NavMesh.Jump));
        // Costs below 1 are refused, and so is area 32, as the mask's bits run from 0 to 31.
        Assert.Throws<ArgumentOutOfRangeException>(() => NavMesh.SetAreaCost(Mud, 0.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => NavMesh.SetAreaCost(32, 1f));
    }

    /// <summary>
    /// For toX = 6 the block is 16 m wide around x = -2, so it runs from -10 to 6. Its top is 1 cm
    /// above the floor, which makes mud the uppermost surface there. The modifier must be on before
    /// the bake reads it.
    /// </summary>
    private void LayMud(float toX)
    {
        Floor();
        var mud = Block(new Vector3((toX - 10f) * 0.5f, 0.005f, 0f), new Vector3(toX + 10f, 0.01f, 2f), "mud");
        var modifier = mud.AddComponent<NavMeshModifier>();
        modifier.overrideArea = true;
        modifier.area = Mud;
        Bake();
    }
}
