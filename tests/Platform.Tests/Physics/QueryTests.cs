/*
 * Checks rays, sphere casts and sphere overlaps by comparing what they report with distances
 * worked out from the faces of the boxes. The constructor lays the row, and xUnit makes a new
 * instance for each test case, so a test can add or disable colliders freely. Rays and Overlaps
 * feed the two data-driven tests, where mask and trigger rule decide which box answers. Tests that
 * turn or reparent a box call SyncTransforms before casting, as no step runs in between.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using PhysicsApi = Platform.Physics.Physics;

namespace PlatformTests.Physics;

/// <summary>
/// Rays, sphere casts and sphere overlaps over a row of boxes along +z: "near" (z 4.5..5.5, layer Enemy),
/// "far" (z 9.5..10.5, Default), a trigger "mist" (z 2.5..3.5) and an "ignored" box on Ignore Raycast at z 1.
/// </summary>
public sealed class QueryTests : PhysicsFixture
{
    private static readonly int _enemy = LayerMask.GetMask("Enemy");
    private const int Everything = PhysicsApi.AllLayers;

    public QueryTests()
    {
        Box("near", new Vector3(0f, 0f, 5f), Vector3.One).layer = PhysicsLayers.Enemy;
        Box("far", new Vector3(0f, 0f, 10f), Vector3.One);
        Box("mist", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true);
        // Only 0.2 m thick, so its front face is at z 0.9, ahead of the other boxes for a ray from
        // the origin.
        Box("ignored", new Vector3(0f, 0f, 1f), new Vector3(1f, 1f, 0.2f)).layer = LayerMask.NameToLayer("Ignore Raycast");
    }

    /// <summary>
    /// The distance limits bracket near's face at 4.5: 4.4 falls short, 4.6 reaches it. UseGlobal
    /// is expected to act as Collide, so that row depends on the global trigger setting. A mask of
    /// 0 selects no layer.
    /// </summary>
    public static TheoryData<int, QueryTriggerInteraction, float, string?, float> Rays => new()
    {
        // layer mask, triggers, max distance, first hit (null: none), its distance from the origin at z = 0
        { PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, float.PositiveInfinity, "near", 4.5f },
        { PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Collide, float.PositiveInfinity, "mist", 2.5f },
        { PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, float.PositiveInfinity, "mist", 2.5f },
        { Everything, QueryTriggerInteraction.Ignore, float.PositiveInfinity, "ignored", 0.9f },
        { ~_enemy & PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, float.PositiveInfinity, "far", 9.5f },
        { _enemy, QueryTriggerInteraction.Collide, float.PositiveInfinity, "near", 4.5f },
        { PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, 4.4f, null, 0f },
        { PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, 4.6f, "near", 4.5f },
        { 0, QueryTriggerInteraction.Collide, float.PositiveInfinity, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Raycast_finds_the_first_collider_the_mask_and_trigger_rule_allow(int mask, QueryTriggerInteraction triggers, float maxDistance, string? expected, float distance)
    {
        // The direction is 3 long, yet the distance must come back in metres: counted in multiples
        // of the direction, near's face would read 1.5 instead of 4.5.
        bool hit = PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out var info, maxDistance, mask, triggers);

        Assert.Equal(expected is not null, hit);
        if (expected is null)
            return;
        Assert.Equal(expected, info.collider.name);
        Assert.Equal(distance, info.distance, 3);
        AssertNear(new Vector3(0f, 0f, distance), info.point, 1e-3f);
        AssertNear(-Vector3.UnitZ, info.normal, 1e-3f);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_passes_out_of_it_to_the_next()
    {
        // Starts at near's centre, z 5, which leaves 9.5 - 5 = 4.5 to far's face. The mask lets
        // near in, so only the start inside it explains the pass.
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0f, 5f), Vector3.UnitZ, out var hit, layerMask: Everything));

        Assert.Equal("far", hit.collider.name);
        Assert.Equal(4.5f, hit.distance, 3);
    }

    [Fact]
    public void A_ray_passes_through_every_collider_of_the_hierarchy_it_ignores_and_stops_at_the_next()
    {
        // A caster whose own shield stands in front of it, outside its body.
        var caster = Box("caster", new Vector3(0f, 0f, -2f), Vector3.One);
        var shield = Box("shield", new Vector3(0f, 0f, -1f), new Vector3(1f, 1f, 0.2f));
        shield.transform.SetParent(caster.transform);
        PhysicsApi.SyncTransforms();

        var from = new Vector3(0f, 0f, -2f);

        // This cast proves the shield is in the way. The next one ignores the caster's transform,
        // which must cover its child too, and goes on to 0.9 - (-2) = 2.9.
        Assert.True(PhysicsApi.Raycast(from, Vector3.UnitZ, out var hit, 20f, Everything, QueryTriggerInteraction.Ignore));
        Assert.Equal("shield", hit.collider.name);
        Assert.True(PhysicsApi.Raycast(from, Vector3.UnitZ, out hit, 20f, Everything, caster.transform, QueryTriggerInteraction.Ignore));
        Assert.Equal("ignored", hit.collider.name);
        Assert.Equal(2.9f, hit.distance, 3);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_turned_face()
    {
        // Unturned, the post would span x 4 to 6 and be hit at 4, so 4.5 can only come from the
        // turned shape.
        var post = Box("post", new Vector3(5f, 0f, 0f), new Vector3(2f, 1f, 1f));
        post.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        PhysicsApi.SyncTransforms();

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        Assert.Equal("post", hit.collider.name);
        // Turned a quarter about y, the 2 m edge now lies along z and the ray meets the 1 m side.
        Assert.Equal(4.5f, hit.distance, 3);
    }

    [Theory]
    [InlineData(0.25f, "near", 4.25f)]
    [InlineData(0.5f, "near", 4f)]
    public void SphereCast_stops_a_radius_short_of_the_face_and_reports_the_face(float radius, string expected, float distance)
    {
        // The distance is the travel of the sphere's centre, while the point lies on the face:
        // radius 0.25 gives 4.5 - 0.25 = 4.25 with point.Z still 4.5. Mask and trigger rule keep
        // the two nearer boxes out.
        Assert.True(PhysicsApi.SphereCast(Vector3.Zero, radius, Vector3.UnitZ, out var hit, 20f, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));

        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 2);
        Assert.Equal(4.5f, hit.point.Z, 2);
        AssertNear(-Vector3.UnitZ, hit.normal, 1e-2f);
    }

    [Fact]
    public void SphereCast_passes_a_collider_the_sphere_starts_in()
    {
        // The sphere spans z 5.1 to 5.7 and so overlaps near, which ends at 5.5.
        Assert.True(PhysicsApi.SphereCast(new Vector3(0f, 0f, 5.4f), 0.3f, Vector3.UnitZ, out var hit, 20f, Everything, QueryTriggerInteraction.Ignore));

        Assert.Equal("far", hit.collider.name);
    }

    /// <summary>
    /// At z 4, radius 1.2 covers 2.8 to 5.2 and reaches mist and near, while 0.4 fits in the gap
    /// from 3.5 to 4.5. The corner case is 0.45 off on each axis, about 0.78 m from near's corner.
    /// The last sphere reaches 0.05 m into both boxes.
    /// </summary>
    public static TheoryData<Vector3, float, int, QueryTriggerInteraction, string[]> Overlaps => new()
    {
        // centre, radius, mask, triggers, colliders found (sorted)
        { new Vector3(0f, 0f, 4f), 1.2f, Everything, QueryTriggerInteraction.Collide, ["mist", "near"] },
        { new Vector3(0f, 0f, 4f), 1.2f, Everything, QueryTriggerInteraction.Ignore, ["near"] },
        { new Vector3(0f, 0f, 4f), 1.2f, ~_enemy, QueryTriggerInteraction.Collide, ["mist"] },
        { new Vector3(0f, 0f, 4f), 0.4f, Everything, QueryTriggerInteraction.Collide, [] },
        // Box corners: the sphere's box reaches them, the sphere itself does not.
        { new Vector3(0.95f, 0.95f, 5.95f), 0.6f, Everything, QueryTriggerInteraction.Collide, [] },
        { new Vector3(0f, 0f, 7.5f), 2.05f, Everything, QueryTriggerInteraction.Collide, ["far", "near"] },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void OverlapSphere_finds_each_touching_collider_once(Vector3 center, float radius, int mask, QueryTriggerInteraction triggers, string[] expected)
    {
        var found = PhysicsApi.OverlapSphere(center, radius, mask, triggers);

        // Sorting makes the query's own order irrelevant; a collider reported twice would still
        // lengthen the array and fail.
        Assert.Equal(expected, found.Select(c => c.name).Order().ToArray());
    }

    [Fact]
    public void Queries_stop_seeing_a_disabled_collider()
    {
        var near = Object.FindObjectOfType<BoxCollider>()!;
        Assert.Equal("near", near.name);
        near.enabled = false;

        // Neither a step nor a sync follows the disabling, so the queries must notice it at once.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, layerMask: PhysicsApi.DefaultRaycastLayers, queryTriggerInteraction: QueryTriggerInteraction.Ignore));
        Assert.Equal("far", hit.collider.name);
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(0f, 0f, 5f), 0.5f));
        Assert.Equal(default, near.bounds);
    }
}
