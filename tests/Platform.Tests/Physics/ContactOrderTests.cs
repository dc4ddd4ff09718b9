using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Physics;

/// <summary>
/// Contacts that begin in the same step arrive in the order their colliders joined the world, whatever
/// order Jitter's broad phase (a hash set) offers them in, so a replay hears them as the run did.
/// </summary>
public sealed class ContactOrderTests : PhysicsFixture
{
    private const int Count = 8;

    // Where each of the boxes created in turn sits around the probe, shuffled so no order in space
    // matches the order of creation.
    private static readonly int[] _slots = [5, 2, 7, 0, 3, 6, 1, 4];

    public static TheoryData<BodyKind, bool, bool> Scenes => new()
    {
        // the probe's body, whether the boxes are triggers, whether the probe is created before the boxes
        { BodyKind.Kinematic, true, true },
        { BodyKind.Kinematic, true, false },
        { BodyKind.Kinematic, false, true },
        { BodyKind.Dynamic, false, false },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Contacts_beginning_in_one_step_arrive_in_the_order_their_colliders_joined(BodyKind probeKind, bool triggers, bool probeFirst)
    {
        var probe = probeFirst ? Probe(probeKind) : null;
        var boxes = Ring(triggers ? BodyKind.Static : BodyKind.Kinematic, triggers);
        probe ??= Probe(probeKind);
        var log = Log(probe);

        Steps();

        string kind = triggers ? "Trigger" : "Collision";
        var expected = new List<string>();
        foreach (var box in boxes)
            expected.Add($"{kind}Enter:{box.name}");
        Assert.Equal(expected, log.events);
    }

    [Fact]
    public void Ended_contacts_leave_in_the_order_their_colliders_joined()
    {
        var probe = Probe(BodyKind.Kinematic);
        var boxes = Ring(BodyKind.Static, trigger: true);
        var log = Log(probe);
        Steps();

        probe.transform.position = new Vector3(50f, 0f, 0f);
        log.events.Clear();
        Steps();

        var expected = new List<string>();
        foreach (var box in boxes)
            expected.Add($"TriggerExit:{box.name}");
        Assert.Equal(expected, log.events);
    }

    [Fact]
    public void A_box_on_many_triangles_keeps_the_same_points_whatever_else_is_in_the_world()
    {
        var alone = PointsOfBoxOnGrid(decoys: 0);
        var crowded = PointsOfBoxOnGrid(decoys: 7);

        Assert.Equal(Collision.MaxContacts, alone.Count);
        // Exactly: the solver too takes the contacts in an order of their own, not the pair set's.
        Assert.Equal(alone, crowded);
    }

    // More triangles touch the box than a collision keeps; the decoys, far off and made first, move every
    // floor pair elsewhere in Jitter's pair set.
    private static List<Vector3> PointsOfBoxOnGrid(int decoys)
    {
        using var world = new TestWorld();
        for (int i = 0; i < decoys; i++)
            Box($"decoy{i}", new Vector3(100f + 3f * i, 0f, 0f), Vector3.One);
        var floor = new GameObject("floor").AddComponent<MeshCollider>();
        (floor.vertices, floor.triangles) = Grid(cells: 8, cellSize: 0.25f);
        var box = Box("box", new Vector3(0f, 0.5f, 0f), Vector3.One, BodyKind.Dynamic);
        var log = Log(box);
        world.RunUntil(() => log.lastEnter is not null, maxSeconds: 1, what: "the box to touch the floor");

        var points = new List<Vector3>();
        foreach (var contact in log.lastEnter!.contacts)
            points.Add(contact.point);
        return points;
    }

    // A flat square of cells × cells quads at y = 0, centred on the origin, two triangles a quad.
    private static (Vector3[] vertices, int[] triangles) Grid(int cells, float cellSize)
    {
        int side = cells + 1;
        float origin = -0.5f * cells * cellSize;
        var vertices = new Vector3[side * side];
        for (int z = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++)
                vertices[z * side + x] = new Vector3(origin + x * cellSize, 0f, origin + z * cellSize);
        }
        var triangles = new List<int>();
        for (int z = 0; z < cells; z++)
        {
            for (int x = 0; x < cells; x++)
            {
                int corner = z * side + x;
                triangles.AddRange([corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1]);
            }
        }
        return (vertices, triangles.ToArray());
    }

    private GameObject Probe(BodyKind kind)
    {
        var probe = Ball("probe", Vector3.Zero, 1f, kind);
        probe.GetComponent<Rigidbody>()!.useGravity = false;
        return probe;
    }

    // Boxes on a circle round the origin, each overlapping a probe of radius 1 there.
    private static List<GameObject> Ring(BodyKind kind, bool trigger)
    {
        var boxes = new List<GameObject>();
        for (int i = 0; i < Count; i++)
        {
            float angle = _slots[i] * MathF.Tau / Count;
            var at = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 1.2f;
            boxes.Add(Box($"box{i}", at, new Vector3(0.5f, 0.5f, 0.5f), kind, trigger));
        }
        return boxes;
    }
}
