/*
 * Builds colliders of several kinds from a descriptive name and compares what the physics world
 * reports with figures worked out by hand. Make turns the name into an object at a given position,
 * the theory reads its bounds, and two further tests let bodies fall to see that mesh colliders
 * carry a ball and can themselves land. The names in Sizes have to match the cases in Make
 * exactly, as one that doesn't match gets the triangle mesh floor.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using PhysicsApi = Platform.Physics.Physics;

namespace PlatformTests.Physics;

/// <summary>Each collider kind has the size, centre, axis and scale it was given, as rays and bounds see it.</summary>
public sealed class ColliderShapeTests : PhysicsFixture
{
    /// <summary>
    /// The expected values are in world space for an object at (5, 0, 0). The tetrahedron, for
    /// example, has corners from 0 to 2 on each axis, so its bounds are centred 1 m further along
    /// all three, at (6, 1, 1). A capsule's height includes its round ends, so a height of 3 gives
    /// a length of 3, not 4.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Sizes => new()
    {
        // collider made by name, expected bounds centre, expected bounds size
        { "box 2×1×3 centred at (0, 1, 0)", new Vector3(5f, 1f, 0f), new Vector3(2f, 1f, 3f) },
        { "sphere r 0.5 scaled 2", new Vector3(5f, 0f, 0f), new Vector3(2f, 2f, 2f) },
        { "capsule r 0.5 h 3 along x", new Vector3(5f, 0f, 0f), new Vector3(3f, 1f, 1f) },
        { "capsule r 0.25 h 2 along y centred at (0, 1, 0)", new Vector3(5f, 1f, 0f), new Vector3(0.5f, 2f, 0.5f) },
        { "convex mesh of a 2 m tetrahedron", new Vector3(6f, 1f, 1f), new Vector3(2f, 2f, 2f) },
        { "triangle mesh floor 4×4", new Vector3(5f, 0f, 0f), new Vector3(4f, 0f, 4f) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Bounds_follow_size_centre_axis_and_scale(string what, Vector3 center, Vector3 size)
    {
        var collider = Make(what, new Vector3(5f, 0f, 0f));

        var bounds = collider.bounds;

        // Jitter pads triangles by a centimetre each way.
        AssertNear(center, bounds.center, 0.05f);
        AssertNear(size, bounds.size, 0.05f);
    }

    [Fact]
    public void A_ball_comes_to_rest_on_a_triangle_mesh_floor_and_rays_hit_it()
    {
        Make("triangle mesh floor 4×4", new Vector3(5f, 0f, 0f));
        var ball = Ball("ball", new Vector3(5f, 2f, 0f), 0.5f);

        Steps(150);

        // The floor lies at y = 0, so a resting ball's centre is one radius above it.
        Assert.Equal(0.5f, ball.transform.position.Y, 1);
        // Not on the diagonal the two triangles share: a ray exactly along an inner edge slips between them.
        Assert.True(PhysicsApi.Raycast(new Vector3(6.5f, 3f, 0.5f), -Vector3.UnitY, out var hit));
        Assert.Equal(3f, hit.distance, 3);
        AssertNear(Vector3.UnitY, hit.normal, 1e-3f);
    }

    [Fact]
    public void A_convex_mesh_on_a_rigidbody_falls_and_lands_on_a_face()
    {
        Ground();
        // The lowest face lies at the object's own height, so the hull starts 3 m above the
        // ground.
        var hull = Make("convex mesh of a 2 m tetrahedron", new Vector3(0f, 3f, 0f));
        hull.gameObject.AddComponent<Rigidbody>();

        Steps(200);

        // Lying flat puts the lowest point at ground level, and sleep shows that the hull has
        // settled there and isn't still rocking.
        Assert.InRange(hull.bounds.min.Y, -0.03f, 0.03f);
        Assert.True(hull.attachedRigidbody!.IsSleeping());
    }

    private static Collider Make(string what, Vector3 position)
    {
        var go = new GameObject(what);
        go.transform.position = position;
        switch (what)
        {
            case "box 2×1×3 centred at (0, 1, 0)":
                var box = go.AddComponent<BoxCollider>();
                box.size = new Vector3(2f, 1f, 3f);
                box.center = new Vector3(0f, 1f, 0f);
                return box;
            case "sphere r 0.5 scaled 2":
                // The radius keeps its default. The expected 2 m width is the 1 m diameter of a
                // 0.5 m sphere, doubled by the scale.
                go.transform.localScale = new Vector3(2f, 2f, 2f);
                return go.AddComponent<SphereCollider>();
            case "capsule r 0.5 h 3 along x":
                var lying = go.AddComponent<CapsuleCollider>();
                lying.height = 3f;
                // Direction 0 is the x axis, which is why the long side of the expected bounds is
                // x.
                lying.direction = 0;
                return lying;
            case "capsule r 0.25 h 2 along y centred at (0, 1, 0)":
                // Height and direction keep their defaults, so this row also checks that an
                // untouched capsule is 2 m tall and upright.
                var standing = go.AddComponent<CapsuleCollider>();
                standing.radius = 0.25f;
                standing.center = new Vector3(0f, 1f, 0f);
                return standing;
            case "convex mesh of a 2 m tetrahedron":
                var hull = go.AddComponent<MeshCollider>();
                // Three corners lie at y = 0 and form the face it lands on. No triangles are
                // given, as the convex hull follows from the points.
                hull.vertices = [Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(0f, 0f, 2f), new Vector3(0f, 2f, 0f)];
                hull.convex = true;
                return hull;
            default:
                var floor = go.AddComponent<MeshCollider>();
                floor.vertices = [new Vector3(-2f, 0f, -2f), new Vector3(2f, 0f, -2f), new Vector3(2f, 0f, 2f), new Vector3(-2f, 0f, 2f)];
                // The order of the corners makes both triangles face up, which the ray test relies
                // on for its normal. They share the edge from corner 0 to corner 2, the diagonal
                // where local x equals z.
                floor.triangles = [0, 2, 1, 0, 3, 2];
                return floor;
        }
    }
}
