using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

public sealed class AllocationTests : PhysicsFixture
{
    [Fact]
    public void Steps_with_moves_contacts_and_triggers_allocate_nothing_once_warm()
    {
        Ground();
        var zone = Box("zone", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f), trigger: true).AddComponent<Counter>();
        var shuttle = Ball("shuttle", new Vector3(-2f, 1f, 0f), 0.4f, BodyKind.Kinematic).GetComponent<Rigidbody>()!;
        var brushed = Ball("post", new Vector3(0f, 1f, 0.6f), 0.4f, BodyKind.Kinematic).AddComponent<Counter>();
        var crate = Box("crate", new Vector3(0f, 0.5f, 4f), Vector3.One, BodyKind.Dynamic).GetComponent<Rigidbody>()!;
        crate.constraints = RigidbodyConstraints.FreezeRotation;
        var pushed = crate.gameObject.AddComponent<Counter>();
        // One round trip grows every pool and table to what the next ones need.
        RoundTrips(shuttle, crate, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RoundTrips(shuttle, crate, 2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Two round trips: the zone and the post are entered twice each way; the crate keeps touching the ground.
        Assert.True(zone.enters >= 4 && brushed.enters >= 4 && pushed.stays >= 200, $"enters {zone.enters}, {brushed.enters}, stays {pushed.stays}");
        Assert.Equal(0, allocated);
    }

    // The shuttle crosses the zone and brushes the post, out and back; the crate is pushed to and fro along the ground.
    private void RoundTrips(Rigidbody shuttle, Rigidbody crate, int count)
    {
        for (int trip = 0; trip < count; trip++)
        {
            for (int i = 0; i < 80; i++)
            {
                float x = -2f + 4f * MathF.Sin(MathF.PI * i / 80f);
                shuttle.MovePosition(new Vector3(x, 1f, 0f));
                crate.MovePosition(crate.position + new Vector3(i < 40 ? 0.05f : -0.05f, 0f, 0f));
                Steps();
            }
        }
    }

    private sealed class Counter : Behaviour
    {
        public int enters;
        public int stays;

        protected override void OnTriggerEnter(Collider other) => enters++;

        protected override void OnCollisionEnter(Collision collision) => enters++;

        protected override void OnCollisionStay(Collision collision) => stays += collision.contactCount > 0 ? 1 : 0;
    }
}
